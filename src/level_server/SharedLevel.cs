using System.Text.Json;

namespace Brenmoor.LevelServer;

/// <summary>A level as the game sends and receives it. A member without a default must be present.</summary>
/// <param name="IdCreator">The creator's device. It is all that proves who they are, so it never leaves the server.</param>
public sealed record SharedLevel(
    string Guid, string DateCreated, LevelContent DataJson, string? IdCreator = null, int DownloadCount = 0, string? Username = null)
{
    public static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
}

/// <summary>The board and its solution. Both grids run row by row from the bottom.</summary>
/// <param name="LevelData">For each cell -1 when it is blank, 0 when it is a hole, or its clue.</param>
/// <param name="LevelSolution">For each cell the rank, from 1, of the clue or hole that it belongs to.</param>
/// <param name="LinksToCompleteLevel">The solution's rectangles joined by "&lt;link&gt;", each as its cells "X/Y" joined by "&lt;cell&gt;".</param>
public sealed record LevelContent(
    int[] LevelData, int[] LevelSolution, GridSize GridSize, Triple BoardPosition, Triple BoardScale, string LinksToCompleteLevel);

public sealed record GridSize(int X, int Y);

public sealed record Triple(float X, float Y, float Z);
