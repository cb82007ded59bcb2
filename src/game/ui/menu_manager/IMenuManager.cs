/*
 * Runs the interface that outlives scene changes. WhenCreated lets the first manager set itself up
 * through DOAwake and destroys a later one; WhenStarted then makes the interface visible and
 * starts the routine that leads to the game scene. After that, scene loads come back through
 * OnSceneLoaded and INIT, and game events arrive at the public On methods. Other code uses the
 * static operations, which go through s_instance. That is empty until DOAwake fills it, and a call
 * made earlier is dropped, except that SpawnUICoins still flies its coins.
 */
namespace Brenmoor.Game.UI;

/// <summary>
/// The root of the lasting interface. It holds the panels, keeps the score, and loads the game scene once the levels are ready.
/// Each static operation forwards to a virtual one of the same name with an underscore, which a derived manager may replace.
/// </summary>
public partial class IMenuManager : Component
{
    private const string DiamondKey = "DIAMOND_COUNT";
    private const float CoinFlightSeconds = 0.6f;

    private static readonly PerRun<IMenuManager?> s_instance = new();

    /// <summary>The coins collected in this run.</summary>
    public int coinsEarned;
    public required CoinUiParent coinUIParent;
    public required MenuManagerSettings settings;
    public List<SavePositionAwakeAndResetOnEnable> _savePositionAwakeAndResetOnEnableList = [];
    public required Canvas canvas;
    public required CanvasGroup menuManagerCanvasGroup;
    public required Node uiPanelInGame;
    public required UIPanelSuccess uiPanelSuccess;
    public required UIPanelGameOver uiPanelGameOver;
    public PanelMunition? panelMunition;
    public required Label textDiamond;
    public int diamondCount;
    public Label? textNewBestScore;
    public required UIConfettis uiConfettis;
    public Camera? cam;
    /// <summary>
    /// Invoked by DO_ON_START, which both a game start and ForceOnStart reach, so a handler must
    /// bear being called more than once.
    /// </summary>
    public readonly Signal doOnStart = [];

    public static IMenuManager? instance => s_instance.Value;

    public static Canvas? CANVAS => instance?.canvas;

    public static ContinueScreen? continueScreen => instance?.uiPanelGameOver.continueScreen;

    /// <summary>
    /// Without a manager the callback is not called at all, so the caller gets no answer, not even
    /// a refusal.
    /// </summary>
    public static void ShowPopupContinue(Action<bool> callback) => instance?.uiPanelGameOver.ShowPopupContinue(callback);

    public static void Add1Diamond() => instance?._Add1Diamond();

    public static void ForceOnStart() => instance?._ForceOnStart();

    public static void InitMunitionPanel(int count) => instance?.panelMunition.IfAlive()?.Init(count);

    public static void UseOneMunition() => instance?.panelMunition.IfAlive()?.DOUseOneMunition();

    /// <summary>
    /// A missing manager or munition panel counts as having nothing to use.
    /// </summary>
    public static bool CanUseMunition() => instance?.panelMunition.IfAlive()?.canUseMunition ?? false;

    public static void ForceCoinsEarned(int _valueToForce) => instance?.coinsEarned = _valueToForce;

    /// <summary>Flies <paramref name="fakeAmount"/> coins to a counter, and calls back when they have all landed.</summary>
    /// <param name="addToCurrency">Pays out <see cref="coinsEarned"/> before the flight begins, so nothing is lost when that is cut short.</param>
    public static void SpawnUICoins(Node startT, Node targetT, Node parent, Action? callback, bool ForceStartPos, bool addToCurrency, int fakeAmount)
    {
        // The count goes back to zero along with the payout, so a second call cannot pay the same
        // coins again: 12 earned are paid as 12, then as 0. The number of flying coins,
        // fakeAmount, has no part in the sum.
        if (addToCurrency && instance is { } menu)
        {
            CurrencyManager.Instance?.AddToMainCurrency(menu.coinsEarned);
            menu.coinsEarned = 0;
        }

        RewardUtils.SpawnUICoins(startT, targetT, parent, fakeAmount, CoinFlightSeconds, null, callback);
    }

    public bool IsPlaying() => false;

    public void CancelCurrentAnim() { }

    public void DOCollectCoin() { }

    public void OnCollectCoin() => coinsEarned++;

