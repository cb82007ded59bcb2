/*
 * Builds the splash and the two start-up nodes at each load, and the framework nodes only once per
 * run. The parts meet through shared catalogue objects: ABTestHandler is given OnABTestInitialized
 * and SO listens to it, while the step managers are given the step events that other components
 * listen to.
 */
namespace Brenmoor.Game.Scenes;

/// <summary>Scene 1: initialises the settings assets and fetches the remote records. Nothing here may read those records.</summary>
public static class StartUpScene
{
    public static IEnumerable<Node> Build()
    {
        var assets = Catalogue.Current;
        return [StartUpLayout.Splash(), StartUp(assets), RemoteConfiguration(assets), .. Lasting.Once("Framework", () => Framework(assets))];
    }

    private static Node StartUp(Catalogue assets)
    {
        // Reading Settings makes any of its assets that wait for first use, so they exist before
        // this component starts. The local is needed because the listener below takes one of its
        // methods.
        var startUp = new SO { _CRTovelSettings = assets.buildSettings, listSoSingleton = assets.Settings };
        return new Node("Start-up").With(startUp, new CRGameEventListener(assets.OnABTestInitialized, startUp.OnABTestHandlerInitialized));
    }

    private static Node RemoteConfiguration(Catalogue assets) => new Node("A/B tests").With(new ABTestHandler
    {
        _levelManager = assets.levelManager,
        _ABTestHandlerSO = assets.abTests,
        _GlobalVariables = assets.globalVariables,
        OnABTestInitialized = assets.OnABTestInitialized,
    });

    /// <summary>
    /// TimeManager.ONFixedUpdate hangs on onFixedUpdateBool, the same event object that
    /// FixedUpdateManager gets in Framework; with two different objects the days would get no
    /// steps.
    /// </summary>
    private static Node Days(Catalogue assets)
    {
        var days = new TimeManager();
        return new Node("Days").With(days, new FixedUpdateBoolEventListener(assets.onFixedUpdateBool, days.ONFixedUpdate));
    }

    /// <summary>
    /// The three step managers share the one gameHasStarted value, so a change to it reaches them
    /// all.
    /// </summary>
    private static IEnumerable<Node> Framework(Catalogue assets) =>
    [
        Days(assets),
        new Node("Device").With(new OldDeviceDetection { isOldDevice = assets.isOldDevice }),
        new Node("Reminders").With(new NotificationHelper()),
        new Node("Meta analytics").With(new AnalyticsBootStrapper()),
        new Node("Key files").With(new CRGameEventListener_OnMainSceneWillBeReloaded(assets.onMainSceneWillBeReload, BinaryPrefs.SaveChanges)),
        new Node("Steps").With(
            new UpdateManager { OnUpdate = assets.onUpdate, OnUpdateBool = assets.onUpdateBool, gameIsStarted = assets.gameHasStarted },
            new FixedUpdateManager
            {
                OnFixedUpdate = assets.onFixedUpdate,
                OnFixedUpdateBool = assets.onFixedUpdateBool,
                gameIsStarted = assets.gameHasStarted,
            },
            new LateUpdateManager { OnLateUpdateManager = assets.onLateUpdateBool, gameIsStarted = assets.gameHasStarted }),
        StartUpLayout.LogoOverlay(),
        StartUpLayout.Fade(),
    ];
}
