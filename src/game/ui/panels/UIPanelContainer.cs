namespace Brenmoor.Game.UI;

/// <summary>Shows and hides a panel as a whole.</summary>
public class UIPanelContainer : CRMonoBehaviour
{
    public readonly Signal onShow = [];
    public readonly Signal onHide = [];

    /// <summary>Hiding deactivates this group's node, so it belongs on a child: the container and its listeners stay active.</summary>
    public required CanvasGroup canvasGroup;
    public required Canvas canvas;

    public Node gameObject => Node;

    public virtual void Show() => Show(alpha: 1, interectable: true, blockraycast: true);

    public virtual void Show(float alpha, bool interectable, bool blockraycast)
    {
        gameObject.SetActive(true);
        canvas.Enabled = true;
        SUtil.EnableCG(canvasGroup, alpha, interectable, blockraycast);
        onShow.Invoke();
    }

    public virtual void Hide()
    {
        onHide.Invoke();
        SUtil.DisableCG(canvasGroup);
        canvas.Enabled = false;
    }

    public CanvasGroup GetCanvasGroup() => canvasGroup;
}
