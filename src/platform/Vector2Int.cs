/*
 * Adds and subtracts grid places component by component; the conversion to Vector2 is implicit, so
 * these values can go straight into floating-point vector code.
 */
namespace Brenmoor.Platform;

/// <summary>A place or a size on a grid.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static implicit operator Vector2(Vector2Int value) => new(value.X, value.Y);

    public override string ToString() => $"({X}, {Y})";
}
