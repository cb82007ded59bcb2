/*
 * Checks how many stars a win earns and that none are lost on the way to the stored total. The
 * first test plays a fixed board with chosen wasted moves and a chosen wait, then cuts the star
 * animation short. The second kills the game right after a win and reads the total after the
 * relaunch.
 */
using Brenmoor.Game.Tests.Puzzle;
using Brenmoor.Game.Tests.UI;

namespace Brenmoor.Game.Tests.Meta;

public class StarTests
{
    // The board takes two moves at best, and its time to beat is 10 s.
    [Theory]
    [InlineData(0, 25, 3)]
    [InlineData(1, 25, 2)]
    [InlineData(2, 25, 1)]
    [InlineData(3, 25, 0)]
    [InlineData(3, 5, 3)]
    [InlineData(3, 12, 2)]
    [InlineData(1, 18, 2)]
    public void A_win_gives_the_stars_of_its_moves_or_of_its_time_whichever_are_more(int wastedMoves, int seconds, int stars)
    {
        using var game = new GameDriver().StartingAtLevel(3).Showing("2 ./2 .");
        game.PlayedLevel.levelDatas.timeToComplete = 10;
        for (var move = 0; move < wastedMoves; move++)
        {
            game.Drag(0, 0, 0, 1);
        }

        game.Drag(0, 0, 1, 0);
        // After three wasted moves the moves earn nothing, so the time shows alone: 5 s gives 3
        // stars, 12 s gives 2 and 25 s none.
        game.Wait(seconds);
        game.Drag(0, 1, 1, 1);
        var won = game.PlayedLevel;
        game.WaitUntil(() => won.IsDestroyed);
        // The level is gone but the counter still shows 0, so the tweens are killed before the
        // stars have been counted.
        Assert.Equal("0", StarCountManager.instance!.textStarAmount.Text);

        // As a restart does.
        game.Engine.Tweens.KillAll();
        game.Wait(2);
        Assert.Equal((stars, $"{stars}"), (game.Stored("starAmount"), StarCountManager.instance!.textStarAmount.Text));
        Assert.False(StarsPanel.instance!.container.IsActive);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    public void Stars_begin_with_the_second_level_and_are_stored_together_with_the_win(int level, int stars)
    {
        using var game = new GameDriver().StartingAtLevel(level).Playing();
        game.SolveBoard();
        // The kill follows as soon as the level number has risen, so stars stored any later would
        // be missing.
        game.WaitUntil(() => game.Level > level);
        game.KillAndRelaunch();
        Assert.Equal((level + 1, stars), (game.Playing().Level, game.Stored("starAmount")));
    }
}
