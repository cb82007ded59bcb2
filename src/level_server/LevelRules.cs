using System.Globalization;

namespace Brenmoor.LevelServer;

/// <summary>What the server asks of a level before it hands it to other players: that it is well formed, and that its solution solves it.</summary>
internal static class LevelRules
{
    private const int SmallestSide = 2;
    private const int MostColumns = 12;
    private const int MostRows = 15;
    private const int Blank = -1;
    private const int Hole = 0;

    /// <summary>The first thing that is wrong with the level, or null.</summary>
    public static string? FindFault(SharedLevel level) => level.DataJson switch
    {
        _ when !IsDate(level.DateCreated) => "\"dateCreated\" is no ISO 8601 date.",
        { GridSize: not { X: >= SmallestSide and <= MostColumns, Y: >= SmallestSide and <= MostRows } } =>
            $"A board is {SmallestSide}x{SmallestSide} to {MostColumns}x{MostRows}.",
        var board when board.LevelData.Length != board.GridSize.X * board.GridSize.Y || board.LevelSolution.Length != board.LevelData.Length =>
            "A grid must hold one entry for each cell.",
        var board when board.LevelData.Min() < Blank => "A cell is -1, 0 or a clue.",
        var board when !IsFinite(board.BoardPosition) || !IsFinite(board.BoardScale) || board.BoardScale is not { X: > 0, Y: > 0 } =>
            "The board's position and scale must be finite, and its scale above 0.",
        var board when !IsSolved(board) => "The solution does not solve the level.",
        _ => null,
    };

    private static bool IsDate(string text) =>
        DateTimeOffset.TryParseExact(text, "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out _);

    private static bool IsFinite(Triple vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    /// <summary>Lays the rectangles of the solution text, and compares the outcome with the solution grid.</summary>
    private static bool IsSolved(LevelContent board)
    {
        var codes = board.LevelData;
        int RankOf(int cell) => codes.Take(cell + 1).Count(code => code != Blank);

        int[] owners = [.. codes.Select((code, cell) => code == Hole ? RankOf(cell) : 0)];
        foreach (var link in board.LinksToCompleteLevel.Split("<link>"))
        {
            if (ReadRectangle(link, board.GridSize) is not { } cells || cells.Any(cell => owners[cell] != 0)
                || cells.FindAll(cell => codes[cell] != Blank) is not [var clue] || codes[clue] != cells.Count)
            {
                return false;
            }

            cells.ForEach(cell => owners[cell] = RankOf(clue));
        }

        return !owners.Contains(0) && owners.SequenceEqual(board.LevelSolution);
    }

    /// <summary>The grid indices of the cells, or null unless they lie on the board and fill a rectangle exactly.</summary>
    private static List<int>? ReadRectangle(string link, GridSize size)
    {
        var cells = new HashSet<(int X, int Y)>();
        foreach (var cell in link.Split("<cell>"))
        {
            if (cell.Split('/') is not [var column, var row] || !IsBelow(column, size.X, out var x) || !IsBelow(row, size.Y, out var y)
                || !cells.Add((x, y)))
            {
                return null;
            }
        }

        var width = cells.Max(cell => cell.X) - cells.Min(cell => cell.X) + 1;
        var height = cells.Max(cell => cell.Y) - cells.Min(cell => cell.Y) + 1;
        return cells.Count == width * height ? [.. cells.Select(cell => (cell.Y * size.X) + cell.X)] : null;
    }

    private static bool IsBelow(string digits, int limit, out int value) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value < limit;
}
