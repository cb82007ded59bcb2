/*
 * Shows the start button while play waits for it and raises onClickedStartButton on a click.
 * WhenCreated removes the node if useButtonToStart is off; after that, events move the button
 * through Settle or Show. The upgrade events may hide it for a time, and a single pending tween
 * brings it back, so code that changes the button's state for good should go through Settle, which
 * cancels that tween.
 */
namespace Brenmoor.Game.UI;

/// <summary>The button that starts play, where play waits for one. Otherwise it removes itself.</summary>
public sealed class UIButtonStart : Component
{
    /// <summary>Below this level the button stays away for a while when the upgrade hand shows, so that the hand is followed.</summary>
    private const int SeasonedLevel = 10;
    private const float AwaySeconds = 10;

    private static readonly PerRun<UIButtonStart?> s_instance = new();

    public GlobalGameObject? buttonStartGO;
    public required GlobalBool isShowingUpgradeHandTuto;
    public required GlobalBool useButtonToStart;
    public required Node container;
    public required Node buttonStartLarge;
    public required CRGameEvent onClickedStartButton;
    public required Image imageOutline;
    public required Image imageMain;
    public required Label text;

    private Tween? tweenActivateAfterUpgradeCompetence;

    public static UIButtonStart? instance => s_instance.Value;

    public void Show() => container.SetActive(true);

    public void OnGameManagerStarted()
    {
        // Up to level 1 the upgrade hand isn't asked about, and the button shows straight away.
        if (CurrentLevel.Get() <= 1)
        {
            Node.SetActive(true);
            Show();
        }
        else if (useButtonToStart.value && isShowingUpgradeHandTuto.value)
        {
            OnShowUiHandUpgradeTuto();
        }
        else
        {
            container.SetActive(useButtonToStart.value);
        }
    }

    public void OnClicked()
    {
        HapticHelper.MediumImpact();
        onClickedStartButton.Raise();
        container.SetActive(false);
    }

    public void OnGameHasStarted(bool _isStarted)
    {
        if (_isStarted)
        {
            // OnClicked hides the container but leaves a pending Show alone. Without the
            // cancelling here, that Show could bring the button back during play.
            Settle(isShown: false);
        }
    }

    public void OnShowUiHandUpgradeTuto()
    {
        // At level 10 the button stays and no wait is set; at level 9 it goes and returns after 10
        // seconds. Settle drops an earlier wait first, so repeated events don't pile up.
        Settle(isShown: CurrentLevel.Get() >= SeasonedLevel);
        if (!container.IsActive)
        {
            tweenActivateAfterUpgradeCompetence = this.Delay(AwaySeconds, Show);
        }
    }

    public void OnHideUiHandUpgradeTuto() => Show();

    /// <summary>
    /// Hidden from the upgrade until its animation is over, when OnAnimUpgradeCompleted shows it
    /// again. The competence makes no difference.
    /// </summary>
    public void OnUpgradeCompetenceLevel(string? competence) => Settle(isShown: false);

    public void OnAnimUpgradeCompleted() => Settle(isShown: true);

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        buttonStartGO?.value = Node;
        if (!ButtonStartSettings.instance.largeButtonStart)
        {
            buttonStartLarge.Destroy();
        }

        container.SetActive(useButtonToStart.value);
        if (!useButtonToStart.value)
        {
            Node.Destroy();
        }
    }

    protected override void WhenStarted()
    {
        var look = ButtonStartSettings.instance;
        (imageOutline.Color, text.Color, imageMain.Color) = (look.buttonStartOulineColor, look.buttonStartTextColor, look.buttonStartMainCOlor);
    }

    /// <summary>
    /// A wait left running would still call Show after the component is disabled.
    /// </summary>
    protected override void WhenDisabled() => tweenActivateAfterUpgradeCompetence?.Kill();

    private void Settle(bool isShown)
    {
        tweenActivateAfterUpgradeCompetence?.Kill();
        container.SetActive(isShown);
    }
}
