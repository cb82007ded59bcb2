/*
 * Holds rectangles as a corner and a size with no check on the sign, so results can have negative
 * sides, which IsEmpty reports; ToSkia negates y, making Max.Y the top.
 */
using SkiaSharp;

namespace Brenmoor.Platform.Graphics;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + (Size / 2);

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Edges count, so rectangles that only touch overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X <= other.Max.X && Min.Y <= other.Max.Y && other.Min.X <= Max.X && other.Min.Y <= Max.Y;

    /// <summary>
    /// Rectangles that lie apart give a negative size: spans 0 to 1 and 3 to 4 yield Min 3, Width
    /// -2.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inset(float margin) => Around(Centre, Size - new Vector2(2 * margin));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    internal Rect Bounds(Matrix3x2 transform)
    {
        // Absolute values keep turns and flips from cancelling extents: a quarter turn makes 4 by
        // 2 into 2 by 4.
        var size = (Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Width)
            + (Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Height);
        return Around(Vector2.Transform(Centre, transform), size);
    }

    /// <summary>The same rectangle with y pointing down.</summary>
    internal SKRect ToSkia() => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
