namespace Brenmoor.Game.UI;

/// <summary>A piece of interface that shows and hides through a canvas group.</summary>
public interface IUIElement
{
    void Show();

    void Hide();

    CanvasGroup GetCanvasGroup();

    void Setup();
}

/// <summary>A base for buttons that show at once and fade away.</summary>
public abstract class UIButtonAbstract : Component, IUIElement
{
    public required CanvasGroup canvasGroup;

    public MenuManagerSettings settings => MenuManagerSettings.instance;

    public virtual void Setup() { }

    public virtual void Show()
    {
        canvasGroup.KillTweens();
        SUtil.EnableCG(canvasGroup);
    }

    public virtual void Hide()
    {
        canvasGroup.KillTweens();
        canvasGroup.Interactable = canvasGroup.BlocksTouches = false;
        canvasGroup.TweenAlpha(0, 0.3f).OnComplete(OnHideCompleted);
    }

    public virtual void OnHideCompleted() => Node.SetActive(false);

    public virtual CanvasGroup GetCanvasGroup() => canvasGroup;

    public virtual void OnClicked() { }

    protected override void WhenStarted() => Setup();
}
