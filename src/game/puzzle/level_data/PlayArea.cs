namespace Brenmoor.Game.Puzzle;

/// <summary>The part of the world between the level strip and the buttons, in which a board is shown.</summary>
public static class PlayArea
{
    /// <summary>Screen units to a world unit. The world's origin is the middle of the screen.</summary>
    public const float ScreenUnitsPerUnit = 100;

    /// <summary>The distance between the centres of neighbouring cells, which are one unit wide.</summary>
    public const float CellSpacing = 1.05f;

    private const float LargestCell = 2;

    public static readonly Rect Bounds = Rect.Around(new Vector2(0, -0.05f), new Vector2(9.8f, 10.5f));

    /// <summary>The size of a board of so many cells, before it is scaled.</summary>
    public static Vector2 Extent(Vector2Int gridSize) => ((gridSize - Vector2.One) * CellSpacing) + Vector2.One;

    /// <summary>The position and scale that centre a board and make it as large as looks well. A board's origin is its first cell.</summary>
    public static (Vector3 Position, Vector3 Scale) Fit(Vector2Int gridSize)
    {
        var room = Bounds.Size / Extent(gridSize);
        var scale = Math.Min(Math.Min(room.X, room.Y), LargestCell);
        var position = Bounds.Centre - ((Extent(gridSize) - Vector2.One) * scale / 2);
        return (position.WithZ(0), new Vector3(scale, scale, 1));
    }
}
