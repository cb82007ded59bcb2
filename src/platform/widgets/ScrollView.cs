namespace Brenmoor.Platform.Widgets;

/// <summary>
/// Lets a drag or the wheel move a child that is larger than this node, with inertia. Give the node a <see cref="Mask"/>
/// to cut the content to it.
/// </summary>
public class ScrollView : TouchArea, IDragHandler
{
    private const float SpeedKeptAfterASecond = 0.1f;
    private const float RestingSpeed = 10;
    private const float WheelStep = 150;

    private Vector2 _contentAtGrab;
    private Vector2 _fingerAtGrab;
    private Vector2 _lastPosition;
    private Vector2 _lastSize;

    public required Node Content { get; init; }

    public bool Horizontal { get; init; }

    public bool Vertical { get; init; } = true;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public virtual void OnPotentialDrag(Gesture gesture) => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(Gesture gesture)
    {
        IsDragging = true;
        _fingerAtGrab = Node.ToLocal(gesture.StartPosition.WithZ(0)).XY;
        _contentAtGrab = _lastPosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(Gesture gesture)
    {
        if (IsDragging)
        {
            MoveContentTo(_contentAtGrab + ((Node.ToLocal(gesture.Position.WithZ(0)).XY - _fingerAtGrab) * Axes));
        }
    }

    public virtual void OnEndDrag(Gesture gesture) => IsDragging = false;

    /// <summary>Gives the content this anchored position, or the nearest one that leaves no gap in the view.</summary>
    public void MoveContentTo(Vector2 anchoredPosition)
    {
        var view = Node.Rect;
        var min = Content.LocalPosition.XY + Content.Rect.Min + anchoredPosition - Content.AnchoredPosition;

        // Content that is smaller than the view rests at the top left.
        var slack = Vector2.Max(Content.Size - view.Size, Vector2.Zero);
        var top = view.Max.Y - Content.Size.Y;
        var allowed = Vector2.Clamp(min, new Vector2(view.Min.X - slack.X, top), new Vector2(view.Min.X, top + slack.Y));
        Content.AnchoredPosition = anchoredPosition + ((allowed - min) * Axes);
    }

    internal void TurnWheel(float notches)
    {
        if (Vertical && IsRunning)
        {
            Velocity = Vector2.Zero;
            MoveContentTo(Content.AnchoredPosition - new Vector2(0, notches * WheelStep));
        }
    }

    protected internal override void WhenDisabled() => (IsDragging, Velocity) = (false, Vector2.Zero);

    // Not after the frame, when a recycling list may already have chosen its views for the old position.
    protected internal override void EachFrame()
    {
        if (Vector2.LessThanAny(Content.Size * Axes, _lastSize * Axes))
        {
            MoveContentTo(Content.AnchoredPosition);
        }

        _lastSize = Content.Size;
        var step = Engine.Time.RealDelta;
        if (IsDragging && step > 0)
        {
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / step, Math.Min(step * 20, 1));
            _lastPosition = Content.AnchoredPosition;
        }
        else if (Velocity != Vector2.Zero)
        {
            MoveContentTo(Content.AnchoredPosition + (Velocity * step));
            Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedKeptAfterASecond, step);
        }
    }
}
