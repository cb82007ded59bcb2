/*
 * Plays whole levels through a GameDriver and checks what surrounds the board: loading page,
 * corner buttons, restart, theme picker, boss banner, success panel and text question. A test
 * usually holds on to the played level, solves or restarts it, and waits for that object to be
 * destroyed before it looks at the next one. Remote records passed to the driver's constructor
 * decide between the automatic transition and the success panel, so they have to be given before
 * the game starts.
 */
using Brenmoor.Game.Tests.Puzzle;

namespace Brenmoor.Game.Tests.UI;

public class PlayScreenTests
{
    private const string NoAutomaticTransition = """ "records": { "TransitionAuto": { "activatedOnAndroid": false } } """;

    [Fact]
    public void The_loading_page_gives_way_a_third_of_a_second_after_the_game_scene_comes_and_is_gone_by_the_next()
    {
        using var game = new GameDriver();
        game.WaitUntil(() => game.Scene == SceneIndex.Game);
        Assert.False(game.IsBoardPlayable);

        // The limit of 0.38 seconds leaves a little room above a third of a second for whole
        // frames.
        game.WaitUntil(() => game.IsBoardPlayable, atMostSeconds: 0.38);
        game.WinAndGoOn();

        // Inactive objects are searched as well, so a page that is merely hidden would fail.
        Assert.Null(game.Engine.Scenes.Find<UILoadingPage>(includeInactive: true));
    }

    [Theory]
    [InlineData(1, "Theme")]
    [InlineData(2, "Restart Settings Theme")]
    [InlineData(6, "Home Restart Theme")]
    public void The_corner_buttons_come_with_the_levels(int level, string expected)
    {
        using var game = new GameDriver().StartingAtLevel(level).Playing();

        // The filter keeps the order of this fixed list, not that of the screen, so the expected
        // names must be written in the same order.
        Assert.Equal(expected.Split(' '), ((string[])["Home", "Restart", "Settings", "Theme"]).Where(game.CanTap));
    }

    [Fact]
    public void A_restart_clears_the_board_and_leaves_every_button_whole_even_in_the_middle_of_their_animations()
    {
        using var game = new GameDriver().StartingAtLevel(15).Playing();
        // The opening animations get time to end, so that the controls recorded next are the
        // settled ones to compare with after the restarts.
        game.Wait(3);
        var (first, controls) = (game.PlayedLevel, game.Controls);
        game.SolveBoard(leaving: 1);

        game.Tap("Restart");
        game.TapWhenShown("OK");
        // The second restart follows without a pause, while the buttons may still be animating
        // from the first.
        game.Tap("Restart");
        game.TapWhenShown("OK");
        game.Wait(3);

        Assert.True(first.IsDestroyed && game.IsBoardPlayable);
        Assert.Empty(game.Laid());
        Assert.Equal(controls, game.Controls);
        // Full opacity and a determinant of 1 show that no button was left half faded or scaled.
        // Rounding to three places absorbs float error.
        Assert.All(new DisplayList(game.Engine).Collect().ToArray().Where(item => item.Element is Button), button =>
            Assert.Equal((1, 1), (button.State.Opacity, MathF.Round(button.NodeToScreen.GetDeterminant(), 3))));
        Assert.DoesNotContain("BOSS LEVEL", game.Texts);
    }

    [Fact]
    public void A_restart_while_the_last_level_s_stars_are_still_flying_leaves_none_on_the_screen()
    {
        using var game = new GameDriver().StartingAtLevel(6).Playing();
        var stars = game.Here(() => StarsPanel.instance!.container);
        game.SolveBoard();
        game.WaitUntil(() => game.Level == 7 && game.CanTap("Restart"));
        // Confirms that the stars are still out when the restart comes; otherwise the check at the
        // end would prove nothing.
        Assert.True(stars.IsActive);

        game.Tap("Restart");
        game.Wait(3);

        Assert.False(stars.IsActive);
    }

    [Fact]
    public void A_level_of_another_mode_that_is_won_after_a_restart_is_stored_under_its_own_key()
    {
        using var game = new GameDriver().StartingAtLevel(6).Playing();
        game.Engine.Run(() => GameManager.instance!.LoadLevel(GameManager.instance.LevelPrefab!, GameMode.LevelBuilder, "mine_COMPLETED"));
        var first = game.Playing().PlayedLevel;

        // The restart has to carry over both the mode and the key given to LoadLevel, or the win
        // would count for the main sequence.
        game.Tap("Restart");
        game.WaitUntil(() => first.IsDestroyed);
        game.Playing().SolveBoard();
        game.WaitUntil(() => game.CanTap("Next"));

        Assert.Contains("Continue", game.Texts);
        // The win is written as 1 under the custom key, and the main level stays at 6.
        Assert.Equal((1, 6), (game.Engine.Prefs.GetInt("mine_COMPLETED"), game.Level));
    }

    [Fact]
    public void The_theme_picker_repaints_at_once_closes_on_a_touch_beside_it_and_is_remembered()
    {
        using var game = new GameDriver().StartingAtLevel(3).Playing();
        game.Tap("Theme");
        // A drag along the first piece of the solution while the picker is open must not lay it;
        // the empty board is checked further down.
        game.DragCells(game.Solution[0][0], game.Solution[0][^1]);
        game.Tap(Screen.Centre);
        Assert.False(game.CanTap("Theme DARK"));

        game.Tap("Theme");
        game.Tap("Theme DARK");
        Assert.Equal(Palette.Background.Dark, game.Here(() => Camera.Main!.Color));
        Assert.True(game.IsBoardPlayable);
        Assert.Empty(game.Laid());

        game.Relaunch();
        Assert.Equal(Palette.Background.Dark, game.Playing().Here(() => Camera.Main!.Color));
    }

