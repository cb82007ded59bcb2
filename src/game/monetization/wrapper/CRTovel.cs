namespace Brenmoor.Game.Monetization;

/// <summary>The game's one door to advertising. Every request made here ends in exactly one call of its callback.</summary>
public sealed class CRTovel : Component
{
    private const int TweenCapacity = 1000 + 200;

    private static readonly PerRun<CRTovel?> s_instance = new();
    private static readonly PerRun<bool> s_showingAds = new();
    private static readonly PerRun<bool> s_canShowPopupContinue = new(() => true);
    private static readonly PerRun<Action?> s_interstitialCompleteCallback = new();

    public required GlobalInt LEVEL_PLAYED_SINCE_WAKE_UP;

    /// <summary>Counts the requests made while an interstitial was ready, whether or not one was then shown.</summary>
    public required GlobalInt FS_INTERSTITIAL_COUNT;
    public required GlobalFloat screenWidth;
    public required GlobalFloat screenHeight;
    public required GlobalFloat screenRatioWidthHeight;
    public required GlobalFloat screenRatioHeightWidth;

    public static CRTovel? instance { get => s_instance.Value; set => s_instance.Value = value; }

    public static bool isInit => instance is not null;

    /// <summary>Whether an interstitial request is in flight.</summary>
    public static bool showingAds { get => s_showingAds.Value; set => s_showingAds.Value = value; }

    public static bool canShowPopupContinue { get => s_canShowPopupContinue.Value; set => s_canShowPopupContinue.Value = value; }

    /// <summary>How often the game scene has been reloaded in this run.</summary>
    public int numberOfPlayInThisSessionWithoutAds { get; private set; }

    public CRAnalytics analytics => Node.Get<CRAnalytics>();

    private static IAdvertising Ads => Engine.Current.Services.Ads;

    public static bool IsRewardedVideoAvailable() => Ads.IsRewardedVideoReady;

    /// <summary>With no video ready, the no-video popup opens and the result is false at once.</summary>
    public static void ShowRewardedVideo(Action<bool>? onSuccess, string rewardedType)
    {
        Log.Info("CRTovel - ShowRewardedVideo");
        Engine.Current.Scenes.FindAll<TapAnywhereToTriggerClickButton>(includeInactive: true).ForEach(static tap => tap.UnsubcribeTouch());
        if (IsRewardedVideoAvailable())
        {
            Ads.ShowRewardedVideo(onSuccess, rewardedType);
        }
        else
        {
            PopUpNoRvAvailable.SHOW();
            onSuccess?.Invoke(false);
        }
    }

    /// <summary>One request is in flight at a time; a further one is answered at once.</summary>
    public static void ShowInterstitial(Action? callback, bool isSuccess, string placement)
    {
        Engine.Current.Time.Scale = 1;
        if (showingAds)
        {
            callback?.Invoke();
            return;
        }

        s_interstitialCompleteCallback.Value = callback;
        Log.Info("CRTOVEL - ShowInterstitial");
        instance?.FS_INTERSTITIAL_COUNT.value += Ads.IsInterstitialReady ? 1 : 0;
        showingAds = true;
        AdsUtils.ShowInterstitial(ShowInterstitialDone, isSuccess, placement);
    }

    public static void ShowInterstitialDone(bool success)
    {
        Engine.Current.Time.Scale = 1;
        showingAds = false;

        // Forgotten before it is called, in case it makes the next request.
        var callback = s_interstitialCompleteCallback.Value;
        s_interstitialCompleteCallback.Value = null;
        callback?.Invoke();
    }

    public static void ShowCrossPromo() => Ads.ShowCrossPromotion();

    public static void HideCrossPromo() => Ads.HideCrossPromotion();

    public static void OnGameStarted(int currentLevel) => instance?.analytics.OnGameStarted(currentLevel);

    public void OnLevelCompleted(int currentLevel, bool levelCompleted, int score) => analytics.OnGameFinished(currentLevel, levelCompleted, score);

    public void OnMainSceneWillBeReloaded() => numberOfPlayInThisSessionWithoutAds++;

    protected override void WhenCreated()
    {
        LEVEL_PLAYED_SINCE_WAKE_UP.value = FS_INTERSTITIAL_COUNT.value = 0;
        if (isInit)
        {
            Node.Destroy();
            return;
        }

        Engine.Time.Scale = Engine.Tweens.TimeScale = 1;
        if (ABTestHandlerSO.instance.bannerRemoteConfig.Activated)
        {
            Ads.ShowBanner();
        }

        Engine.Tweens.Reserve(TweenCapacity);
        WaitForSecondsRealTimeUtil.INIT();
        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void WhenStarted()
    {
        (screenWidth.value, screenHeight.value) = (Screen.Width, Screen.Height);
        screenRatioWidthHeight.value = screenWidth.value / screenHeight.value;
        screenRatioHeightWidth.value = screenHeight.value / screenWidth.value;
        Node.Get<AdsManager>().DOStart();
    }

    protected override void WhenPauseChanges(bool isPaused)
    {
        if (isPaused)
        {
            Engine.Prefs.Save();
        }
    }

    /// <summary>The key files are written at once: there is no later save that could report a failure or try again.</summary>
    protected override void WhenQuitting()
    {
        Engine.Prefs.Save();
        BinaryPrefs.ForceSave();
    }
}
