/*
 * Turns one finger's positions into control callbacks and gesture signals. Land comes once, then
 * MoveTo as reports arrive and Hold once a frame, and Lift last. MoveTo only stores a position;
 * CatchUp, called from Hold or Lift, folds it into the shared gesture, so several moves in a frame
 * become one notice.
 */
namespace Brenmoor.Platform.Input;

/// <summary>One touch from landing to lifting, and the controls it has got hold of.</summary>
internal sealed class Finger(TouchInput input, Gesture gesture, Node? area, bool raisesGestures)
{
    private const float DragThreshold = 16;

    private readonly Component? _draggable = area?.FindInParents<IDragHandler>() as Component;
    private Node? _pressed = PressableAt(area);
    private Gesture _gesture = gesture;
    private Vector2 _latestPosition = gesture.Position;
    private bool _hasLeftStart;
    private bool _isDragging;
    private bool _wasHeldThisFrame;

    public int Number => _gesture.Finger;

    /// <summary>
    /// Checked at each use, so a component that stops running in mid-drag hears nothing more, not
    /// even the end.
    /// </summary>
    private IDragHandler? DragHandler => _draggable is { IsRunning: true } and IDragHandler handler ? handler : null;

    public void Land()
    {
        TellPressed(static (handler, gesture) => handler.OnPointerDown(gesture));
        DragHandler?.OnPotentialDrag(_gesture);
        Raise(input.TouchStarted);

        // Reported before any move of the same frame, or a quick drag would seem to begin further on than it did.
        Raise(input.TouchHeld);
        _wasHeldThisFrame = true;
    }

    public void MoveTo(Vector2 position) => _latestPosition = position;

    public void Hold()
    {
        // Land has already reported a finger that came down this frame and has not moved since. In
        // later frames a still finger is reported with a zero delta.
        if (_latestPosition != _gesture.Position || !_wasHeldThisFrame)
        {
            CatchUp();
        }

        _wasHeldThisFrame = false;
    }

    public void Lift()
    {
        if (_latestPosition != _gesture.Position)
        {
            CatchUp();
        }

        // Decided before OnPointerUp, whose handlers may change what lies under the finger.
        var isClick = _pressed is not null && PressableAt(input.UsableAreaAt(_gesture.Position)) == _pressed;
        TellPressed(static (handler, gesture) => handler.OnPointerUp(gesture));
        if (isClick)
        {
            TellPressed(static (handler, gesture) => handler.OnPointerClick(gesture));
        }

        if (_isDragging)
        {
            DragHandler?.OnEndDrag(_gesture);
        }

        if (!_hasLeftStart)
        {
            Raise(input.Tapped);
        }

        Raise(input.TouchEnded);
    }

    private static Node? PressableAt(Node? area) => (area?.FindInParents<IPointerHandler>() as Component)?.Node;

    private void CatchUp()
    {
        _gesture = _gesture with { Position = _latestPosition, Delta = _latestPosition - _gesture.Position };
        // Once set it stays set, so coming back does not make a tap. Moving from x 0 to 10 swipes
        // nothing; going on to 20 swipes with a delta of 10, not 20.
        _hasLeftStart |= Vector2.Distance(_gesture.Position, _gesture.StartPosition) > DragThreshold;
        Raise(input.TouchHeld);
        if (_hasLeftStart && _gesture.Delta != Vector2.Zero)
        {
            Raise(input.Swiped);
            Drag();
        }
    }

    private void Drag()
    {
        if (DragHandler is not { } handler)
        {
            return;
        }

        if (!_isDragging)
        {
            _isDragging = true;
            // A drag taken by a node other than the pressed one ends the press early. Clearing it
            // keeps Lift from sending a second release or a click.
            if (_pressed != _draggable!.Node)
            {
                TellPressed(static (handler, gesture) => handler.OnPointerUp(gesture));
                _pressed = null;
            }

            handler.OnBeginDrag(_gesture);
        }

        handler.OnDrag(_gesture);
    }

    private void Raise(Signal<Gesture> signal)
    {
        if (raisesGestures)
        {
            signal.Invoke(_gesture);
        }
    }

    private void TellPressed(Action<IPointerHandler, Gesture> tell)
    {
        // Copied to an array first, so a handler may add or remove components.
        foreach (var handler in _pressed?.Components.Where(component => component.IsRunning).OfType<IPointerHandler>().ToArray() ?? [])
        {
            Log.Guard(() => tell(handler, _gesture));
        }
    }
}
