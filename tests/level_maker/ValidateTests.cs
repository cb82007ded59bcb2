/*
 * Runs ValidateCommand on a temporary content folder of tiny levels and checks its exit code and
 * the start of its output. The cases differ only in the solution stored for pack/last, so the
 * other levels must pass whatever the case.
 */
namespace Brenmoor.LevelMaker.Tests;

public sealed class ValidateTests : IDisposable
{
    private const string Left = "0/0<cell>1/0";
    private const string Right = "2/0<cell>3/0";
    private const string Unsolved = "pack/last: The hints do not solve the level.";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brenmoor-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData($"{Left}<link>{Right}", 0, "4 levels solved by their hints.")]
    [InlineData("", 1, "pack/last: Default solution not saved")]
    [InlineData(Left, 1, Unsolved)]
    [InlineData($"{Left}<link>2/0", 1, Unsolved)]
    [InlineData("0/x", 1, "pack/last: System.FormatException")]
    public void The_run_reaches_the_end_of_a_pack_and_stops_at_a_level_that_its_hints_do_not_solve(string solution, int exitCode, string outcome)
    {
        const string Picture = "pixel/pixel_heart";
        var content = new ContentFolder(_folder.FullName);
        // The shared folders are linked, not copied. The recursive delete in Dispose removes the
        // links and leaves their targets alone.
        Array.ForEach(["text", "third_party"], shared => Directory.CreateSymbolicLink(content.PathOf(shared), ContentFolder.Locate().PathOf(shared)));
        var folder = new LevelFolder(content);
        var heart = LevelFiles.ReadLevel(ContentFolder.Locate(), Picture)!;
        using var blank = new Texture(heart.Dimensions.X, heart.Dimensions.Y);
        folder.Write(Picture, heart);
        // The picture level names an icon by path, so a blank one of the same dimensions stands at
        // that path.
        folder.Write(heart.iconPixelKavelo!, blank);
        folder.Write("main/first", Row($"{Left}<link>{Right}"));
        folder.Write("main/boss", Row($"{Right}<link>{Left}"));
        folder.Write("pack/last", Row(solution));
        folder.Write(new LevelLists
        {
            _levelLists =
            [
                new() { _name = "PACK", _levelsPath = ["main/first", "pack/last"] },
                new() { _name = "DEFAULT", _levelsPath = ["main/first"], _bonusLevelsPath = ["main/boss"] },
            ],
            pixelKaveloLevelList = new() { _levelsPath = [Picture] },
        });

        var output = new StringWriter();
        Assert.Equal(exitCode, new ValidateCommand(content, output).Run());
        Assert.StartsWith(outcome, output.ToString());
    }

    /// <summary>
    /// A strip of four cells with a 2 at either end can be divided in one way only, into cells 0-1
    /// and 2-3, which Left and Right spell out.
    /// </summary>
    private static LevelDatasSOBase Row(string solution) =>
        new() { gridSize = new(4, 1), levelGrid = [2, -1, -1, 2], linksToCompleteLevel = solution };
}
