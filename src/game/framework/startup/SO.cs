/*
 * Runs start-up in two strands. WhenCreated initialises the assets and, a step later, the rest of
 * the settings and the language; WhenStarted begins a routine that ends by updating the cohort.
 * OnABTestHandlerInitialized then lets the next scene open.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The start-up object: initialises the settings assets, picks the language and has the remote records fetched.</summary>
public sealed class SO : Component
{
    private const float LongestWaitForAnalytics = 0.3f;

    public PublisherSettings? _HestraSettings;
    public required CRTovelSettings _CRTovelSettings;
    public required IReadOnlyList<SOSSingletonBase?> listSoSingleton;
    public bool isInit;
    public SceneLoad? _async_level_1;

    public static void SetBuildVersion(string buildVersion)
    {
        Engine.Current.Services.Analytics.SetBuild(buildVersion);
        Log.Warning(buildVersion);
    }

    public void OnABTestHandlerInitialized()
    {
        Log.Info("SO - OnABTestHandlerInitialized");
        // Releases a load already held in _async_level_1, or starts loading the interface scene if
        // there is none.
        this.Delay(0.05f, () => (_async_level_1 ?? CRSceneManager.LoadScene(SceneIndex.Interface)).AllowActivation = true);
    }

    protected override async void WhenCreated()
    {
        foreach (var asset in listSoSingleton)
        {
            // Done before the first await, so these assets are published by the time WhenCreated
            // first gives up control. Empty list entries are skipped.
            asset?.INIT();
        }

        await Task.Yield();
        _CRTovelSettings._OnAfterDeserialize();
        DailyChallengeMenu.SaveFirstLaunchDate();
        _HestraSettings ??= Engine.Assets.Load<PublisherSettings>(ResourceNames.PublisherSettings);
        if (!isInit)
        {
            Node.KeepAcrossScenes();
            isInit = true;
            CRLocalizationManager.CheckIfEnglishOrChineseOrJapanese();
        }
    }

    protected override void WhenStarted() => StartRoutine(FetchCohort());

    private IEnumerable<Wait> FetchCohort()
    {
        while (ABTestHandler.instance is null || !ABTestHandlerInterface.isInit)
        {
            yield return Wait.NextFrame;
        }

        // Taken after the handler is ready, so the 0.3 limit covers the wait for analytics alone.
        var start = Engine.Time.RealTime;
        yield return Wait.Until(() => Engine.Services.Analytics.IsInitialised || Engine.Time.RealTime - start > LongestWaitForAnalytics);
        Log.Info($"so HestraTovelInitFinished _hasInitializeBeenCalled wait = {Engine.Time.RealTime - start}");
        yield return Wait.NextFrame;
        ABTestHandler.instance.UpdateCohort();
    }
}
