/*
 * Turns stored level data back into placed boards, the reverse of LevelEncoder. Decode first works
 * out a frame for each board, then checks sizes and grid lengths, and only then reads the cells,
 * clues and solution. The checks come first because ReadPuzzle indexes the grids directly.
 */
namespace Brenmoor.LevelMaker;

/// <summary>Reads the boards out of the game's level data.</summary>
public static class LevelDecoder
{
    /// <exception cref="FormatException">The data does not describe boards with rectangles on them.</exception>
    public static List<PlacedBoard> Decode(LevelDatasSOBase level)
    {
        var frames = level.isPixelLevel
            ? Array.ConvertAll(level.pixelLevelData?.boardsData ?? [], board => new Box(board.pixelOffset, board.gridSize))
            : [Box.OfSize(level.gridSize)];
        // A text without the separator stays whole, so a level with one board gives one solution.
        var solutions = level.linksToCompleteLevel.Split("<board>");
        if (frames.Any(frame => frame is not { X: >= 0, Y: >= 0, Width: > 0 and <= Puzzle.MostColumns, Height: > 0 and <= Puzzle.MostRows }))
        {
            throw new FormatException($"a board does not fit {Puzzle.MostColumns} columns by {Puzzle.MostRows} rows");
        }

        // An empty effects array is allowed and means that no cell has an effect.
        if (level.levelGrid.Length != level.GridSize() || (level.levelGridEffects.Length > 0 && level.levelGridEffects.Length != level.GridSize()))
        {
            throw new FormatException("its grids do not have one entry for each cell");
        }

        return frames.Length == solutions.Length
            ? [.. frames.Zip(solutions, (frame, text) => new PlacedBoard(frame.Origin, ReadPuzzle(level, frame), ReadSolution(text)))]
            : throw new FormatException("it does not have one solution for each board");
    }

    private static Puzzle ReadPuzzle(LevelDatasSOBase level, Box frame)
    {
        var width = level.Dimensions.X;
        var cells = Box.OfSize(frame.Size).ByRows().Where(cell => Code(cell) != LevelDatasSOBase.Hole).ToList();
        return new Puzzle(
            frame.Size,
            CellSet.Of(cells),
            CellSet.Of(cells.Where(cell => Has(cell, CellContentType.MultiLink))),
            [.. cells.Where(cell => Code(cell) > 0).Select(cell => new Clue(cell, Code(cell), Has(cell, CellContentType.HiddenNumber)))]);

        // Turns a cell of the board into an index in the grid of the whole level, row by row. With
        // a width of 10 and a frame at (4, 2), cell (1, 3) is 5 + 5 * 10 = 55.
        int IndexOf(Vector2Int cell) => cell.X + frame.X + ((cell.Y + frame.Y) * width);

        int Code(Vector2Int cell) => level.levelGrid[IndexOf(cell)];

        // One entry can hold several effects, parted by a bar. With an empty array the lookup
        // gives null, which counts as no effect.
        bool Has(Vector2Int cell, CellContentType effect) =>
            level.levelGridEffects.ElementAtOrDefault(IndexOf(cell))?.Split('|').Contains(effect.ToString()) == true;
    }

    private static Box[] ReadSolution(string text) =>
        Array.ConvertAll(text.Split("<link>"), link => Box.Around(Array.ConvertAll(link.Split("<cell>"), ReadCell)));

    /// <summary>
    /// A part that is not a number also ends in a FormatException, thrown by int.Parse.
    /// </summary>
    private static Vector2Int ReadCell(string text) => text.Split('/') is [var column, var row]
        ? new Vector2Int(int.Parse(column), int.Parse(row))
        : throw new FormatException($"\"{text}\" in its solution is not a cell");
}
