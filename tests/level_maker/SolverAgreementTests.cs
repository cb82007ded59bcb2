/*
 * Runs the game's SolverBoard on shipped boards and on small random ones, and compares its answers
 * with the stored solutions and with the wins that WinSearch lists. Solve carries a Puzzle into
 * the solver's rows of numbers and its answer back into a set of boxes, so the order of the boxes
 * does not count.
 */
namespace Brenmoor.LevelMaker.Tests;

/// <summary>The game's solver and the maker's search share no code, so each is a check on the other.</summary>
public class SolverAgreementTests
{
    [Fact]
    public void The_solver_finds_the_stored_solution_of_every_plain_board()
    {
        var boards = Shipped.AllBoards.Where(board => board.Puzzle is { HasHoles: false, HasSpecialCells: false }).ToList();

        Assert.NotEmpty(boards);
        Assert.All(boards, board => Assert.Equal(board.Solution.ToHashSet(), Solve(board.Puzzle)));
    }

    [Fact]
    public void The_solver_succeeds_exactly_when_scattered_clues_can_be_won_and_then_with_a_win()
    {
        var random = new Random(1);
        var grid = new Box(0, 0, 4, 4);
        // Each row adds up to 16, the cells of the 4 by 4 grid, so no trial is lost on the sum
        // alone.
        int[][] areas = [[2, 2, 2, 2, 4, 4], [2, 2, 3, 3, 6], [1, 2, 2, 3, 4, 4], [2, 2, 2, 2, 2, 2, 2, 2]];
        for (var trial = 0; trial < 4000; trial++)
        {
            var cells = grid.ByRows().ToArray();
            random.Shuffle(cells);
            var clues = cells.Zip(areas[trial % areas.Length], (cell, area) => new Clue(cell, area));
            var puzzle = new Puzzle(grid.Size, grid.Cells, Shared: default, [.. clues]);
            var wins = WinSearch.Wins(puzzle);

            Assert.True(Solve(puzzle) is { } found ? wins.Any(found.SetEquals) : !wins.Any(), string.Join(' ', puzzle.Clues));
        }
    }

    private static HashSet<Box>? Solve(Puzzle puzzle)
    {
        var cells = Box.OfSize(puzzle.Size).ByRows().ToList();
        var areas = puzzle.Clues.ToDictionary(clue => clue.Cell, clue => clue.Area);
        // A cell without a clue goes in as 0.
        var board = new SolverBoard([.. cells.Select(cell => areas.GetValueOrDefault(cell)).Chunk(puzzle.Size.X)]);
        // A null from the solver counts as success; cells that were given the same number then
        // form one rectangle.
        return SolverBoard.Solve(board) is null && board.GetGridSolution() is var numbers
            ? [.. cells.GroupBy(cell => numbers[cell.Y][cell.X], (_, rect) => Box.Around([.. rect]))]
            : null;
    }
}
