/*
 * Checks the solver on boards written as rows of digits, where 0 is a blank and any other digit a
 * clue. Solve returns null on success and otherwise the reason, and it leaves the solution in the
 * board it was given.
 */
namespace Brenmoor.Game.Tests.Puzzle;

public class SolverTests
{
    /// <summary>
    /// The first two boards fail on their sums, 5 and 3 against four cells. The third adds up to 9,
    /// but no rectangle of five fits in 3 x 3.
    /// </summary>
    [Theory]
    [InlineData("40 01", "Covered area is greater than board area")]
    [InlineData("30 00", "Covered area is less than board area")]
    [InlineData("220 000 005", "Invalid board, some squares weren't covered")]
    [InlineData("0022 0402 4000 0002", "No possible solutions work")]
    public void A_board_without_a_solution_says_why(string rows, string error) => Assert.Equal(error, SolverBoard.Solve(Board(rows)));

    [Theory]
    [InlineData("40 00", "11 11")]
    [InlineData("11", "12")]
    [InlineData("203 400 000", "112 332 332")]
    [InlineData("20 02", "11 22")]
    public void Rectangles_are_numbered_in_the_order_of_the_scan(string rows, string solution)
    {
        var board = Board(rows);

        Assert.Null(SolverBoard.Solve(board));
        Assert.Equal(Digits(solution), board.GetGridSolution());
    }

    [Fact]
    public void A_board_prints_its_clues_and_its_solution_and_leaves_its_copy_alone()
    {
        var board = Board("202 000");
        board.Set(new Vector2Int(2, 0), Square.NewGiven(4));
        // The copy must be taken before Solve, as its later printout has to show clues only.
        var copy = new SolverBoard(board);
        SolverBoard.Solve(board);

        Assert.Equal("2 -- 4 \n-- -- -- \n", board.StringGiven());
        Assert.Equal("     0 1 2\n\n0   2 4 4\n1   2 4 4\n", board.String());
        Assert.Equal("     0 1 2\n\n0   2     4\n1              \n", copy.String());
    }

    private static int[][] Digits(string rows) => [.. rows.Split(' ').Select(row => row.Select(digit => digit - '0').ToArray())];

    private static SolverBoard Board(string rows) => new(Digits(rows));
}
