namespace Brenmoor.Game.Puzzle;

/// <summary>A grid of clues and blanks, without holes or special cells, for checking levels. Play does not use it.</summary>
public sealed partial class SolverBoard
{
    public static readonly Vector2Int ORIGIN = new(0, 0);

    /// <summary>The squares by row, then column.</summary>
    public Square[][] grid;

    /// <param name="board">By row, then column: a clue's area, or 0 for a blank.</param>
    public SolverBoard(int[][] board) =>
        grid = Array.ConvertAll(board, row => Array.ConvertAll(row, value => value == 0 ? Square.NewBlank() : Square.NewGiven(value)));

    public SolverBoard(SolverBoard other) => grid = Array.ConvertAll(other.grid, row => Array.ConvertAll(row, square => square.Copy()));

    public int Height => grid.Length;

    public int Width => grid[0].Length;

    public Vector2Int Size => new(Width, Height);

    /// <summary>The pairs whose product is <paramref name="x"/>, the smaller factor first.</summary>
    public static List<Vector2Int> Factor(int x) =>
        [.. Enumerable.Range(1, (int)Math.Sqrt(x)).Where(i => x % i == 0).Select(i => new Vector2Int(i, x / i))];

    public static Vector2Int Transpose(Vector2Int v) => new(v.Y, v.X);

    public static bool In(Vector2Int v, Vector2Int lo, Vector2Int hi) => lo.X <= v.X && v.X < hi.X && lo.Y <= v.Y && v.Y < hi.Y;

    public Square Get(Vector2Int pos) => grid[pos.Y][pos.X];

    public void Set(Vector2Int pos, Square square) => grid[pos.Y][pos.X] = square;

    public bool Contains(SolverRect r) => In(r.A, ORIGIN, Size) && In(r.B, ORIGIN, Size + new Vector2Int(1, 1));

    /// <summary>Visits the squares row by row until the callback answers false, and answers whether it never did.</summary>
    public bool Iter(Func<Square, Vector2Int, bool> callback) => IterIn(ORIGIN, Size, callback);

    public bool IterWhere(Predicate<Square> predicate, Func<Square, Vector2Int, bool> callback) =>
        Iter((square, pos) => !predicate(square) || callback(square, pos));

    public bool IterIn(Vector2Int a, Vector2Int b, Func<Square, Vector2Int, bool> callback) => Positions(a, b).All(pos => callback(Get(pos), pos));

    /// <summary>For each square the number of its rectangle, counted from 1 in the order of a row-by-row scan; 0 where none lies.</summary>
    public int[][] GetGridSolution()
    {
        var rects = Squares.Select(square => square.Final).Where(rect => rect != default).Distinct().ToList();
        return Array.ConvertAll(grid, row => Array.ConvertAll(row, square => rects.IndexOf(square.Final) + 1));
    }

    /// <summary>The clues, as lines of text.</summary>
    public string StringGiven() =>
        string.Concat(grid.Select(row => string.Concat(row.Select(square => square.IsGiven ? $"{square.Area} " : "-- ")) + "\n"));

    /// <summary>The area of each square's rectangle, as lines of text under the column numbers.</summary>
    public string String()
    {
        var header = string.Concat(Enumerable.Range(0, Width).Select(column => $" {column}"));
        return $"    {header}\n\n" + string.Concat(grid.Select((row, y) => $"{y}  {string.Concat(row.Select(Text))}\n"));

        string Text(Square square) => square.IsGiven ? $" {square.Area}" : square.IsFinal ? $" {Get(square.Final.Given).Area}" : "    ";
    }

    private IEnumerable<Square> Squares => grid.SelectMany(row => row);

    private static IEnumerable<Vector2Int> Positions(Vector2Int a, Vector2Int b)
    {
        for (var y = a.Y; y < b.Y; y++)
        {
            for (var x = a.X; x < b.X; x++)
            {
                yield return new Vector2Int(x, y);
            }
        }
    }
}
