namespace Brenmoor.Game.UI;

/// <summary>The game's name over the board, until play starts.</summary>
public sealed class UILogo : Component
{
    private const float HideSeconds = 0.3f;

    public required CanvasGroup canvasGroup;
    public required Label text;

    public void Hide()
    {
        Node.TweenScale(0, HideSeconds);
        canvasGroup.TweenAlpha(0, HideSeconds).OnComplete(() => Node.SetActive(false));
    }
}
