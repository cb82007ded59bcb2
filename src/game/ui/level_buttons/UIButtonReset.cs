/*
 * Fades in the replay button and, on a click, sets the level back by one. Moving on is left to the
 * next button, whose click LevelButtonsLayout.Replay invokes after OnClicked.
 */
namespace Brenmoor.Game.UI;

/// <summary>The success panel's button to play the level just won again.</summary>
public sealed class UIButtonReset : Component
{
    public required GlobalBool useResetButton;
    public required CanvasGroup canvasGroup;
    public required Image imageOutline;
    public required Image imageMain;
    public required Image imageIcon;
    public required UIButtonNextLevel buttonNextLevel;

    public void Show()
    {
        // A fade-out still running would deactivate the node at its end.
        canvasGroup.KillTweens();
        SUtil.EnableCG(canvasGroup, alpha: 0);
        canvasGroup.TweenAlpha(1, 0.5f);
    }

    public void OnClicked()
    {
        // The count has already moved on after the win: with level 7 won and 8 current, this makes
        // it 7 again.
        CurrentLevel.instance.currentLevel--;
        CRLog.Log(nameof(UIButtonReset), "to do to do to do");
    }

    public void OnClickedButtonNextLevel() => canvasGroup.FadeOutAndDeactivate(0.3f);

    protected override void WhenCreated()
    {
        if (!useResetButton.value)
        {
            Node.Destroy();
        }
    }

    protected override void WhenStarted()
    {
        var look = ButtonNextLevelSettings.instance;
        (imageOutline.Color, imageIcon.Color, imageMain.Color) =
            (look.buttonNextLevelOulineColor, look.buttonNextLevelTextColor, look.buttonNextLevelMainColor);
    }
}
