namespace Brenmoor.Game.Puzzle;

// For making levels: from cells to the flat grids.
public sealed partial class LevelDatasSOBase
{
    public static int CodeOf(Cell cell) => cell.inactive ? Hole : cell.IsClue ? cell.number : Blank;

    /// <summary>The effects of a grid of cells indexed by row and column; null for a cell without any.</summary>
    public static string?[]? ConvertGridEffects(Cell[,]? grid) => grid?.Cast<Cell>()
        .Select(cell => cell.m_CellContentComponent.SpecialTypes is [_, ..] types ? string.Join('|', types) : null).ToArray();

    /// <summary>A cell's column and row in the flat grids, which the boards of a pixel puzzle share.</summary>
    public static Vector2Int PlaceOf(Cell cell) => cell.coordinates + (cell.Node.FindInParents<BoardPixel>()?.pixelOffset ?? default);

    /// <summary>Takes a pixel puzzle's boards and grid from its cells. Nothing changes while a board has none.</summary>
    public void InitPixelLevelData(BoardPixel[] boards)
    {
        var cellsByBoard = Array.ConvertAll(boards, board => board.Node.FindAllInChildren<Cell>());
        if (cellsByBoard.Any(cells => cells.Count == 0))
        {
            return;
        }

        pixelLevelData = new PixelLevelData { boardsData = Array.ConvertAll(boards, board => new BoardData(board)) };
        var (width, height) = PixelGridSize();
        levelGrid = [.. Enumerable.Repeat(Blank, width * height)];
        foreach (var cell in Enumerable.Reverse(cellsByBoard).SelectMany(cells => cells).Where(cell => CodeOf(cell) != Blank))
        {
            var (column, row) = PlaceOf(cell);
            levelGrid[column + (row * width)] = CodeOf(cell);
        }
    }
}
