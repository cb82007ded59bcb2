namespace Brenmoor.Platform.Widgets;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    private const float PressedScale = 0.94f;
    private const float DisabledAlpha = 0.45f;

    public Signal Clicked { get; } = [];

    /// <summary>
    /// The part that dips while the button is held and, when it carries a canvas group, pales while the button is
    /// switched off. It is a child, so that the button's own node stays free for tweens.
    /// </summary>
    public Node? Face { get; init; }

    /// <summary>What lies under the face, and would show through it when it pales.</summary>
    public Node? Underside { get; set; }

    protected internal override void AfterFrame()
    {
        Underside?.SetActive(Interactable);
        Face?.SetScale(IsPressed ? PressedScale : 1);
        Face?.Find<CanvasGroup>()?.Alpha = Interactable ? 1 : DisabledAlpha;
    }

    protected override void WhenClicked() => Clicked.Invoke();
}
