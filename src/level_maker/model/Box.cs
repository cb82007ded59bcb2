namespace Brenmoor.LevelMaker;

/// <summary>A rectangle of cells, given by its lower left one.</summary>
public readonly record struct Box(int X, int Y, int Width, int Height)
{
    public Box(Vector2Int origin, Vector2Int size)
        : this(origin.X, origin.Y, size.X, size.Y) { }

    public Vector2Int Origin => new(X, Y);

    public Vector2Int Size => new(Width, Height);

    public int Right => X + Width;

    public int Top => Y + Height;

    public int Area => Width * Height;

    public bool IsStrip => Width == 1 || Height == 1;

    public CellSet Cells => CellSet.Of(this);

    public static Box OfSize(Vector2Int size) => new(0, 0, size.X, size.Y);

    public static Box Around(IReadOnlyCollection<Vector2Int> cells)
    {
        var (x, y) = (cells.Min(cell => cell.X), cells.Min(cell => cell.Y));
        return new Box(x, y, cells.Max(cell => cell.X) - x + 1, cells.Max(cell => cell.Y) - y + 1);
    }

    public static Box Around(CellSet cells) => Around([.. cells.Members()]);

    /// <summary>Its cells in the order of a level's flat grids.</summary>
    public IEnumerable<Vector2Int> ByRows()
    {
        var (x, y, width, _) = this;
        return Enumerable.Range(0, Area).Select(i => new Vector2Int(x + (i % width), y + (i / width)));
    }

    /// <summary>Its cells in the order of a solution text.</summary>
    public IEnumerable<Vector2Int> ByColumns() => ByRows().OrderBy(cell => cell.X);
}
