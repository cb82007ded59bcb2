namespace Brenmoor.Game.UI;

/// <summary>A <see cref="Ui.Popup"/> whose card grows out of nothing and shrinks away again.</summary>
public abstract class ScalingPopup : Component
{
    private const float ScaleSeconds = 0.25f;

    public required Node container;
    public required Node popupContent;

    public void Hide()
    {
        // The second click of a double click must not buy again.
        container.Get<CanvasGroup>().Interactable = false;
        ScaleContent(1, 0).OnComplete(ForceHide);
    }

    public void ForceHide() => container.SetActive(false);

    /// <summary>Opens the popup, or hides it at once when it is not due.</summary>
    protected void ShowIf(bool isDue)
    {
        container.SetActive(isDue);
        if (isDue)
        {
            container.Get<CanvasGroup>().Interactable = true;
            ScaleContent(0, 1);
        }
    }

    private Tween ScaleContent(float from, float to)
    {
        popupContent.KillTweens();
        popupContent.SetScale(from);
        return popupContent.TweenScale(to, ScaleSeconds);
    }
}
