namespace Brenmoor.Game.Monetization;

/// <summary>The popup that offers the year's daily challenges, to a player who has had the game for some days and has not bought them.</summary>
public sealed class IAPPopup : ScalingPopup
{
    private static readonly PerRun<IAPPopup?> s_instance = new();

    public required IAPElement iapElement;

    public static IAPPopup? instance => s_instance.Value;

    private bool IsDue =>
        !iapElement.PreventFromShowing
        && CurrentLevel.Get() >= ABTestHandlerSO.instance.gridStepBonusRemoteConfig.levelStartDailyChallenge
        && Engine.Prefs.GetInt(iapElement.PlayerPrefBoughtProductId(), -1) <= 0
        && DaysSinceFirstLaunch >= ABTestHandlerSO.instance.packUnlockAllYearDailyChallenges.showPopupAfterDays;

    private int DaysSinceFirstLaunch => (Engine.Time.Now.Date - DailyChallengeMenu.FirstLaunchDate.Date).Days;

    /// <summary>Opens the popup when the offer is due, and hides it otherwise.</summary>
    public void Show() => ShowIf(IsDue);

    protected override void WhenCreated()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        iapElement.Init();
        ForceHide();
    }
}
