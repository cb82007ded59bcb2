/*
 * Animates the button that ends a level's panel and raises its event when clicked. The panel picks
 * the colours with Setup or SetupGameOver and calls Show; a click hides the button first and then
 * raises onClickedNextLevelButton, at once or after a wait for earned coins.
 */
namespace Brenmoor.Game.UI;

/// <summary>The button that leads on from the end of a level: to the next one, or to another try.</summary>
public sealed class UIButtonNextLevel : Component
{
    private const float CoinsDelay = 0.5f;

    public required CanvasGroup canvasGroup;
    public required Image imageOutline;
    public required Image imageMain;
    public required Label text;
    public required CRGameEvent onClickedNextLevelButton;

    private static ButtonNextLevelSettings Look => ButtonNextLevelSettings.instance;

    public void Setup() => (imageOutline.Color, text.Color, imageMain.Color) =
        (Look.buttonNextLevelOulineColor, Look.buttonNextLevelTextColor, Look.buttonNextLevelMainColor);

    public void SetupGameOver() => (imageOutline.Color, text.Color, imageMain.Color) =
        (Look.buttonNextLevelOulineColorGameOver, Look.buttonNextLevelTextColorGameOver, Look.buttonNextLevelMainColorGameOver);

    public void SetText(string textP) => text.Text = textP;

    public void Show()
    {
        // A Hide still running would go on flattening the button and end in ForceHide.
        StopMoving();
        SUtil.EnableCG(canvasGroup);
        Node.Scaled(0).TweenScale(1, 0.5f).Eased(Ease.OutBack);
    }

    public void Hide()
    {
        StopMoving();
        // Taken away at once, so that the 0.15 seconds of shrinking accept no second click.
        canvasGroup.Interactable = false;
        Node.Scaled(1).TweenScale(Axis.Y, 0, 0.15f).Eased(Ease.InBack).OnComplete(ForceHide);
    }

    public void ForceHide() => SUtil.DisableCG(canvasGroup);

    public void DOFadeOut() => canvasGroup.FadeOutAndDeactivate(0.3f);

    public void OnClicked()
    {
        Hide();
        if (IMenuManager.instance is { coinsEarned: > 0 })
        {
            // The button has shrunk after 0.15 seconds, so the event follows 0.35 seconds later.
            // Without a menu manager there is no wait.
            this.Delay(CoinsDelay, onClickedNextLevelButton.Raise);
        }
        else
        {
            onClickedNextLevelButton.Raise();
        }
    }

    private void StopMoving()
    {
        // Scaling runs on the node and fading on the group, so both are stopped.
        Node.KillTweens();
        canvasGroup.KillTweens();
    }
}
