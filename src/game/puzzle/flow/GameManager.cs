namespace Brenmoor.Game.Puzzle;

/// <summary>The puzzle's game manager: one to each copy of the game scene. It decides which level is played and what follows it.</summary>
public sealed partial class GameManager : IGameManager
{
    /// <summary>Every fifth level is a boss level.</summary>
    public const int BossFrequency = 5;

    /// <summary>How far above the bottom of the screen the buttons under the board sit, without and with the banner.</summary>
    public const float ControlsHeight = 285;
    public const float ControlsHeightOverBanner = 320;

    private const string TutorialDoneKey = "TUTO_DONE";

    private static readonly PerRun<GameManager?> s_instance = new();

    /// <summary>The progress that the revive offer goes by; the puzzle has no finer measure.</summary>
    public float Progression = 0.9f;
    public required VerticalGradient fogGradientEffect;
    public required Image fogImage;
    public required CRGameEvent _onLevelInitEvent;
    public required CRGameEvent onPlayerTouchUp;

    private readonly List<BehaviourHelper> behaviourHelpers = [];
    private int _numberOfMoves;
    private float _levelStartTime;

    public static GameManager? instance => s_instance.Value;

    public int levelPlayed { get; private set; }

    public bool wasBossLevel { get; private set; }

    public bool animatingBoardRotation { get; set; }

    public bool canTouchTheBord { get; set; }

    public bool toastEnabled { get; set; }

    /// <summary>Whether something has taken the board away from the player.</summary>
    public bool IsBoardLocked => !canTouchTheBord || IsLevelOver || IsMenuOpen || PlaneModeController.Active;

    /// <summary>Whether the board and the hint button ignore touches right now.</summary>
    public bool IsPlayBlocked => IsBoardLocked || toastEnabled || animatingBoardRotation;

    private static ABTestHandlerSO Remote => ABTestHandlerSO.instance;

    /// <summary>Whether the level lies behind a menu, where it costs no time.</summary>
    internal static bool IsMenuOpen => MainMenu.instance is { Active: true } || CustomLevelsMenu.instance is { Active: true };

    private GameMode Mode => globalVariables.gameMode;

    public void AddItemToHelpers(BehaviourHelper b) => behaviourHelpers.Add(b);

    public void RemoveItemToHelpers(BehaviourHelper b) => behaviourHelpers.Remove(b);

    /// <summary>Counts a move: a release that began on a clue or holds one.</summary>
    public void OnPlayerTouchUp()
    {
        _numberOfMoves++;
        onPlayerTouchUp.Raise();
    }

    /// <summary>0 to 3, by the moves or by the time, whichever gives more.</summary>
    public int GetStarsAmount()
    {
        static int Stars(float spent, float par, float three, float two, float one) =>
            spent <= three * par ? 3 : spent <= two * par ? 2 : spent <= one * par ? 1 : 0;

        var rules = Remote.earnStars;
        return Math.Max(
            Stars(_numberOfMoves, Level!.GetMinNumberOfMoves(), rules.perfectRatioFor3Stars, rules.perfectRatioFor2Stars, rules.perfectRatioFor1Star),
            Stars(Engine.Time.GameTime - _levelStartTime, Level.levelDatas.timeToComplete,
                rules.perfectRatioFor3StarsForTime, rules.perfectRatioFor2StarsForTime, rules.perfectRatioFor1StarForTime));
    }

    public void SaveUserData() { }

    public override void ONStart()
    {
        base.ONStart();
        HideButtonTopLeftIfTuto();
    }

    public override void ONUpdate(bool gameHasStarted)
    {
        for (var i = 0; i < behaviourHelpers.Count; i++)
        {
            behaviourHelpers[i].DO_Update();
        }

        if (gameHasStarted && progression.value >= 1 && !isSuccess)
        {
            OnSuccess();
        }
    }

