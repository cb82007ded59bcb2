namespace Brenmoor.LevelMaker;

/// <summary>A board with its solution, at its place in a level's grid.</summary>
public sealed record PlacedBoard(Vector2Int Offset, Puzzle Puzzle, Box[] Solution)
{
    /// <summary>The solution is in the order of reasoning, so that a first hint gives a rectangle that the player could have found.</summary>
    public static PlacedBoard Solved(Puzzle puzzle, Vector2Int offset = default) => new(offset, puzzle, [.. new Deduction(puzzle).Solution]);
}
