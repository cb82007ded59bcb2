namespace Brenmoor.Game.UI;

/// <summary>A piece of interface that is shown and hidden through its group, and may move while it is shown.</summary>
public class UIElement : CRMonoBehaviour
{
    public required CanvasGroup canvasGroup;

    public virtual void Show()
    {
        FadeIn();
        StartAnim();
    }

    public virtual void FadeIn() => SUtil.EnableCG(canvasGroup);

    public virtual void StartAnim() { }

    public virtual void Hide()
    {
        FadeOut();
        StopAnim();
    }

    public virtual void FadeOut() => SUtil.DisableCG(canvasGroup);

    public virtual void StopAnim() { }
}
