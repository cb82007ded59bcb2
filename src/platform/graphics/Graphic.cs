namespace Brenmoor.Platform.Graphics;

/// <summary>A component that has a place in the drawing order: something to see or something to touch.</summary>
public abstract class Layered : Component
{
    /// <summary>The <see cref="SortingLayer"/> that lifts something in the world over every canvas.</summary>
    public const int OverInterface = 1 << 17;

    /// <summary>In the world, higher layers draw over lower ones. Under a canvas this has no effect.</summary>
    public int SortingLayer { get; set => SetVisible(ref field, value); }

    /// <summary>The order within a <see cref="SortingLayer"/>.</summary>
    public int SortingOrder { get; set => SetVisible(ref field, value); }

    /// <summary>When false, the masks above it do not cut it.</summary>
    public bool IsMaskable { get; set => SetVisible(ref field, value); } = true;
}

/// <summary>Something drawn in its node's rectangle, in the world or on a canvas.</summary>
public abstract class Graphic : Layered, IColoured
{
    public Color Color { get; set => SetVisible(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it draws nothing outside its rectangle, and so can be skipped when that is out of sight.</summary>
    internal virtual bool StaysInRect => true;

    internal abstract void Draw(Painter painter);
}
