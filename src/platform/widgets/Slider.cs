namespace Brenmoor.Platform.Widgets;

/// <summary>A value picked along the width of its node.</summary>
public sealed class Slider : Control, IDragHandler
{
    /// <summary>Raised whenever <see cref="Value"/> changes, by a touch or from code.</summary>
    public Signal<float> Changed { get; } = [];

    /// <summary>A child that is kept at the value's place.</summary>
    public Node? Handle { get; init; }

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field != value)
            {
                field = value;
                Changed.Invoke(value);
            }
        }
    }

    void IDragHandler.OnPotentialDrag(Gesture gesture) { }

    void IDragHandler.OnBeginDrag(Gesture gesture) { }

    void IDragHandler.OnDrag(Gesture gesture)
    {
        if (IsUsable)
        {
            WhenPressed(gesture);
        }
    }

    void IDragHandler.OnEndDrag(Gesture gesture) { }

    protected internal override void AfterFrame() => Handle?.At(new Vector2((Value - Min) / (Max - Min), 0.5f), 0, 0);

    protected override void WhenPressed(Gesture gesture) =>
        Value = float.Lerp(Min, Max, (Node.ToLocal(gesture.Position.WithZ(0)).X - Node.Rect.Min.X) / Node.Size.X);
}
