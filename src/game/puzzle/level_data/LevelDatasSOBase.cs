using System.Text.Json.Serialization;

namespace Brenmoor.Game.Puzzle;

public enum CellContentType
{
    HiddenNumber,
    MultiLink,
}

/// <summary>The data of one level, as its file holds it. Flat grids run row by row from the bottom.</summary>
public sealed partial class LevelDatasSOBase
{
    public const int Blank = -1;
    public const int Hole = 0;

    /// <summary>A pixel puzzle's picture, as a path under the content folder.</summary>
    public string? iconPixelKavelo;
    public string? pixelLevelName;

    /// <summary>The solution cell by cell: the number of the clue or hole that each belongs to, counted from 1.</summary>
    public int[]? gridData;

    /// <summary>The solution text; empty when none was saved.</summary>
    public string linksToCompleteLevel = "";

    /// <summary>The seconds a practised player needs; -1 when not set.</summary>
    public float timeToComplete = -1;
    public bool isPixelLevel;
    public PixelLevelData? pixelLevelData;
    public Vector3 boardPos;
    public Vector3 boardScale = Vector3.One;
    public Vector2Int gridSize;

    /// <summary>For each cell <see cref="Blank"/>, <see cref="Hole"/> or its clue.</summary>
    public int[] levelGrid = [];

    /// <summary>For each cell the names of its <see cref="CellContentType"/>s, joined by "|". May be empty as a whole.</summary>
    public string?[] levelGridEffects = [];

    /// <summary>The codes by row and column with the top row first, as a designer sees them; null without a grid.</summary>
    [JsonIgnore]
    public int[,]? LevelGrid
    {
        get => levelGrid.Length == 0 ? null : TopRowFirst(levelGrid);
        set => levelGrid = value is null ? [] : [.. value.Cast<int>().Chunk(Dimensions.X).Reverse().SelectMany(row => row)];
    }

    /// <summary>The columns and rows of the flat grids.</summary>
    [JsonIgnore]
    public Vector2Int Dimensions => isPixelLevel ? PixelGridSize() : gridSize;

    public static int[]? ConvertGrid(int[][]? grid) => grid?.SelectMany(row => row).ToArray();

    /// <summary>The size of the grid that a pixel puzzle's boards share.</summary>
    public Vector2Int PixelGridSize() => (pixelLevelData?.boardsData ?? [])
        .Select(board => board.gridSize + board.pixelOffset)
        .Aggregate(default(Vector2Int), (size, corner) => new Vector2Int(Math.Max(size.X, corner.X), Math.Max(size.Y, corner.Y)));

    /// <summary>The number of cells.</summary>
    public int GridSize() => Dimensions.X * Dimensions.Y;

    /// <summary>Where a column and row are in the flat grids.</summary>
    internal int IndexOf(Vector2Int place) => place.X + (place.Y * Dimensions.X);

    internal int[,] TopRowFirst(int[] flat)
    {
        var (width, height) = Dimensions;
        var grid = new int[height, width];
        for (var i = 0; i < width * height; i++)
        {
            grid[height - 1 - (i / width), i % width] = flat[i];
        }

        return grid;
    }
}

public sealed class PixelLevelData
{
    public BoardData[] boardsData = [];
}

/// <summary>One board of a pixel puzzle: its place in the world and in the shared grid.</summary>
public sealed class BoardData
{
    public Vector3 boardPosition;
    public Vector3 boardScale = Vector3.One;
    public Vector2Int gridSize;
    public Vector2Int pixelOffset;

    public BoardData() { }

    public BoardData(BoardPixel board) => (boardPosition, boardScale, gridSize, pixelOffset) =
        (board.Node.Position, board.Node.LocalScale, new Vector2Int(board.width, board.height), board.pixelOffset);
}