    public virtual void OnGameManagerStarted() => _HideCongrats();

    public virtual void OnGameStarted(bool started)
    {
        if (started)
        {
            DO_ON_START();
        }
    }

    public virtual void _ForceOnStart() => DO_ON_START();

    public virtual void DO_ON_START() => doOnStart.Invoke();

    public virtual void _Add1Diamond()
    {
        textDiamond.Text = $"{++diamondCount}";
        // A second diamond can arrive during the first one's pulse. Stopping that tween and
        // returning to 1 keeps the new pulse from starting half swollen: it runs from 1 to 1.1 and
        // back, 0.15 seconds each way.
        textDiamond.Node.KillTweens();
        textDiamond.Node.SetScale(1);
        textDiamond.Node.TweenScale(1.1f, 0.15f).Looping(2, LoopKind.Yoyo).InRealTime(tweenIndependantTimeScale);
    }

    public virtual void DOAwake()
    {
        Engine.Time.Scale = Engine.Tweens.TimeScale = 1;
        // Keeps the interface invisible while the panels below are switched on; WhenStarted or a
        // scene load sets it back to 1.
        menuManagerCanvasGroup.Alpha = 0;
        Score.value = 0;
        textScoreInGameUIPrefab = settings.textScoreInGameUiPrefab;
        DeactivateCongrats();
        uiPanelInGame.SetActive(true);
        // Only the container is hidden. Switching off the panel itself would also silence the
        // event listeners that sit on its node.
        foreach (var panel in new UIPanelLevelEndInterface[] { uiPanelSuccess, uiPanelGameOver })
        {
            panel.SetActive(true);
            panel.container.Hide();
        }

        Engine.Scenes.Loaded.Add(OnSceneLoaded);
        Node.KeepAcrossScenes();
        s_instance.Value = this;
        InitUIPool();
        INIT();
    }

    /// <summary>
    /// Runs in DOAwake and again after scene loads, so it must bear repeating. The diamond count is
    /// read afresh from the preferences, and the combo labels are hidden by a scale of zero, which
    /// leaves their nodes active.
    /// </summary>
    public virtual void INIT()
    {
        textNewBestScore?.Node.SetActive(false);
        diamondCount = Engine.Prefs.GetInt(DiamondKey);
        textDiamond.Text = $"{diamondCount}";
        textComboCount.Node.SetScale(0);
        textComboCountStatic.Node.SetScale(0);
    }

    protected override void WhenCreated()
    {
        Engine.Services.Privacy.Opened.Add(this, static () => Log.Info("Privacy Opened"));
        Engine.Services.Privacy.Closed.Add(this, static () => Log.Info("Privacy Closed"));
        // Comes before the instance check, so it runs for a duplicate too, and before DOAwake
        // changes which panels are active.
        _savePositionAwakeAndResetOnEnableList.ForEach(static element => element.INIT());
        if (instance is null)
        {
            DOAwake();
        }
        else
        {
            // A duplicate skips DOAwake, so the score, the time scale and the current instance
            // stay untouched.
            Node.Destroy();
        }
    }

    protected override void WhenStarted()
    {
        menuManagerCanvasGroup.Alpha = 1;
        // Added before the routine starts, so that the load it ends in is heard.
        Engine.Scenes.Loaded.Add(InitAfterLoad);
        StartRoutine(LoadGameScene());
    }

    protected override void WhenDisabled()
    {
        Engine.Scenes.Loaded.Remove(OnSceneLoaded);
        Engine.Scenes.Loaded.Remove(InitAfterLoad);
    }

    private static IEnumerable<Wait> LoadGameScene()
    {
        // Polled until true. The level manager has to exist by the first check, because its
        // instance is read directly.
        yield return Wait.Until(static () => LevelManagerInterface.instance.isInit);
        yield return Wait.Frames(2);
        CRSceneManager.LoadScene(SceneIndex.Game);
    }

    private void InitAfterLoad(Scene scene) => INIT();

    private void OnSceneLoaded(Scene scene)
    {
        menuManagerCanvasGroup.Alpha = 1;
        // The manager outlives the scene that held the previous camera, so the main camera is
        // looked up again.
        cam = Camera.Main;
        DespawnUIPool();
    }
}

public sealed class MenuManager : IMenuManager;
