/*
 * Leads a lost level to its way on. The base class's OnLevelCompleted calls OnGameOver, which
 * readies the retry and revive buttons and, after the settings' delay, brings the panel in through
 * DoAnimPanel. The level is then left by a button, by the retry event raised on a timer, or by a
 * retry click made in code when there is no button. These waits belong to this component, so
 * KillTweens on it, in Setup or DOAnimPanelHide, drops them.
 */
namespace Brenmoor.Game.UI;

/// <summary>The panel of a lost level, with the ways on from it: retry, revive or skip. It also owns the revive popup.</summary>
public sealed class UIPanelGameOver : UIPanelLevelEndInterface
{
    private const float AutoReloadDelay = 1;

    private static readonly PerRun<UIPanelGameOver?> s_instance = new();

    /// <summary>Active while the A/B switch asks for a retry button.</summary>
    public required Node retryButtonparent;

    /// <summary>Active unless the settings reload the level without a button.</summary>
    public required Node retryButtonContainer;
    public required Button retryButton;
    public required CRGameEvent onClickRetryEvent;
    public required ReviveButtonAtGameOver reviveButtonAtGameOver;
    public required Node buttonSkipLevelWithRV;
    public required Node buttonSkipLevelWithoutRV;
    public required ContinueScreen continueScreen;
    public required UITutoContainerGameOver tutoGameOver;
    public bool useReviveInsteadOfSkip = true;

    public static UIPanelGameOver? instance => s_instance.Value;

    public UIButtonNextLevel uiButtonNextLevel => buttonNextLevel;

    public PanelGameOverSettings panelGameOverSettings => PanelGameOverSettings.instance;

    public bool canSkipLevelWithRvAtGameOverWithRV => panelGameOverSettings.canSkipLevelWithRvAtGameOverWithRV.value;

    public bool canSkipLevelWithRvAtGameOverWithoutRV => panelGameOverSettings.canSkipLevelWithRvAtGameOverWithoutRV.value;

    public bool autoReloadWithoutButtonAtGameOver => panelGameOverSettings.autoReloadWithoutButtonAtGameOver.value;

    protected override float GlintRest => -158.5f;

    private static bool HasRetryButton => ABTestHandlerSO.instance.BTN_RETRY_GAME_OVER;

    public void ShowPopupContinue(Action<bool> onRewardedVideoSuccess)
    {
        continueScreen.ShowPopupContinue(onRewardedVideoSuccess);
        reviveButtonAtGameOver.Show();
    }

    public void GameOverWhy(string? s)
    {
        // With a null or empty reason the explanation is hidden, and its text is emptied so that
        // the last one does not linger.
        tutoGameOver.SetActive(!string.IsNullOrEmpty(s));
        tutoGameOver.SetText(s ?? "");
    }

    public override void Setup()
    {
        base.Setup();
        PrepareRetryButton();
        StyleBanner(panelGameOverSettings.panelGameOverTextColor, panelGameOverSettings.anglePanelGameOVer);
    }

    public override void OnGameOver()
    {
        PrepareRetryButton();
        // Asked anew at each loss, because whether the popup may still be offered can change
        // between one loss and the next.
        reviveButtonAtGameOver.SetActive(useReviveInsteadOfSkip && CRTovel.canShowPopupContinue);
        this.Delay(panelGameOverSettings.delay, () =>
        {
            DoAnimPanel();
            if (!HasRetryButton)
            {
                // Invoking the signal runs the button's listeners although its parent is inactive,
                // so the level is retried by the same path as a real click.
                retryButton.Clicked.Invoke();
            }
        });
    }

    public override void DoAnimPanel()
    {
        base.DoAnimPanel();
        PrepareRetryButton();
        if (autoReloadWithoutButtonAtGameOver)
        {
            // Leaves the panel in view for a second before the reload. Hiding the panel within
            // that second cancels the reload.
            this.Delay(AutoReloadDelay, onClickRetryEvent.Raise);
        }
    }

    /// <summary>Once a way on is taken the others are closed, and the panel goes whether or not a new level follows.</summary>
    public override void DOAnimPanelHide()
    {
        base.DOAnimPanelHide();
        container.canvasGroup.Interactable = false;
        // Must come before the delay below, which it would otherwise cancel too. It also drops a
        // reload still waiting, so that it cannot follow a way on already taken.
        this.KillTweens();
        this.Delay(BodySeconds, container.Hide);
    }

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        tutoGameOver.SetActive(false);
        // Revive and skip exclude each other: with useReviveInsteadOfSkip on, both skip buttons
        // are off whatever their settings say. The skip buttons are decided only here, so a later
        // change of the flag does not reach them.
        reviveButtonAtGameOver.SetActive(useReviveInsteadOfSkip);
        buttonSkipLevelWithRV.SetActive(!useReviveInsteadOfSkip && canSkipLevelWithRvAtGameOverWithRV);
        buttonSkipLevelWithoutRV.SetActive(!useReviveInsteadOfSkip && canSkipLevelWithRvAtGameOverWithoutRV);
        continueScreen.DOAwake();
    }

    private void PrepareRetryButton()
    {
        buttonNextLevel.SetupGameOver();
        retryButtonparent.SetActive(HasRetryButton);
        retryButtonContainer.SetActive(!autoReloadWithoutButtonAtGameOver);
    }
}
