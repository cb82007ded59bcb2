/*
 * Runs an offer with two buttons: Setup stores the caption and the callbacks, Show opens the
 * panel, and Hide shrinks it before switching the container off. The button handlers go through
 * Answer, which lets a tap count only while _isOpen is true. Answering does not close the panel,
 * so a callback that ends the offer has to hide it.
 */
namespace Brenmoor.Game.Meta;

/// <summary>A claim button, and under it a "No thanks" that comes only after a while.</summary>
public sealed class PanelClaim : Component
{
    private const float ScaleDuration = 0.25f;

    public required Node container;
    public required Node buttonsContainer;
    public required Button claimButton;
    public required Label claimButtonText;
    public required Button noThanksButton;
    public required Node claimButtonRvIcon;

    private Action? _onClaim;
    private Action? _onNoThanks;
    private bool _isOpen;

    /// <param name="claimText">In English.</param>
    public void Setup(string claimText, Action onClaimClicked, Action onNoThanksClicked, bool useRv)
    {
        claimButtonText.Text = CRLocalizationManager.Translate(claimText);
        (_onClaim, _onNoThanks) = (onClaimClicked, onNoThanksClicked);
        claimButtonRvIcon.SetActive(useRv);
    }

    public void Show(float delayNoThanks, bool animScale)
    {
        container.SetActive(true);
        noThanksButton.Node.SetActive(false);
        _isOpen = true;
        // Stops a shrink that is still running, whose completion would otherwise hide the
        // container that was just shown.
        buttonsContainer.KillTweens();
        buttonsContainer.SetScale(animScale ? 0 : 1);
        if (animScale)
        {
            buttonsContainer.TweenScale(1, ScaleDuration).OnComplete(OfferNoThanksLater);
        }
        else
        {
            OfferNoThanksLater();
        }

        // After an animated Show the wait starts only when the growth ends: a delay of 2 brings
        // the button at 2.25, and at 2 without the animation.
        void OfferNoThanksLater() => buttonsContainer.Delay(delayNoThanks, () => noThanksButton.Node.SetActive(true));
    }

    public void Hide()
    {
        _isOpen = false;
        buttonsContainer.KillTweens();
        buttonsContainer.Scaled(1).TweenScale(0, ScaleDuration).OnComplete(ForceHide);
    }

    public void ForceHide() => container.SetActive(false);

    protected override void WhenCreated()
    {
        ForceHide();
        // The fields are read at the moment of the tap, so a later Setup takes effect without
        // subscribing again.
        claimButton.Clicked.Add(this, () => Answer(_onClaim));
        noThanksButton.Clicked.Add(this, () => Answer(_onNoThanks));
    }

    /// <summary>A second tap on a panel that is shrinking away must not answer twice.</summary>
    private void Answer(Action? answer)
    {
        if (_isOpen)
        {
            answer?.Invoke();
        }
    }
}