    /// <summary>Arranges the corner buttons for the current level: the first levels show fewer.</summary>
    public void HideButtonTopLeftIfTuto()
    {
        var isFirstLevel = CurrentLevel.Get() == 1;
        var isTutorial = isFirstLevel && !Engine.Prefs.GetBool(TutorialDoneKey);
        var hasHome = ButtonHomeTopLeft.IsIntroduced && !isTutorial;
        ButtonBackInGame.instance?.container.SetActive(!isTutorial);
        ButtonHomeTopLeft.instance?.container.SetActive(hasHome && !IsMenuOpen);
        ButtonHomeTopLeft.instance?.gridTopLeftSetting.SetActive(!hasHome && !isFirstLevel);
        if (isFirstLevel)
        {
            ButtonHint.instance?.Hide();
        }
    }

    public void PlaceHintButton()
    {
        if (ButtonHint.instance?.Node is { } hint)
        {
            var hasBanner = Remote.bannerRemoteConfig.Activated && !Engine.Services.Store.IsPremium;
            hint.AnchoredPosition = hint.AnchoredPosition with { Y = hasBanner ? ControlsHeightOverBanner : ControlsHeight };
        }
    }

    protected override void WhenCreated()
    {
        DOAwake();
        canTouchTheBord = true;
        UITutoContainer.instance?.ForceHideTuto();
        CRPoolManager.instance?.DespawnAll();
        Engine.Input.DetectsInterface = false;
        s_instance.Value = this;
        CRTovel.canShowPopupContinue = true;
        Remote.RefreshAbtest();
        if (globalVariables.lastScore < 0)
        {
            globalVariables.lastScore = CumulatedScore.value;
        }

        ThemeManager.instance.onThemeUpdated.Add(SetColors);
    }

    protected override void WhenStarted()
    {
        globalVariables.clearTheme = false;
        colorManager.forceColor = 0;
        if (CurrentLevel.Get() % BossFrequency != 0)
        {
            _DOUIBonusLevelAnim(false);
        }

        OpenMenuIfDue();
        LoadLevelOfThisScene();
        progression.value = 0;
        base.WhenStarted();
        initMenuManager.Raise(CurrentLevel.Get(), 1);
        UIPanelInGame.instance?.onClickedStartButton.Raise();
        UITutoContainer.instance?.ForceHideTutoNoFade();
        HideButtonTopLeftIfTuto();
        UiGridStepToBonus.instance?.ShowGridStepProgressionContainer();
        UiGridStepToBonus.instance?.ShowTextlevel();
        if (Remote.countdownForLevel.Activated)
        {
            CountdownController.instance?.Show();
        }

        PlaceHintButton();
        globalVariables.freshStart = false;
        levelPlayed = GlobalVariables.GetCurrentLevel();
        wasBossLevel = GridProgressionScrollerController.instance?.GetData(levelPlayed).isBossLevel ?? false;
        GridTopLeftSetCanvasOrder.ForceCloseAll();
    }

    protected override void WhenDisabled() => StopRoutines();

    /// <summary>The menu has hidden itself by now, and stays hidden unless the run is new or a page of it was waiting.</summary>
    private void OpenMenuIfDue()
    {
        if (globalVariables.freshStart && CurrentLevel.Get() >= Remote.gridStepBonusRemoteConfig.levelShowHomeButton)
        {
            MainMenu.instance?.Show();
        }
        else if (globalVariables.forceNextLevel is null)
        {
            MainMenu.instance?.ReopenAfterReload();
        }
    }

    /// <summary>The moves and the time that earn stars count from the first touch on a level.</summary>
    private void AwaitFirstTouch()
    {
        Engine.Input.TouchStarted.Remove(OnFirstTouch);
        Engine.Input.TouchStarted.Add(OnFirstTouch);
    }

    private void OnFirstTouch(Gesture gesture)
    {
        Engine.Input.TouchStarted.Remove(OnFirstTouch);
        (_levelStartTime, _numberOfMoves) = (Engine.Time.GameTime, 0);
    }
}
