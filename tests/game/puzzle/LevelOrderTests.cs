/*
 * Checks how the level manager turns a level number into a path, and how CurrentLevel keeps the
 * player's place. The order test writes each path as one letter, so a whole sequence of levels
 * reads as a string.
 */
namespace Brenmoor.Game.Tests.Puzzle;

public class LevelOrderTests
{
    /// <summary>
    /// In the first row levels 5, 10 and 15 are bosses and the regular list picks up where it
    /// stopped: A, boss x, then B. At frequency 1 bosses displace even the tutorials, while a
    /// frequency of 0 or an empty boss list gives none.
    /// </summary>
    [Theory]
    [InlineData("123", "AB", "xy", 5, "123AxBABAyBABAxB")]
    [InlineData("", "A", "xy", 5, "AAAAxAAAAy")]
    [InlineData("12", "AB", "xy", 1, "xyxy")]
    [InlineData("1", "AB", "xy", 0, "1ABABA")]
    [InlineData("1", "AB", "", 2, "1ABABA")]
    [InlineData("12", "", "", 5, "12---")]
    public void Tutorials_come_once_others_go_round_and_bosses_cut_in(string tutorials, string regular, string bosses, int frequency, string order)
    {
        static List<string> Paths(string letters) => [.. letters.Select(letter => $"{letter}")];
        using var game = new GameDriver();
        var manager = game.Assets.levelManager;
        manager.levelBonusFrequency.value = frequency;
        manager.PrepareListLevels(new() { _tutoLevelsPath = Paths(tutorials), _levelsPath = Paths(regular), _bonusLevelsPath = Paths(bosses) });

        // The numbers start at 0, which has no path, hence the "-" put before the expected order.
        Assert.Equal("-" + order, string.Concat(Enumerable.Range(0, order.Length + 1).Select(number => manager.GetLevelPath(number) ?? "-")));
    }

    [Fact]
    public void An_unknown_list_is_logged_and_the_game_starts_on_the_first()
    {
        using var game = new GameDriver("""{ "records": { "LevelListName": { "levelListName_ANDROID": "NOWHERE" } } }""").Playing();
        game.WinAndGoOn();

        Assert.Same(game.Assets.levelManager._levelLists[0], game.Assets.levelManager.currentLevelList);
        Assert.Single(game.Log.Lines, line => line.Contains("NOWHERE"));
    }

    [Fact]
    public void The_current_level_takes_every_value_and_a_launch_resumes_at_the_highest()
    {
        using var game = new GameDriver().StartingAtLevel(7).Booted();
        var progress = CurrentLevel.instance;
        progress.currentLevel = 3;
        Assert.Equal(3, game.Level);
        // The value is raised and lowered again to show that the setter does not hold on to the
        // larger one.
        progress.currentLevel = 5;
        progress.currentLevel = 3;
        Assert.Equal(3, game.Level);
        progress.currentLevel = -2;
        Assert.Equal(1, game.Level);

        game.Relaunch();
        // The last value set was -2, yet the launch opens at 7, the highest level reached.
        Assert.Equal(7, game.Booted().Level);
    }
}
