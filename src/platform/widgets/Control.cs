namespace Brenmoor.Platform.Widgets;

/// <summary>A touch area that does something when it is used.</summary>
public abstract class Control : TouchArea, IPointerHandler
{
    /// <summary>The control's own switch. Switched off, it still catches touches.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it would respond now: running, switched on, and in no group that is switched off.</summary>
    public bool IsUsable => IsRunning && Interactable && GroupsAllow(Node);

    public bool IsPressed { get; private set; }

    void IPointerHandler.OnPointerDown(Gesture gesture)
    {
        if (IsPressed = IsUsable)
        {
            WhenPressed(gesture);
        }
    }

    void IPointerHandler.OnPointerUp(Gesture gesture) => IsPressed = false;

    void IPointerHandler.OnPointerClick(Gesture gesture)
    {
        if (IsUsable)
        {
            WhenClicked();
        }
    }

    protected internal override void WhenDisabled() => IsPressed = false;

    protected virtual void WhenPressed(Gesture gesture) { }

    protected virtual void WhenClicked() { }

    private static bool GroupsAllow(Node? node) =>
        node is null || (node.Find<CanvasGroup>() is not { Enabled: true, Interactable: false } && GroupsAllow(node.Parent));
}
