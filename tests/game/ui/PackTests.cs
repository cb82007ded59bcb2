/*
 * Follows level packs from the menu to the board and back. AtMenu and PlayingPack bring the game
 * to the right screen, and ListedLevel turns a pack name and a zero-based index into the level
 * expected on the board. The tests compare that name with the played level, and check that a
 * pack's stored count and the main level number move separately.
 */
using static Brenmoor.Game.Tests.UI.MenuReading;

namespace Brenmoor.Game.Tests.UI;

public class PackTests
{
    [Fact]
    public void A_pack_is_locked_until_enough_levels_are_won_in_all_and_is_announced_once()
    {
        const string toast = "You unlocked the Medium levels!";
        // Level 25 is one win short of the unlock, and AtMenu stores MEDIUM_UNLOCKED as false for
        // levels up to 25.
        using var game = AtMenu(25, Record("ToastXPourcentSuccessForDailyChallenge", isOn: false));
        game.Tap("Packs tab");
        game.Wait(0.3);
        Assert.Contains("Play 1 more levels to unlock", game.Texts);
        Assert.False(game.CanTap("Medium"));

        game.PlayingPack("Easy").SolveBoard();
        game.TapWhenShown("Close");
        game.WaitUntil(() => game.Texts.Contains(toast));
        game.TapWhenShown("OK");

        // The relaunch shows that the unlock outlives the session and that its toast does not come
        // back.
        game.Relaunch();
        game.PlayingPack("Medium");
        Assert.Equal(ListedLevel(game, "MEDIUM", 0), game.PlayedLevel.Node.Name);
        Assert.DoesNotContain(toast, game.Texts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pack_plays_on_by_its_own_count_and_leaves_the_main_sequence_as_it_was(bool isTransitionAuto)
    {
        using var game = AtMenu(10, Record("TransitionAuto", isTransitionAuto));
        var mainLevel = game.PlayedLevel.Node.Name;
        game.PlayingPack("Easy");
        for (var won = 0; won < 2; won++)
        {
            // The level is held before it is solved, because its destruction is the sign, with or
            // without the Next button, that the following one has taken over.
            var level = game.PlayedLevel;
            Assert.Equal((ListedLevel(game, "EASY", won), false), (level.Node.Name, level.isBonusLevel));
            Assert.Contains($"LEVEL {won + 1}", game.Texts);
            game.SolveBoard();
            if (!isTransitionAuto)
            {
                game.TapWhenShown("Next");
            }

            game.WaitUntil(() => level.IsDestroyed);
            game.Playing();
        }

        // The stored count starts from one: after indices 0 and 1 are won it is 3, while the main
        // sequence stays at 10.
        Assert.Equal((3, 10), (game.Stored("EASY_CURRENT_LEVEL"), game.Level));
        game.TapWhenShown("Home");
        game.TapWhenShown("Play");
        Assert.Equal((mainLevel, 10), (game.PlayedLevel.Node.Name, game.Level));
    }

    [Fact]
    public void Outside_the_menu_the_packs_open_from_the_start_button()
    {
        using var game = AtMenu(30, """ "GroupLevelsInDifficulties": { "difficultiesGroupInMenu": false, "hardLevelToUnlock": -1 } """);
        // A stored 3 opens index 2, so the level after one win is index 3.
        game.Engine.Prefs.SetInt("MEDIUM_CURRENT_LEVEL", 3);
        game.Tap("Play");
        game.Wait(0.4);
        Assert.DoesNotContain("Hard", game.Texts);
        game.Tap("Medium");
        game.Wait(0.4);
        game.WinAndGoOn();
        Assert.Equal(ListedLevel(game, "MEDIUM", 3), game.PlayedLevel.Node.Name);
    }

    /// <summary>
    /// Single throws unless exactly one list has the name, so a missing or doubled pack fails here.
    /// </summary>
    private static string ListedLevel(GameDriver game, string list, int index) =>
        Path.GetFileName(game.Assets.levelManager._levelLists.Single(candidate => candidate._name == list)._levelsPath[index]);
}
