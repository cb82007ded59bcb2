namespace Brenmoor.Platform.Input;

/// <summary>The state of a finger, in screen units.</summary>
/// <param name="Delta">How far it moved since it was last reported.</param>
/// <param name="StartedOnInterface">Whether it came down on a control or a panel, and so is not meant for the world behind.</param>
public readonly record struct Gesture(int Finger, Vector2 Position, Vector2 StartPosition, Vector2 Delta, bool StartedOnInterface);

/// <summary>A component that hears of presses on its node, or on a touch area under it.</summary>
public interface IPointerHandler
{
    void OnPointerDown(Gesture gesture);

    void OnPointerUp(Gesture gesture);

    /// <summary>Follows <see cref="OnPointerUp"/> when the finger was lifted where it came down and dragged nothing.</summary>
    void OnPointerClick(Gesture gesture);
}

/// <summary>A component that hears of drags that begin on its node, or on a touch area under it.</summary>
public interface IDragHandler
{
    /// <summary>A finger has come down and may go on to drag.</summary>
    void OnPotentialDrag(Gesture gesture);

    void OnBeginDrag(Gesture gesture);

    void OnDrag(Gesture gesture);

    void OnEndDrag(Gesture gesture);
}
