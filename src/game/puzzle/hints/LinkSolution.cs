using System.Globalization;

namespace Brenmoor.Game.Puzzle;

/// <summary>
/// The rectangles of a solution, board by board. In its text form boards are joined by "&lt;board&gt;", rectangles by "&lt;link&gt;"
/// and cells by "&lt;cell&gt;", and a cell is its column, "/" and its row.
/// </summary>
public sealed class LinkSolution
{
    private const string BoardSeparator = "<board>";
    private const string LinkSeparator = "<link>";
    private const string CellSeparator = "<cell>";

    public List<List<Vector2Int[]>> Solution { get; } = [];

    public void AddLinkToBoard(Vector2Int[] cells, int boardIndex)
    {
        while (Solution.Count <= boardIndex)
        {
            Solution.Add([]);
        }

        Solution[boardIndex].Add(cells);
    }

    /// <summary>The board's own list, not a copy.</summary>
    public List<Vector2Int[]> GetSolutionInBoard(int boardIndex) => Solution[boardIndex];

    public override string ToString() => string.Join(BoardSeparator, Solution.Select(Format));

    internal static string Format(IEnumerable<Vector2Int[]> board) =>
        string.Join(LinkSeparator, board.Select(cells => string.Join(CellSeparator, cells.Select(cell => $"{cell.X}/{cell.Y}"))));

    internal static LinkSolution Parse(string text)
    {
        var solution = new LinkSolution();
        solution.Solution.AddRange(text.Split(BoardSeparator).Select(ParseBoard));
        return solution;
    }

    internal static List<Vector2Int[]> ParseBoard(string text) =>
        [.. text.Split(LinkSeparator).Select(link => link.Split(CellSeparator).Select(ParseCell).ToArray())];

    private static Vector2Int ParseCell(string text) =>
        text.Split('/') is [var column, var row, ..]
        && int.TryParse(column, CultureInfo.InvariantCulture, out var x) && int.TryParse(row, CultureInfo.InvariantCulture, out var y)
            ? new Vector2Int(x, y)
            : throw new FormatException($"\"{text}\" is not a cell of a solution.");
}
