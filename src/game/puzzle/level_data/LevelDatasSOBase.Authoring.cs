namespace Brenmoor.Game.Puzzle;

// For making levels: from cells to the flat grids.
public sealed partial class LevelDatasSOBase
{
    public static int CodeOf(Cell cell) => cell.inactive ? Hole : cell.IsClue ? cell.number : Blank;

    /// <summary>The effects of a grid of cells indexed by row and column; null for a cell without any.</summary>
    public static string?[]? ConvertGridEffects(Cell[,]? grid) => grid?.Cast<Cell>()
        .Select(cell => cell.m_CellContentComponent.SpecialTypes is [_, ..] types ? string.Join('|', types) : null).ToArray();
}
