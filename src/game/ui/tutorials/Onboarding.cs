namespace Brenmoor.Game.UI;

/// <summary>Whether the player is yet to be led to a mode that has opened up. Never on the first level of a run.</summary>
public static class Onboarding
{
    public static bool IsDailyTabDue =>
        CurrentLevel.Get() >= ABTestHandlerSO.instance.gridStepBonusRemoteConfig.levelStartDailyChallenge
        && IsUnderWay && !Prefs.GetBool(PrefKeys.DailyTabOpened);

    /// <summary>Never while the puzzles are boss levels: there is no tab then, and the hand could not be got rid of.</summary>
    public static bool IsPixelTabDue => !ABTestHandlerSO.instance.pixelLevelsAsBossLevels.Activated
        && Prefs.GetBool(PrefKeys.GotFirstKey) && IsUnderWay && !Prefs.GetBool(PrefKeys.PixelTabOpened);

    public static bool IsLevelBuilderDue =>
        ABTestHandlerSO.instance.levelBuilder is { Activated: true } builder && CurrentLevel.Get() > builder.enableAfterLevel
        && IsUnderWay && Prefs.GetInt(PrefKeys.CustomLevelsOpened) <= 0;

    private static bool IsUnderWay => !GlobalVariables.instance.freshStart;

    private static Preferences Prefs => Engine.Current.Prefs;
}
