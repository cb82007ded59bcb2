namespace Brenmoor.Game.UI;

/// <summary>Names the level over the board, and after a win plays the rewards that the level strip promised for it.</summary>
public sealed class UiGridStepToBonus : CRMonoBehaviour
{
    private static readonly PerRun<UiGridStepToBonus?> s_instance = new();

    public required Node containerBar;
    public required GlobalInt totalSteps;
    public required GlobalInt currentStep;
    public required Label textLevel;
    public Label? textScore;
    public Label? textBonus;
    public required KeyReward keyReward;
    public required HintReward hintReward;
    public required GridProgressionScrollerController gridProgressionScrollerController;

    /// <summary>Present while today's goals are on.</summary>
    public TodaysGoalRewardPopupContainer? todaysRewardContainer;

    /// <summary>Cells for the levels of the current group. A screen that shows the level strip needs none.</summary>
    public UIGridStepToBonusElement[] list = [];

    public static UiGridStepToBonus? instance => s_instance.Value ??= Engine.Current.Scenes.Find<UiGridStepToBonus>();

    public bool isGiftLevel { get; private set; }

    public bool isKeyLevel { get; private set; }

    public string bandeauBonustext => MenuManagerSettings.instance.bandeauBonusText;

    public GridBonusSettings settings => GridBonusSettings.instance;

    private static ABTestHandlerSO Remote => ABTestHandlerSO.instance;

    public void Init(int currentLevel, int steps) => Setup();

    public void OnGameManagerStarted()
    {
        containerBar.Scaled(1).SetActive(true);
        Setup();
        textScore?.Node.SetActive(false);
    }

    public void Setup()
    {
        var level = GlobalVariables.GetCurrentLevel();
        hintReward.Hide();
        gridProgressionScrollerController.UpdateDataContent();
        textLevel.Text = $"{CRLocalizationManager.Translate("LEVEL").ToUpperInvariant()} {level}";
        currentStep.value = SUtil.Remainder(level - 1, totalSteps.value) + 1;
        ShowTextlevel();

        isGiftLevel = false;
        foreach (var (i, cell) in list.Index())
        {
            var number = GridProgressionLevelData.GroupStart(level) + i;
            var (isCurrent, isGift) = (i == currentStep.value - 1, SUtil.Remainder(number, Remote.gridStepBonusRemoteConfig.freqGift) == 0);
            cell.Show(number, isCurrent, isGift, isBonus: i == list.Length - 1);
            isGiftLevel |= isCurrent && isGift;
        }
    }

    public void ShowGridStepProgressionContainer() => containerBar.SetActive(true);

    public void HideGridStepProgressionContainer() => containerBar.SetActive(false);

    /// <summary>Only a level of the Normal mode has a number to show.</summary>
    public void ShowTextlevel() => textLevel.Node.SetActive(GlobalVariables.instance.gameMode == GameMode.Normal);

    public void HideTextLevel() => textLevel.Node.SetActive(false);

    /// <summary>Plays the key, then the hint, then the puzzle piece, as far as the level gives them, and calls back once.</summary>
    public void AnimRewardOnLevelCompleted(Action? callback)
    {
        var level = GlobalVariables.GetCurrentLevel();
        (_, _, isGiftLevel, isKeyLevel) = gridProgressionScrollerController.GetData(level);
        keyReward.Hide();
        hintReward.Hide();

        if (isKeyLevel && !RewardLedger.Keys.IsSettled(level))
        {
            keyReward.Play(() => AnimRewardOnLevelCompleted(callback));
        }
        else if (isGiftLevel && !RewardLedger.Hints.IsSettled(level))
        {
            hintReward.Play(() => AnimRewardOnLevelCompleted(callback));
        }
        else if (Remote.puzzleReveal.IsDueAfter(level) && PuzzleRevealMenu.Instance is { } reveal)
        {
            RestoreButtonOrders();
            reveal.OpenMenu(callback);
        }
        else
        {
            RestoreButtonOrders();
            callback?.Invoke();
        }
    }

    /// <summary>Flies the offer of a pixel puzzle in from the reward slot of today's goals.</summary>
    public void ShowTodaysGoalReward(PixelKaveloUILevelElement level, Vector3 startPosition)
    {
        var popup = todaysRewardContainer!;
        popup.Init(level);
        ButtonHint.instance?.Hide();
        popup.Show();
        popup.card.KillTweens();
        popup.card.Position = startPosition;
        popup.card.Scaled(0).TweenScale(1, 0.5f);
        popup.card.TweenAnchoredPosition(Vector2.Zero, 0.5f).OnComplete(popup.OnAnimDone);
    }

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        settings.USE_GRID_STEP_BONUS.value = true;
        keyReward.Hide();

        // The buttons outlive the scene, which may have ended in the middle of a reward.
        RestoreButtonOrders();
        Setup();
    }

    protected override void WhenStarted()
    {
        settings.USE_GRID_STEP_BONUS.value = true;
        textBonus?.Text = CRLocalizationManager.Translate(bandeauBonustext);
    }

    private static void RestoreButtonOrders()
    {
        ButtonHint.instance?.canvas.SortingOrder = CanvasOrder.HintButton;
        ButtonHomeTopLeft.instance?.canvas.SortingOrder = CanvasOrder.HomeButton;
    }
}
