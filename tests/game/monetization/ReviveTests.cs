/*
 * Plays levels into a time or move limit and follows what comes after: the offer to revive, the
 * game-over panel, and the retry. Start builds a game from JSON records and switches, RunOut uses
 * up the limit, Lose goes on to the game-over panel, and Retry restarts from it and checks for a
 * fresh board. Tests compare PlayedLevel by identity, since a revive keeps the level object and a
 * retry replaces it.
 */
using Brenmoor.Game.Tests.Puzzle;

namespace Brenmoor.Game.Tests.Monetization;

public class ReviveTests
{
    private const string Time = """ "CountdownForLevel": { "activatedOnAndroid": true, "coefCountdown": 0, "minTime": 0 } """;
    private const string Moves = """ "NumberOfMoves": { "activatedOnAndroid": true } """;

    [Theory]
    [InlineData(Time, false)]
    [InlineData(Time, true)]
    [InlineData(Moves, false)]
    [InlineData(Moves, true)]
    public void Either_revive_resumes_the_same_board_with_a_full_allowance(string limit, bool afterGameOver)
    {
        using var game = Start(limit);
        var (level, allowance) = (game.PlayedLevel, Allowance(game));
        // All but one rectangle are laid, so there is progress a revive could lose, and the board
        // is not yet won.
        game.SolveBoard(leaving: 1);
        var laid = game.Laid();
        RunOut(game);
        Assert.False(game.IsBoardPlayable);

        if (afterGameOver)
        {
            game.TapWhenShown("No thanks");
            // Declining the first offer leads to the game-over panel, whose own Revive button is
            // then the one tapped below.
            game.Wait(1.5);
            Assert.Contains("SO CLOSE!", game.Texts);
        }

        game.TapWhenShown("Revive");
        game.WaitUntil(() => game.IsBoardPlayable);

        Assert.Same(level, game.PlayedLevel);
        Assert.Equal(laid, game.Laid());
        // A move limit must be back at its starting text. For the clock, 00:30 is accepted as
        // well.
        Assert.Contains(Allowance(game), new[] { allowance, "00:30" });
        Assert.True(game.CanTap("Restart") && game.CanTap("Home") && game.CanTap("Theme"));
        game.WinAndGoOn();
        Assert.Equal(8, game.Level);
    }

    [Theory]
    [InlineData(Time, "No thanks")]
    [InlineData(Moves, "No thanks")]
    [InlineData(Moves, "Revive")]
    [InlineData(Moves, null)]
    public void A_revive_that_is_refused_cut_short_or_left_to_lapse_fails_the_level_once(string limit, string? tapped)
    {
        using var game = Start(limit);
        RunOut(game);
        // With null nothing is tapped, and the five seconds below let the offer run out by itself.
        if (tapped is not null)
        {
            game.TapWhenShown(tapped);
        }

        if (tapped == "Revive")
        {
            game.TapWhenShown("Close");
        }

        game.Wait(5);
        Assert.Equal(-1, game.Assets.winLoseRatio.value);
        Assert.Contains($"{new string('@', 28)} ContinueScreen - RewardedVideoCallback success = False", game.Log.Lines);
        // An offer that lapses is logged as a skip, just like a tap on No thanks.
        Assert.Contains($"{new string('@', 28)} ContinueScreen - OnClicked{(tapped == "Revive" ? "Revive" : "Skip")}", game.Log.Lines);
        Assert.False(game.IsBoardPlayable);
        Retry(game);
    }

    [Fact]
    public void The_panel_comes_back_after_a_video_cut_short_and_revives_only_once_a_level()
    {
        using var game = Lose(Start(Moves));
        game.TapWhenShown("Revive");
        game.TapWhenShown("Close");
        game.TapWhenShown("Revive");
        game.WaitUntil(() => game.IsBoardPlayable);

        // Lose still taps No thanks, so the first offer does return on the second loss. Only the
        // panel's Revive button is gone.
        Lose(game);
        Assert.False(game.CanTap("Revive"));
        Retry(game);
    }

    [Fact]
    public void One_video_buys_back_both_the_time_and_the_moves()
    {
        using var game = Start($"{Time}, {Moves}");
        // Both limits must be spent before the single revive. After 27 seconds the clock is nearly
        // out, the wasted moves then lock the board, and the clock has up to three more seconds to
        // reach 00:00.
        game.Wait(27);
        RunOut(game);
        game.WaitUntil(() => game.Texts.Contains("00:00"), atMostSeconds: 3);

        game.Tap("Revive");
        game.WaitUntil(() => game.IsBoardPlayable);

        Assert.DoesNotContain(game.Texts, text => text is "00:00" or "0 Moves");
    }

    [Theory]
    [InlineData(4, "", true)]
    [InlineData(7, "\"REVIVE_AT_GAME_OVER\": false", true)]
    [InlineData(7, "", false)]
    public void The_panel_offers_no_revive_to_a_beginner_with_the_switch_off_or_without_a_video(int level, string switches, bool hasVideo)
    {
        using var game = Start(Moves, switches, level);
        // This must be set before Lose, which skips the No thanks tap when no video is ready.
        game.Conditions.RewardedVideoReady = hasVideo;

        Lose(game);

        Assert.Contains("FAILURE", game.Texts);
        Assert.False(game.CanTap("Revive"));
        Retry(game);
    }

