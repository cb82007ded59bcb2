namespace Brenmoor.LevelMaker;

/// <summary>
/// Reads a board drawn by hand: rows from the top, parted by blanks. Each rectangle is a letter, with a capital where its
/// number stands; "#" is a hole, "+" a shared cell, and the rectangle of "x" hides its number.
/// </summary>
public static class Sketch
{
    public static Puzzle Read(string drawing)
    {
        var rows = drawing.Split(' ');
        var size = new Vector2Int(rows[0].Length, rows.Length);
        var cells = Box.OfSize(size).ByRows().ToLookup(cell => rows[^(cell.Y + 1)][cell.X]);
        var clues = cells
            .Where(mark => char.IsUpper(mark.Key))
            .Select(mark => new Clue(mark.Single(), Box.Around([.. mark, .. cells[char.ToLowerInvariant(mark.Key)]]).Area, mark.Key == 'X'));
        return new Puzzle(size, Box.OfSize(size).Cells - CellSet.Of(cells['#']), CellSet.Of(cells['+']), [.. clues]);
    }
}
