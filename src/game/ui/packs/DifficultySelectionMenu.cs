namespace Brenmoor.Game.UI;

/// <summary>The five difficulty packs, as a sheet that slides over the menu or as one of its pages.</summary>
public sealed class DifficultySelectionMenu : Component
{
    private const float ShowTweenDuration = 0.25f;

    // The choice outlives the game scene, so that the level after a pack's level is that pack's next one.
    private static readonly PerRun<string?> s_chosenList = new();

    public required Node container;
    public required Image background;
    public required CanvasGroup canvasGroup;

    /// <summary>In the order of the remote record's rules.</summary>
    public required DifficultyButton[] difficultyButtons;

    private Vector2 _containerAnchoredPos;
    private float _backgroundAlpha;
    private int[] _difficultyRules = [];
    private DifficultyButton? _packWhenNoneIsChosen;

    /// <summary>Whether the packs are a page of the menu, beside the main sequence.</summary>
    public static bool ArePacksInMenu => Record is { Activated: true, difficultiesGroupInMenu: true };

    /// <summary>The pack that the levels come from, or null for the main sequence.</summary>
    public static DifficultyButton? PlayedPack => Record.Activated ? MainMenu.instance?.DifficultySelectionMenu.currentDifficulty : null;

    public DifficultyButton? currentDifficulty
    {
        get => Array.Find(difficultyButtons, pack => pack.levelListName == s_chosenList.Value) ?? _packWhenNoneIsChosen;
        set => s_chosenList.Value = value?.levelListName;
    }

    public int currentLevelIndex => currentDifficulty?.ModeCurrentLevel() ?? CurrentLevel.Get();

    private static GroupLevelsInDifficulties Record => ABTestHandlerSO.instance.groupLevelsInDifficulties;

    /// <summary>Has the first pack on offer played until another is chosen.</summary>
    public void SetFirstDifficultyAsCurrent() => _packWhenNoneIsChosen = difficultyButtons.Where((_, i) => _difficultyRules[i] >= 0).FirstOrDefault();

    /// <summary>One more than the number of levels completed, as a level number is.</summary>
    public int CountTotalLevelsCompleted() => CurrentLevel.Get() + (ArePacksInMenu ? difficultyButtons.Sum(pack => pack.ModeCurrentLevel() - 1) : 0);

    public void Show()
    {
        SetShown(true);
        Slide(_containerAnchoredPos, 0);
        Fade(0, _backgroundAlpha).OnComplete(() => canvasGroup.Interactable = true);
        SetUpButtons();
    }

    public void Hide()
    {
        canvasGroup.Interactable = false;
        Slide(Vector2.Zero, _containerAnchoredPos.Y);
        Fade(_backgroundAlpha, 0).OnComplete(() => SetShown(false));
    }

    public void OnDifficultySelected(DifficultyButton button)
    {
        Hide();
        MainMenu.instance?.Hide();
        currentDifficulty = button;
        GameManager.instance?.LoadLevel(currentLevelIndex);
    }

    /// <summary>Announces the packs that have opened since the last level.</summary>
    public void OnLevelStarted()
    {
        foreach (var pack in Record.Activated ? difficultyButtons : [])
        {
            if (pack.UnlockedAfterLevel > 0 && !pack.IsUnlocked() && pack.UnlockedAfterLevel < CountTotalLevelsCompleted())
            {
                CRToastInGame.instance?.Show(CRLocalizationManager.Translate("你解锁 {0} 关卡 !", pack.titleText.Text), 0);
                pack.SetUnlocked();
            }
        }
    }

    public void OnLevelSuccess()
    {
        if (Record.Activated)
        {
            currentDifficulty?.SetModeCurrentLevel(currentLevelIndex + 1);
        }
    }

    protected override void WhenCreated()
    {
        (_containerAnchoredPos, _backgroundAlpha) = (container.AnchoredPosition, background.Alpha);
        background.Alpha = 0;
        SetShown(false);
        _difficultyRules = Record.DifficultyRules();
        SetUpButtons();
    }

    private void SetUpButtons()
    {
        foreach (var (pack, rule) in difficultyButtons.Zip(_difficultyRules))
        {
            pack.Node.SetActive(rule >= 0);
            pack.Setup(rule);
        }
    }

    private void SetShown(bool isShown)
    {
        container.SetActive(isShown);
        background.Node.SetActive(isShown);
    }

    private void Slide(Vector2 from, float toHeight)
    {
        container.KillTweens();
        container.AnchoredPosition = from;
        container.TweenAnchoredPosition(Axis.Y, toHeight, ShowTweenDuration);
    }

    private Tween Fade(float from, float to)
    {
        background.KillTweens();
        background.Alpha = from;
        return background.TweenAlpha(to, ShowTweenDuration);
    }
}