    /// <summary>
    /// The flag tells whether the level restarts without the Retry button. TOUCH_TO_CONTINUE alone
    /// does not do it, nor does TOUCH_TO_CONTINUE_GAMEOVER without it.
    /// </summary>
    [Theory]
    [InlineData("\"BTN_RETRY_GAME_OVER\": false", true)]
    [InlineData("\"BTN_RETRY_GAME_OVER\": false, \"activateFadeTransition\": true", true)]
    [InlineData("\"TOUCH_TO_CONTINUE\": true, \"TOUCH_TO_CONTINUE_GAMEOVER\": true", true)]
    [InlineData("\"TOUCH_TO_CONTINUE\": true", false)]
    [InlineData("\"TOUCH_TO_CONTINUE_GAMEOVER\": true, \"FAKE_LEADERBOARD\": true, \"activateFadeTransition\": true", false)]
    public void Under_every_switch_a_lost_level_can_be_played_again(string switches, bool needsNoButton)
    {
        using var game = Start(Moves, switches);
        var lost = game.PlayedLevel;

        // The touch is aimed at a bare point of the screen rather than at a named button, so only
        // touch to continue could answer it.
        Lose(game).Tap(new Vector2(40, 1700));
        game.Wait(4);

        // If the lost level is gone, something other than Retry restarted it; otherwise it must
        // still be there for the button.
        Assert.Equal(needsNoButton, lost.IsDestroyed);
        if (!needsNoButton)
        {
            Retry(game);
        }

        game.WinAndGoOn();
        Assert.Equal(8, game.Level);
    }

    [Fact]
    public void Touch_to_continue_leaves_a_touch_on_Revive_to_that_button()
    {
        using var game = Lose(Start(Moves, "\"TOUCH_TO_CONTINUE\": true, \"TOUCH_TO_CONTINUE_GAMEOVER\": true"));
        var level = game.PlayedLevel;

        game.Tap("Revive");
        game.WaitUntil(() => game.IsBoardPlayable);

        // Had the touch counted as a continue, the level would have been replaced; the same object
        // shows that the revive took it.
        Assert.Same(level, game.PlayedLevel);
    }

    [Fact]
    public void An_earlier_level_is_retried_in_the_same_scene_and_can_be_lost_again_and_then_won()
    {
        using var game = Start(Moves);
        // The player stands at level 7, so this loads one already passed.
        game.Engine.Run(() => GameManager.instance!.LoadLevel(6));
        var manager = game.Playing().Here(() => GameManager.instance);

        Retry(Lose(game));
        Retry(Lose(game));

        // The same manager after two retries shows that the scene was not loaded anew.
        Assert.Same(manager, game.Here(() => GameManager.instance));
        game.WinAndGoOn();
        Assert.Equal(7, game.Level);
    }

    private static GameDriver Start(string records, string switches = "", int level = 7) =>
        new GameDriver($$"""{ "records": { {{records}} }, "switches": { {{switches}} } }""").StartingAtLevel(level).Playing();

    /// <summary>
    /// Single throws unless exactly one text matches, so this suits games with one limit, not both.
    /// </summary>
    private static string Allowance(GameDriver game) =>
        game.Texts.Single(text => text.Contains(':') || text.EndsWith("Moves", StringComparison.Ordinal));

    /// <summary>Wastes moves on the clue of the last rectangle, or with no move limit waits, until the board locks.</summary>
    private static void RunOut(GameDriver game)
    {
        // Single also asserts that the rectangle holds exactly one clue.
        var clue = game.Solution[^1].Single(cell => game.PlayedLevel.Board!.Cells[cell.X, cell.Y]!.IsClue);
        while (game.IsBoardPlayable)
        {
            game.Tap(game.PointOf(clue));
            // With a move limit, taps follow each other quickly; otherwise it is the passing of
            // each second that uses up the limit. The bound on game time makes a limit that never
            // ends fail the test instead of hanging it.
            game.Wait(game.Assets.abTests.numberOfMoves.Activated ? 0.11 : 1);
            Assert.True(game.Engine.Time.GameTime < 120, "The limit never ran out.");
        }
    }

    private static GameDriver Lose(GameDriver game)
    {
        RunOut(game);
        // Without a ready video no offer is expected, so there is nothing to decline.
        if (game.Conditions.RewardedVideoReady)
        {
            game.TapWhenShown("No thanks");
        }

        game.Wait(1.2);
        return game;
    }

    private static void Retry(GameDriver game)
    {
        // Both are captured before the tap, because the played level is replaced by the retry
        // while the number must stay.
        var (lost, number) = (game.PlayedLevel, game.Level);
        game.Tap("Retry");
        game.WaitUntil(() => lost.IsDestroyed && game.IsBoardPlayable);
        Assert.Equal(number, game.Level);
        Assert.Empty(game.Laid());
        Assert.True(game.CanTap("Restart"));
    }
}