    [Fact]
    public void A_boss_level_has_a_banner_for_two_seconds_and_a_toast_that_holds_the_board_and_the_clock()
    {
        using var game = new GameDriver("""{ "records": { "CountdownForLevel": { "activatedOnAndroid": true } } }""").StartingAtLevel(4).Playing();
        Assert.DoesNotContain("BOSS LEVEL", game.Texts);
        game.SolveBoard();
        game.WaitUntil(() => game.Texts.Contains("BOSS LEVEL"));
        game.Wait(0.5);
        Assert.Single(game.Texts, text => text.StartsWith("Only 9", StringComparison.Ordinal));

        // With the half second above this makes 2.6 seconds, past the banner's two.
        game.Wait(2.1);
        Assert.DoesNotContain("BOSS LEVEL", game.Texts);
        var clock = game.Texts.Single(text => text.Contains(':'));
        // Two seconds with the same clock text show that the countdown stands still while the
        // toast is open.
        game.Wait(2);
        Assert.Contains(clock, game.Texts);
        Assert.False(game.IsBoardPlayable);

        game.Tap("OK");
        // Slightly more than a second after the toast closes, the clock must have moved on to
        // another text.
        game.Wait(1.1);
        Assert.DoesNotContain(clock, game.Texts);
        Assert.True(game.IsBoardPlayable);
    }

    [Fact]
    public void The_automatic_transition_praises_in_turn_and_never_shows_the_panel()
    {
        using var game = new GameDriver().StartingAtLevel(2);
        foreach (var praise in new[] { "great", "wonderful" })
        {
            // The praise is visible only for a while, so the texts of each polled moment are
            // collected until the level is gone.
            var (won, seen) = (game.Playing().PlayedLevel, new HashSet<string>());
            game.SolveBoard();
            game.WaitUntil(() =>
            {
                seen.UnionWith(game.Texts);
                return won.IsDestroyed;
            });

            // The intersection also names the panel's two titles and the other praise, so any of
            // them turning up breaks the equality.
            Assert.Equal([praise], seen.Intersect(["great", "wonderful", "Next Level", "LEVEL COMPLETE"]));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_the_automatic_transition_the_success_panel_waits_for_the_player(bool touchContinues)
    {
        var switches = touchContinues ? "\"TOUCH_TO_CONTINUE\": true" : "";
        using var game = new GameDriver($$"""{ {{NoAutomaticTransition}}, "switches": { {{switches}} } }""").StartingAtLevel(2);
        for (var level = 2; level <= 3; level++)
        {
            var won = game.Playing().PlayedLevel;
            game.SolveBoard();
            // Five seconds without input show that the panel does not leave by itself.
            game.Wait(5);
            Assert.Equal(2, game.Texts.Count(text => text is "LEVEL COMPLETE" or "Next Level"));

            // A touch away from the buttons continues only with TOUCH_TO_CONTINUE on; otherwise
            // the level remains and Next has to be tapped.
            game.Tap(Screen.Centre);
            game.Wait(2);
            Assert.Equal(touchContinues, won.IsDestroyed);
            if (!touchContinues)
            {
                game.Tap("Next");
            }

            Assert.Equal(level + 1, game.Playing().Level);
            Assert.DoesNotContain(game.Texts, text => text is "LEVEL COMPLETE" or "Next Level");
        }
    }

    [Fact]
    public void Where_the_success_panel_has_its_replay_button_that_plays_the_same_level_again()
    {
        using var game = new GameDriver($"{{ {NoAutomaticTransition} }}").StartingAtLevel(2);
        game.Assets.useResetButton.value = true;
        var won = game.Playing().PlayedLevel;
        game.SolveBoard();

        game.TapWhenShown("Replay");
        game.WaitUntil(() => won.IsDestroyed);

        // The number is still 2 although the level was won, so Replay takes back the step forward.
        Assert.Equal(2, game.Playing().Level);
    }

    [Fact]
    public void The_text_question_takes_letters_and_digits_only_and_may_be_asked_again_by_its_own_answer()
    {
        using var game = new GameDriver().Playing();
        var answers = new List<string>();
        // The first answer opens the same toast again from inside its own callback, and only the
        // second answer reaches the list.
        game.Engine.Run(() => ToastInGameWithTextInput.instance!.Show("Name?", _ => ToastInGameWithTextInput.instance!.Show("Taken", answers.Add)));
        game.Wait(0.2);
        Assert.False(game.CanTap("Confirm"));

        // The accented letter enters the field but blocks Confirm, which is why one Backspace
        // followed by "e7" gives "Zoe7".
        game.Type("Zoé");
        Assert.False(game.CanTap("Confirm"));
        game.Engine.Input.Type(EditKey.Backspace);
        game.Type("e7");
        // Enter answers the first question and Confirm the second, which still holds the typed
        // text.
        game.Engine.Input.Type(EditKey.Enter);
        game.Step();
        game.TapWhenShown("Confirm");

        Assert.Equal(["Zoe7"], answers);
    }
}
