/*
 * Tests the check command on the shipped levels and on small boards drawn as text. Level turns a
 * drawing into a level with a stored solution; FaultsOf writes it to a temporary folder, runs the
 * command there and returns the faults of that level alone. xUnit creates the class anew for each
 * test, so no folder is shared.
 */
namespace Brenmoor.LevelMaker.Tests;

public sealed class CheckTests : IDisposable
{
    private const string Sound = "aab Aab CcB";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brenmoor-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_shipped_levels_pass()
    {
        var output = new StringWriter();
        var exitCode = new CheckCommand(ContentFolder.Locate(), output).Run();
        Assert.Equal(("940 levels, 0 faults.", 0), (output.ToString().Trim(), exitCode));
    }

    [Theory]
    [InlineData("Aa bB", "it can be won in more than one way")]
    [InlineData("AaB", "it has a clue 1, which cannot be laid by touch")]
    [InlineData("Aa+ ###", "its solution leaves cells uncovered")]
    [InlineData("#A# X+x #a#", "a hidden number does not follow from the board's area")]
    public void A_faulty_board_fails(string drawing, string fault) => Assert.Equal([fault], FaultsOf(Level(drawing)));

    [Fact]
    public void A_second_win_counts_even_if_it_leaves_a_cell_uncovered()
    {
        // The 2 can also turn onto the shared cell, as a third rectangle there.
        var puzzle = Sketch.Read("#A## b+Cc #a##");
        puzzle = puzzle with { Clues = [.. puzzle.Clues, new Clue(new Vector2Int(0, 1), 2)] };

        // Deduction solves this board, so a solved deduction alone does not prove that there is
        // only one win.
        Assert.True(new Deduction(puzzle).IsSolved);
        Assert.Equal(["it can be won in more than one way"], FaultsOf(LevelEncoder.Encode(PlacedBoard.Solved(puzzle))));
    }

    [Theory]
    [InlineData("2/0<cell>2/1<cell>2/2", "1/0<cell>1/1<cell>1/2", "its stored solution is not the way to win")]
    [InlineData("0/2<cell>1/1", "1/1<cell>0/2", "its solution does not list each rectangle's cells column by column")]
    [InlineData("0/2", "0-2", "\"0-2\" in its solution is not a cell")]
    public void A_wrong_solution_text_fails(string right, string wrong, string fault)
    {
        var level = Level(Sound);
        Assert.Empty(FaultsOf(level));

        // The text to replace must occur in the stored solution, or the level stays sound and no
        // fault comes. In the first case the right column, 2/0 to 2/2, becomes the middle one, 1/0
        // to 1/2.
        level.linksToCompleteLevel = level.linksToCompleteLevel.Replace(right, wrong);
        Assert.Equal([fault], FaultsOf(level));
    }

    [Fact]
    public void A_turned_copy_fails()
    {
        // This is the sound board turned a quarter clockwise: its left column, read upwards as C A
        // a, is the first row here.
        new LevelFolder(new ContentFolder(_folder.FullName)).Write("main/first", Level("CAa caa Bbb"));
        Assert.Equal(["it is a copy of main/first"], FaultsOf(Level(Sound)));
    }

    private static LevelDatasSOBase Level(string drawing)
    {
        var puzzle = Sketch.Read(drawing);
        // The first win found is stored as the solution, even if there are more. A drawing that
        // cannot be won throws here.
        return LevelEncoder.Encode(new PlacedBoard(default, puzzle, WinSearch.Wins(puzzle).First()));
    }

    private string[] FaultsOf(LevelDatasSOBase level)
    {
        const string Prefix = "main/trial: ";
        var content = new ContentFolder(_folder.FullName);
        var output = new StringWriter { NewLine = "\n" };
        new LevelFolder(content).Write("main/trial", level);
        new LevelFolder(content).Write(new LevelLists { dailyChallengeLevelList = new LevelList { _levelsPath = ["main/trial"] } });

        // A folder with one level always has faults in its lists as well.
        Assert.Equal(1, new CheckCommand(content, output).Run());
        // The prefix filter drops the faults of the lists and of other levels. The writer's fixed
        // line ending keeps carriage returns out of the compared texts.
        return [.. output.ToString().Split('\n').Where(line => line.StartsWith(Prefix)).Select(line => line[Prefix.Length..])];
    }
}
