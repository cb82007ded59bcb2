namespace Brenmoor.Platform.Graphics;

/// <summary>
/// Makes everything under its node part of the interface: placed in screen units and drawn in tree order.
/// Disabling it hides all of that. Whatever is under no canvas belongs to the world and is seen through the main camera.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>
    /// Canvases draw from the lowest order to the highest, and those below 0 behind the world.
    /// A canvas inside another takes its order from that one when this is null.
    /// </summary>
    public int? SortingOrder { get; set => SetVisible(ref field, value); }

    /// <summary>A touch that lands on this canvas is kept from the gesture listeners too.</summary>
    public bool IsModal { get; init; }

    /// <summary>A node that covers the screen and carries a canvas.</summary>
    public static Node Create(string name, int sortingOrder, bool isModal = false) =>
        new Node(name).At(Screen.Centre.X, Screen.Centre.Y).Sized(Screen.Width, Screen.Height)
            .With(new Canvas { SortingOrder = sortingOrder, IsModal = isModal });
}

/// <summary>One opacity and two touch switches for everything under its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            Engine.Renderer.NeedsRedraw |= IsRunning && field != value;
            field = value;
        }
    } = 1;

    /// <summary>When false, the controls under it still catch touches but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, touches pass through everything under it. So they do while <see cref="Alpha"/> is 0.</summary>
    public bool BlocksTouches { get; set; } = true;
}

/// <summary>Cuts what is under its node, for the eye and for touches, to the node's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }
}
