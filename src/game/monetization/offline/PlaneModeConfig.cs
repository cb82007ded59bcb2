namespace Brenmoor.Game.Monetization;

/// <summary>The remote record of the offline blocker.</summary>
public sealed class PlaneModeConfig
{
    public bool PlaneModeEnabled;

    /// <summary>How many games must have been started before a level is watched.</summary>
    public int AllowedGames = 1;
    public bool InGamePopupEnabled = true;
    public bool ShowNoAdsButton = true;

    /// <summary>Seconds between checks while online.</summary>
    public float CheckConnectionInterval = 3;

    /// <summary>Seconds between checks while offline.</summary>
    public float AutoReconnectInterval = 1;
}
