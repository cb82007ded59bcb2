/*
 * Presses buttons while a win, a skip, a loss or a change of scene is still under way, and checks
 * that the earlier event stands. The tests depend on timing: each tap follows its trigger with no
 * wait, or waits for one exact state.
 */
namespace Brenmoor.Game.Tests.Puzzle;

/// <summary>Taps in the moments between one thing and the next.</summary>
public class UntimelyTapTests
{
    [Theory]
    [InlineData("Home")]
    [InlineData("Restart")]
    public void A_tap_right_after_the_winning_move_does_not_undo_the_win(string button)
    {
        using var game = new GameDriver().StartingAtLevel(7).Playing();
        game.SolveBoard();
        game.Tap(button);

        Assert.False(MainMenu.instance!.Active);
        // The win sequence runs on by itself and opens the next level, although the button was
        // pressed during it.
        game.WaitUntil(() => game.IsBoardPlayable);
        Assert.Equal(8, game.Level);
    }

    [Fact]
    public void Home_does_not_undo_a_skip()
    {
        using var game = new GameDriver().StartingAtLevel(7).Playing();
        game.WaitUntil(() => game.CanTap("Skip"), atMostSeconds: 200);
        game.Tap("Skip");
        // The level number moves on before the next board is ready, and Home is tapped in that
        // gap.
        game.WaitUntil(() => game.Level == 8);
        game.TapWhenShown("Home");

        Assert.Equal(8, game.Playing().Level);
    }

    [Fact]
    public void A_level_that_is_left_on_its_last_move_is_not_lost_over_the_menu()
    {
        using var game = new GameDriver("""{ "records": { "NumberOfMoves": { "activatedOnAndroid": true } } }""").StartingAtLevel(7).Playing();
        var clues = game.Cells.Where(cell => cell.Cell.IsClue).ToList();
        // The clues are tapped in two full rounds, not twice in a row. The points were read
        // beforehand, so the list does not change under the taps.
        clues.Concat(clues).ToList().ForEach(clue => game.Tap(clue.Point));
        game.Tap("Home");
        game.Wait(1);

        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void Nothing_can_be_begun_under_the_fade_that_ends_a_scene()
    {
        using var game = new GameDriver("""{ "switches": { "activateFadeTransition": true } }""").StartingAtLevel(20);
        game.TapWhenShown("Daily tab");
        game.TapWhenShown("Play day");
        game.Playing().SolveBoard();
        game.TapWhenShown("Next");
        var won = game.PlayedLevel;

        // The wait ends at whichever comes first, a usable button or the end of the old level. The
        // assertion then demands that the level was already gone.
        game.WaitUntil(() => game.CanTap("Play day") || won.IsDestroyed);
        Assert.True(won.IsDestroyed);
    }
}
