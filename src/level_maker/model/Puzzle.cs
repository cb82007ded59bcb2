namespace Brenmoor.LevelMaker;

public readonly record struct Clue(Vector2Int Cell, int Area, bool IsHidden = false);

/// <summary>One board, without its solution.</summary>
/// <param name="Cells">Every cell that is not a hole.</param>
/// <param name="Shared">The cells that may lie in several rectangles.</param>
public sealed record Puzzle(Vector2Int Size, CellSet Cells, CellSet Shared, Clue[] Clues)
{
    public const int MostColumns = 12;
    public const int MostRows = 15;

    public bool HasHoles => Cells.Count < Size.X * Size.Y;

    public bool HasSpecialCells => !Shared.IsEmpty || Clues.Any(clue => clue.IsHidden);

    /// <summary>For each clue, the rectangles that would satisfy it on the empty board.</summary>
    /// <param name="asPlayerSees">Lets a hidden number stand for any area.</param>
    public List<CellSet>[] Fits(bool asPlayerSees)
    {
        var blanks = Cells - CellSet.Of(Clues.Select(clue => clue.Cell));
        return [.. Clues.Select(clue => FitsOf(clue, blanks | CellSet.Of(clue.Cell), isAnyArea: asPlayerSees && clue.IsHidden))];
    }

    /// <summary>A text that two boards share exactly when one is the other, turned or mirrored.</summary>
    public string Fingerprint()
    {
        var areas = Clues.ToDictionary(clue => clue.Cell, clue => clue.Area);
        return Enumerable.Range(0, 8).Select(View).Min(StringComparer.Ordinal)!;

        string View(int symmetry)
        {
            var isTransposed = symmetry >= 4;
            var size = isTransposed ? new Vector2Int(Size.Y, Size.X) : Size;
            var marks = Box.OfSize(size).ByRows()
                .Select(cell => isTransposed ? new Vector2Int(cell.Y, cell.X) : cell)
                .Select(cell => (symmetry & 1) == 0 ? cell : cell with { X = Size.X - 1 - cell.X })
                .Select(cell => (symmetry & 2) == 0 ? cell : cell with { Y = Size.Y - 1 - cell.Y })
                .Select(cell => !Cells.Contains(cell) ? "#" : Shared.Contains(cell) ? "+" : $"{areas.GetValueOrDefault(cell)}");
            return $"{size} {string.Join(' ', marks)}";
        }
    }

    private List<CellSet> FitsOf(Clue clue, CellSet room, bool isAnyArea)
    {
        var fits = new List<CellSet>();
        for (var width = 1; width <= Size.X; width++)
        {
            for (var height = 1; height <= Size.Y; height++)
            {
                if (isAnyArea ? width * height > 1 : width * height == clue.Area)
                {
                    AddPlacements(width, height);
                }
            }
        }

        return fits;

        void AddPlacements(int width, int height)
        {
            for (var x = Math.Max(clue.Cell.X - width + 1, 0); x <= Math.Min(clue.Cell.X, Size.X - width); x++)
            {
                for (var y = Math.Max(clue.Cell.Y - height + 1, 0); y <= Math.Min(clue.Cell.Y, Size.Y - height); y++)
                {
                    var cells = new Box(x, y, width, height).Cells;
                    if (room.Contains(cells))
                    {
                        fits.Add(cells);
                    }
                }
            }
        }
    }
}
