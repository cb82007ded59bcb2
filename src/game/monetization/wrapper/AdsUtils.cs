namespace Brenmoor.Game.Monetization;

/// <summary>The gate that keeps interstitials away from beginners and from the moments when a new mode is introduced.</summary>
public static class AdsUtils
{
    /// <summary>A declined request is completed at once, with <paramref name="isSuccess"/>.</summary>
    public static void ShowInterstitial(Action<bool>? onComplete, bool isSuccess, string placement)
    {
        if (!AllowsInterstitial())
        {
            onComplete?.Invoke(isSuccess);
            return;
        }

        CRAnalytics.TrackCustomEvent("ShowInterstitial", new() { ["source"] = placement }, CRAnalytics.CustomType);
        Engine.Current.Services.Ads.ShowInterstitial(onComplete);
    }

    private static bool AllowsInterstitial()
    {
        var (prefs, remote, level) = (Engine.Current.Prefs, ABTestHandlerSO.instance, CurrentLevel.Get());
        return !Onboarding.IsDailyTabDue
            && !Onboarding.IsPixelTabDue
            && (level != remote.gridStepBonusRemoteConfig.levelStartDailyChallenge || prefs.GetBool(PrefKeys.DailyPlayed))
            && (level != remote.gridStepBonusRemoteConfig.firstKey || prefs.GetBool(PrefKeys.PixelPuzzlePlayed))
            && level > remote.fsConfig.firstFsInLevel;
    }
}
