namespace Brenmoor.Game.UI;

/// <summary>The home button of the play screen, with the hand that leads the player to a mode that has opened up.</summary>
public sealed class ButtonHomeTopLeft : Component
{
    private const string LastClickKey = "OnClickedHomeButton";

    private static readonly PerRun<ButtonHomeTopLeft?> s_instance = new();

    /// <summary>The settings grid, which has this corner until the home button is introduced.</summary>
    public required Node gridTopLeftSetting;
    public required Node container;
    public required Node hand;

    /// <summary>Covers the rest of the screen while the hand shows.</summary>
    public required Node hideEverything;
    public required Node buttonReplay;
    public required Canvas canvas;

    public static ButtonHomeTopLeft? instance => s_instance.Value;

    /// <summary>Whether the player has come far enough to be given the button.</summary>
    public static bool IsIntroduced => CurrentLevel.Get() >= ABTestHandlerSO.instance.gridStepBonusRemoteConfig.levelShowHomeButton;

    private static CanvasGroup? buttonHint => ButtonHint.instance?.Node.Get<CanvasGroup>();

    // The cover leaves only this button to touch, so it must not come while the button is hidden.
    private static bool IsHandDue =>
        IsIntroduced && !GameManager.IsMenuOpen && (Onboarding.IsDailyTabDue || Onboarding.IsPixelTabDue || Onboarding.IsLevelBuilderDue);

    public void Show()
    {
        container.SetActive(true);
        Node.MoveToFirstSibling();
    }

    public void Hide()
    {
        container.SetActive(false);
        Node.MoveToLastSibling();
    }

    public void MoveButtonHomeInLastPosition(bool _do_it)
    {
        if (_do_it)
        {
            Node.MoveToLastSibling();
        }
    }

    public void OnGameManagerStarted()
    {
        ShowHandLogic();
        Hide();
    }

    public void OnGameStarted(bool isStarted)
    {
        if (isStarted)
        {
            Show();
            return;
        }

        container.SetActive(false);
        gridTopLeftSetting.SetActive(false);
        Node.SiblingIndex = 1;
    }

    public void OnClickedHomeButton()
    {
        if (GameManager.instance is { IsLevelOver: true })
        {
            return;
        }

        CRAnalytics.TrackCustomEvent("ButtonHomeInGame", null, CRAnalytics.CustomType);
        Engine.Prefs.SetInt(LastClickKey, CurrentLevel.Get());
        CustomLevelsMenu.instance?.Hide();
        switch (GlobalVariables.instance.gameMode)
        {
            case GameMode.Daily:
                MainMenu.OpenDailyChallenges();
                break;
            case GameMode.PixelPuzzle:
                MainMenu.OpenPixelPuzzles();
                break;
            case GameMode.LevelBuilder:
                MainMenu.instance?.Show();
                CustomLevelsMenu.instance?.Show();
                CRSceneManager.LoadScene(SceneIndex.Game).Completed.Add(static () => GlobalVariables.instance.gameMode = GameMode.Normal);
                break;
            default:
                MainMenu.instance?.Show();
                break;
        }

        ShowHand(false);
    }

    public void ShowHandLogic()
    {
        var isDue = IsHandDue;
        ShowHand(isDue);
        LockBoard(isDue);
        if (isDue)
        {
            // Once more, after whatever else starts the level has had its say.
            this.Delay(0.1f, () => LockBoard(true));
        }
        else
        {
            buttonReplay.SetActive(true);
        }
    }

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        ShowHand(false);
        canvas.SortingOrder = CanvasOrder.HomeButton;
        Hide();
    }

    private void ShowHand(bool isShown)
    {
        this.KillTweens();
        hand.SetActive(isShown);
        hideEverything.SetActive(isShown);
        buttonHint?.Alpha = isShown ? 0 : 1;
        buttonHint?.AllowTouches(!isShown);
    }

    private void LockBoard(bool isLocked)
    {
        Engine.Input.DetectsInterface = isLocked;
        GameManager.instance?.canTouchTheBord = !isLocked && !GameManager.IsMenuOpen;
    }
}
