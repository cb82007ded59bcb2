using System.Globalization;

namespace Brenmoor.Game.CustomLevels;

/// <summary>The content of a user level. Both grids run row by row from the bottom.</summary>
public sealed class LevelInfo
{
    public static readonly Vector2Int SmallestSize = new(2, 2);
    public static readonly Vector2Int LargestSize = new(12, 15);

    /// <summary>For each cell <see cref="LevelDatasSOBase.Blank"/>, <see cref="LevelDatasSOBase.Hole"/> or its clue.</summary>
    public required int[] levelData;

    /// <summary>For each cell the rank, from 1, of the clue or hole that it belongs to.</summary>
    public required int[] levelSolution;
    public required JsonSerializableVector2Int gridSize;
    public required JsonSerializableVector3 boardPosition;
    public required JsonSerializableVector3 boardScale;
    public required string linksToCompleteLevel;

    /// <summary>Why no board can be built from this, or null when one can.</summary>
    public string? FindFault() => gridSize switch
    {
        var (x, y) when x < SmallestSize.X || y < SmallestSize.Y || x > LargestSize.X || y > LargestSize.Y => $"A board cannot be {x}x{y}.",
        var (x, y) when levelData.Length != x * y || levelSolution.Length != x * y => "A grid does not fit the board.",
        _ when levelData.Min() < LevelDatasSOBase.Blank => "A cell is neither blank, nor a hole, nor a clue.",
        _ when !IsFinite(boardPosition) || !IsFinite(boardScale) => "The board's position or scale is not finite.",
        _ when !linksToCompleteLevel.Split(["<link>", "<cell>"], StringSplitOptions.None).All(IsCellOfBoard) =>
            "The solution does not lie on the board.",
        _ => null,
    };

    private static bool IsFinite(Vector3 vector) => Vector3.AllWhereAllBitsSet(Vector3.IsFinite(vector));

    private static bool IsBelow(string digits, int limit, out int value) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value < limit;

    private bool IsCellOfBoard(string cell) =>
        cell.Split('/') is [var column, var row] && IsBelow(column, gridSize.x, out var x) && IsBelow(row, gridSize.y, out var y)
        && levelData[(y * gridSize.x) + x] != LevelDatasSOBase.Hole;
}

public readonly record struct JsonSerializableVector2Int(int x, int y)
{
    public static implicit operator Vector2Int(JsonSerializableVector2Int vector) => new(vector.x, vector.y);

    public static implicit operator JsonSerializableVector2Int(Vector2Int vector) => new(vector.X, vector.Y);
}

public readonly record struct JsonSerializableVector3(float x, float y, float z)
{
    public static implicit operator Vector3(JsonSerializableVector3 vector) => new(vector.x, vector.y, vector.z);

    public static implicit operator JsonSerializableVector3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);
}
