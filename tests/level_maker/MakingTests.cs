/*
 * Checks that boards made from a seed are repeatable and pitched at the wanted depth, and that the
 * shipped lists grow harder. The first test caps Deduction at a technique to see whether a board
 * yields; the second averages Deduction's Effort over stretches of levels read through Shipped.
 */
namespace Brenmoor.LevelMaker.Tests;

public class MakingTests
{
    [Theory]
    [InlineData(1.5, Technique.OnlyFit)]
    [InlineData(2.4, Technique.OnlyReach)]
    [InlineData(3.2, Technique.CommonCells)]
    [InlineData(4.2, Technique.LookAhead)]
    public void A_seed_gives_one_board_and_it_needs_the_technique_of_its_depth(double depth, Technique technique)
    {
        var recipe = new Recipe(8, 9, depth);
        var puzzle = BoardMaker.Make(recipe, new Random(7));

        Assert.Equal(puzzle.Clues, BoardMaker.Make(recipe, new Random(7)).Clues);
        // Subtracting 1 relies on the techniques being numbered by strength: solved at the named
        // one but not one step below, the board needs just that one.
        Assert.True(new Deduction(puzzle, technique).IsSolved);
        Assert.False(new Deduction(puzzle, technique - 1).IsSolved);
    }

    [Fact]
    public void The_shipped_lists_rise_and_every_boss_stands_out()
    {
        var lists = Shipped.Lists._levelLists;
        var main = lists[0];
        var packs = new[] { "EASY", "MEDIUM", "HARD", "EXPERT", "NIGHTMARE" }.Select(name => lists.Single(list => list._name == name)._levelsPath);

        AssertRising(main._levelsPath.Chunk(20));
        AssertRising(main._bonusLevelsPath.Chunk(10));
        AssertRising(packs.SelectMany(pack => pack.Chunk(30)));
        // Four levels in a row, tutorials first, pair with one bonus board, which must exceed 1.2
        // times their mean cell count: a mean of 30 calls for more than 36.
        Assert.All(
            main._tutoLevelsPath.Concat(main._levelsPath).Chunk(4).Zip(main._bonusLevelsPath),
            group => Assert.True(Cells(group.Second) > group.First.Average(Cells) * 1.2, group.Second));

        static int Cells(string path) => Shipped.Boards(path)[0].Puzzle.Cells.Count;

        static void AssertRising(IEnumerable<string[]> stretches)
        {
            var grades = stretches.Select(paths => paths.Average(path => new Deduction(Shipped.Boards(path)[0].Puzzle).Effort)).ToList();
            Assert.Equal(grades.Order(), grades);
        }
    }
}
