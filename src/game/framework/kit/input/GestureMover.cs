namespace Brenmoor.Game.Framework;

/// <summary>A component that turns the finger's gestures into movement events for whatever listens.</summary>
public abstract class GestureMover : Component
{
    public readonly Signal onMoveStart = [];
    public readonly Signal<Vector2> onMove = [];
    public readonly Signal onMoveEnd = [];
    public Camera? cam;

    /// <summary>Screen units to a world unit along x.</summary>
    public float screenToWorldCoef = 1;

    protected override void WhenCreated() => cam = Camera.Main;

    protected void MeasureScreenToWorld()
    {
        if (cam is not null)
        {
            screenToWorldCoef = cam.WorldToScreen(Node.Position + Vector3.UnitX).X - cam.WorldToScreen(Node.Position).X;
        }
    }

    /// <summary>Starts or stops hearing the finger. Starting twice does not make it hear double.</summary>
    protected void Listen(bool isListening)
    {
        var input = Engine.Input;
        (Signal<Gesture> Notice, Action<Gesture> Handler)[] bindings =
            [(input.TouchStarted, OnTouchStart), (input.Swiped, OnSwipe), (input.Tapped, OnSimpleTap), (input.TouchEnded, OnTouchUp)];
        foreach (var (notice, handler) in bindings)
        {
            notice.Remove(handler);
            if (isListening)
            {
                notice.Add(handler);
            }
        }
    }

    protected virtual void OnTouchStart(Gesture gesture) => onMoveStart.Invoke();

    protected abstract void OnSwipe(Gesture gesture);

    protected virtual void OnSimpleTap(Gesture gesture) { }

    protected virtual void OnTouchUp(Gesture gesture) => onMoveEnd.Invoke();
}
