namespace Brenmoor.Platform.Services;

/// <summary>Advertising. Every request to show something calls its callback exactly once.</summary>
public interface IAdvertising
{
    /// <summary>In screen units.</summary>
    float BannerHeight { get; }

    bool IsBannerAvailable { get; }

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoReady { get; }

    /// <summary>Raised with the new state when a rewarded video becomes ready or stops being so.</summary>
    Signal<bool> RewardedVideoLoaded { get; }

    void ShowBanner();

    void ShowCrossPromotion();

    void HideCrossPromotion();

    /// <param name="onDone">Told whether one was shown.</param>
    void ShowInterstitial(Action<bool>? onDone);

    /// <param name="onDone">Told whether the reward was earned.</param>
    void ShowRewardedVideo(Action<bool>? onDone, string placement);

    /// <summary>Reports that a button offering a rewarded video has come on screen.</summary>
    void ReportRewardedButtonShown(string placement);
}
