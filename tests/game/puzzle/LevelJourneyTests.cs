/*
 * Follows a player across levels, launches and repeats of the level list. Most tests start at a
 * chosen level, let WinAndGoOn solve it and then look at the level number or the board. Two
 * helpers read the board as it is shown: Clues gives its codes in grid order, and IsMirrored
 * compares where two neighbouring columns appear on screen.
 */
using Brenmoor.Game.Tests.UI;

namespace Brenmoor.Game.Tests.Puzzle;

public class LevelJourneyTests
{
    [Fact]
    public void A_fresh_install_plays_twelve_levels_and_resumes_after_a_quit_or_a_kill()
    {
        using var game = new GameDriver();
        for (var level = 1; level <= 12; level++)
        {
            Assert.Equal(level, game.Playing().Level);
            game.WinAndGoOn();
        }

        game.Relaunch();
        Assert.Equal(13, game.Playing().Level);

        game.WinAndGoOn();
        game.KillAndRelaunch();
        // Thirteen levels have been won by now, one point each, and both numbers must survive a
        // kill as well as the ordinary quit above.
        Assert.Equal((14, 13), (game.Playing().Level, CumulatedScore.value));
    }

    // With 4 tutorial and 200 regular levels, level 261 is level 11 on its second pass and level 511 is it on its third.
    [Theory]
    [InlineData(261, true)]
    [InlineData(511, false)]
    public void A_looped_level_has_its_clues_moved_and_is_touched_where_it_is_seen(int level, bool isMirrored)
    {
        using var game = new GameDriver().StartingAtLevel(level).Playing();
        var data = game.PlayedLevel.levelDatas;

        var clues = Clues(game);
        Assert.NotEqual(data.levelGrid, clues);
        // Sorting both sides shows that the clues were only moved about: none was lost, added or
        // changed.
        Assert.Equal(data.levelGrid.Order(), clues.Order());
        Assert.Equal(isMirrored, IsMirrored(game));
        // A negative scale on either axis would show a digit reversed or upside down, so the
        // numbers must stay upright even on a mirrored board.
        Assert.All(game.PlayedLevel.Node.FindAllInChildren<Label>(), number => Assert.True(number.Node.LocalToWorld is { M11: > 0, M22: > 0 }));

        game.Relaunch();
        game.Playing();
        // The variation must come out the same after a relaunch, or the player would find a
        // different board under the same level number.
        Assert.Equal(clues, Clues(game));
        game.WinAndGoOn();
        Assert.Equal(level + 1, game.Level);
    }

    // A pack has 60 levels and no boss levels among them, so its levels 61 and 65 are its first and fifth on their second pass.
    [Theory]
    [InlineData(61)]
    [InlineData(65)]
    public void A_pack_that_has_gone_round_varies_its_levels_as_well(int packLevel)
    {
        using var game = MenuReading.AtMenu(10);
        game.Engine.Prefs.SetInt("EASY_CURRENT_LEVEL", packLevel);
        game.PlayingPack("Easy");

        Assert.NotEqual(game.PlayedLevel.levelDatas.levelGrid, Clues(game));
        Assert.True(IsMirrored(game));
    }

    [Theory]
    [InlineData(70, 0)]
    [InlineData(71, 1)]
    public void Past_level_70_the_list_of_new_mechanics_hides_one_number_of_every_board(int level, int hidden)
    {
        const string List = """{ "records": { "LevelListName": { "levelListName_ANDROID": "LEVEL NEW MECHANICS" } } }""";
        using var game = new GameDriver(List).StartingAtLevel(level).Playing();

        Assert.Equal(hidden, game.PlayedLevel.Board!.AllCells.Count(cell => cell.Content<CC_NumberHider>() is not null));
        game.WinAndGoOn();
    }

    [Fact]
    public void The_combo_rises_with_each_solved_clue_and_lapses()
    {
        using var game = new GameDriver("""{ "records": { "UseCombo": { "activatedOnAndroid": true } } }""").Showing("2 . / 2 . / 2 . / 2 .");

        game.Drag(0, 0, 1, 0);
        // Column 1 holds no clue, so this rectangle solves nothing. The combo rests at x1 and two
        // solved clues make x3, so this drag neither raises nor resets it. The fourth clue is left
        // open to keep the board from being won.
        game.Drag(1, 1, 1, 2);
        game.Drag(0, 1, 1, 1);
        Assert.Contains("x3", game.Texts);

        game.Wait(4.1);
        Assert.Contains("x1", game.Texts);
    }

    [Fact]
    public void A_still_board_asks_for_no_drawing()
    {
        using var game = new GameDriver().StartingAtLevel(3).Playing();
        game.Wait(5);

        // The flag is cleared once the opening animations have had five seconds to end. If
        // anything still asked for a frame in the next three, it would be set again.
        game.Engine.Renderer.NeedsRedraw = false;
        game.Wait(3);

        Assert.False(game.Engine.Renderer.NeedsRedraw);
    }

    /// <summary>
    /// Sorted by row and then column, to match the layout of levelGrid, so the two can be compared
    /// position by position.
    /// </summary>
    private static int[] Clues(GameDriver game) =>
        [.. game.PlayedLevel.Board!.AllCells.OrderBy(cell => (cell.coordinates.Y, cell.coordinates.X)).Select(LevelDatasSOBase.CodeOf)];

    private static bool IsMirrored(GameDriver game) => game.PointOf(new Vector2Int(0, 0)).X > game.PointOf(new Vector2Int(1, 0)).X;
}
