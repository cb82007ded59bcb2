/*
 * Checks the three daily goals: how they unlock, count and start afresh each day, the puzzle they
 * give as a reward, and their place on the win screen. WithSteps prepares a game with chosen
 * steps. Win solves a level and waits for the button to the next one, which GoOn taps; AwaitReward
 * takes the place of Win where the reward is due. Steps reads the goals as text in the order three
 * wins, daily, ten wins, so "3 1 10" is a full set.
 */
using Brenmoor.Game.Tests.UI;

namespace Brenmoor.Game.Tests.Meta;

public class TodaysGoalTests
{
    private const string Restart = "Restart goals";

    private static readonly string s_goalsOn = MenuReading.Record("TodaysGoal");

    [Fact]
    public void The_goals_open_with_level_35_count_from_the_next_win_and_are_gone_the_next_day()
    {
        using var game = MenuReading.AtMenu(34, s_goalsOn);
        Assert.Contains("Unlock after level 35", game.Texts);
        Assert.Contains("Unlock after level 35", Win(game).Texts);
        // This win is of level 35 itself, which opens the goals but is not counted.
        Assert.Contains("Today's goals", Win(GoOn(game)).Texts);
        Assert.Equal("0 0 0", Steps(game));

        Assert.Equal("1 0 1", Steps(Win(GoOn(game))));
        // Half a minute more than an hour and a half before midnight, which shows as 1h 30m.
        game.KillAndRelaunch(() => game.Clock.SetUtcNow(new DateTimeOffset(2027, 3, 17, 22, 29, 30, TimeSpan.Zero)));
        game.WaitUntil(() => game.CanTap("Home tab") && game.Texts.Contains("1h 30m"));
        Assert.Equal("1 0 1", Steps(game));

        game.Playing().Clock.Advance(TimeSpan.FromHours(2));
        // The win falls after midnight. Added to the day before it would give 2 0 2, so 1 0 1 is a
        // new day that holds just this win.
        Assert.Equal("1 0 1", Steps(Win(game)));
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        game.WaitUntil(() => game.CanTap("Home tab"));
        Assert.Equal("0 0 0", Steps(game));
    }

    /// <summary>
    /// Paris skips an hour on this day, so 00:30 is 22.5 hours from midnight instead of 23.5. The
    /// text is a minute lower because a little time has passed by then.
    /// </summary>
    [Fact]
    public void The_clock_counts_the_hours_to_midnight_also_on_the_day_the_clocks_go_forward()
    {
        using var game = new GameDriver(new SimulationOptions
        {
            Configuration = BrenmoorGame.ConfigurationSchema.Parse($$"""{ "records": { {{s_goalsOn}} } }"""),
            Now = DateTimeOffset.Parse("2027-03-28T00:30+01:00", null),
            TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Paris"),
        }).StartingAtLevel(41);
        game.WaitUntil(() => game.Texts.Contains("Today's goals"));
        Assert.Contains("22h 29m", game.Texts);
    }

    [Fact]
    public void The_last_goal_wins_the_first_locked_puzzle_and_after_a_restart_the_next_one_costs_a_video()
    {
        using var game = WithSteps(three: 3, daily: 0, ten: 9);
        // Names are kept instead of the elements, as they are still needed after the relaunch.
        var puzzles = Puzzles(game).ConvertAll(puzzle => puzzle.PrefabName);
        // With the first puzzle already open, the reward has to be the second one.
        game.Engine.Prefs.SetBool($"{puzzles[0]}_UNLOCK", true);
        game.Tap("Daily tab");
        game.Wait(0.3);
        // Winning the daily level completes two goals at once: daily goes from 0 to 1 and ten from
        // 9 to 10.
        game.Tap("Play day");
        AwaitReward(game).Tap("Claim");
        AssertPlaying(game, puzzles[1]);
        var firstTry = game.PlayedLevel;
        game.Tap("Restart");
        // Until the first try is gone, the check below could be met by the old level.
        game.WaitUntil(() => firstTry.IsDestroyed);
        AssertPlaying(game, puzzles[1]);

        game.Tap("Home");
        game.Wait(0.3);
        game.Tap("Home tab");
        game.Wait(0.3);
        Assert.Contains("Come back in 11h 59m", game.Texts);
        game.Tap(Restart);
        // A video closed early restarts nothing, so the button is tapped again and the second
        // video is left to run.
        game.TapWhenShown("Close");
        game.TapWhenShown(Restart);
        game.Wait(4.5);
        // The daily goal stays at 1 through the restart, while the other two fall back to 0.
        Assert.Equal("0 1 0", Steps(game));
        Assert.False(game.CanTap(Restart) || game.CanTap("Next"));

        game.Relaunch();
        // One more win takes these steps from 2 to 3 and from 9 to 10.
        Store(game, three: 2, daily: 0, ten: 9);
        AwaitReward(game).Tap("Claim");
        // Closing the video brings the offer back without a puzzle; the second claim lets it play
        // and opens the third puzzle.
        game.TapWhenShown("Close");
        game.WaitUntil(() => game.CanTap("No thanks"));
        game.Tap("Claim");
        AssertPlaying(game, puzzles[2]);
    }

    [Fact]
    public void A_reward_still_owed_comes_with_a_win_that_counts_nothing_and_is_offered_once()
    {
        // All steps are done but the reward has not been collected, so the next win has to offer
        // it.
        using var game = WithSteps(three: 3, daily: 1, ten: 10);
        var won = game.Playing().PlayedLevel;
        AwaitReward(game).TapWhenShown("No thanks");
        game.WaitUntil(() => won.IsDestroyed);

        Assert.True(Win(game).CanTap(Restart));
        // These are the steps stored at the start, so neither of the two wins has been added.
        Assert.Equal((GameMode.Normal, "3 1 10"), (game.Mode, Steps(game)));
        Assert.DoesNotContain(Puzzles(game), puzzle => puzzle.isUnlocked());
    }

    [Fact]
    public void With_no_puzzle_left_the_reward_is_coming_soon()
    {
        using var game = WithSteps(three: 3, daily: 1, ten: 9);
        Puzzles(game).ForEach(puzzle => game.Engine.Prefs.SetBool($"{puzzle.PrefabName}_UNLOCK", true));
        Win(game).Wait(2);

        Assert.Contains("Coming soon", game.Texts);
        Assert.True(game.CanTap("Next"));
        // The reward is marked as collected even though there was no puzzle to give.
        Assert.Equal(1, game.Stored("DAILY_GOAL_REWARD_2027_3_17_COLLECTED"));
    }

    [Theory]
    [InlineData(40)]
    [InlineData(41)]
    public void A_won_board_makes_room_for_the_goals_and_keeps_its_place_where_there_is_room(int level)
    {
        using var game = MenuReading.AtMenu(level, s_goalsOn);
        var cells = game.Playing().PlayedLevel.Node.FindAllInChildren<Cell>();
        // Measured on the screen through the camera, so that a moved camera shows up just as a
        // moved board does.
        var before = cells.ConvertAll(cell => Seen(game, cell));
        Win(game).Wait(1);

        var title = game.Engine.Scenes.FindAll<Label>().Single(label => label.ShownText == "Today's goals").Node;
        var goalsTop = (title.Position.Y + title.Size.Y - Screen.Centre.Y) / PlayArea.ScreenUnitsPerUnit;
        var after = cells.ConvertAll(cell => Seen(game, cell));
        Assert.All(after, seen => Assert.InRange(seen.Y, goalsTop, PlayArea.Bounds.Max.Y));
        // A board whose lowest cell was more than half a unit above the goals must stay exactly
        // where it was, and any other must have moved.
        Assert.Equal(before.Min(seen => seen.Y) > goalsTop + 0.5f, before.SequenceEqual(after));
    }

    /// <summary>
    /// The cases are goals that open only at level 50, the TransitionAuto record switched off, and
    /// a level played from a pack.
    /// </summary>
    [Theory]
    [InlineData(""" "TodaysGoal": { "activatedOnAndroid": true, "enableFromLevel": 50 } """, null)]
    [InlineData(""" "TodaysGoal": { "activatedOnAndroid": true }, "TransitionAuto": { "activatedOnAndroid": false } """, null)]
    [InlineData(""" "TodaysGoal": { "activatedOnAndroid": true } """, "Easy")]
    public void The_next_level_button_always_comes(string records, string? pack)
    {
        using var game = MenuReading.AtMenu(41, records);
        GoOn(Win(pack is null ? game : game.PlayingPack(pack)));

        Assert.True(game.Playing().IsBoardPlayable);
    }

    private static GameDriver WithSteps(int three, int daily, int ten)
    {
        var game = MenuReading.AtMenu(41, s_goalsOn);
        game.Relaunch();
        // Stored after the relaunch and before the menu is waited for, so that the goals start out
        // from these steps.
        Store(game, three, daily, ten);
        game.WaitUntil(() => game.CanTap("Home tab"));
        return game;
    }

    /// <summary>
    /// The keys carry the date, without leading zeros, so the steps count only while the simulated
    /// clock is on that day.
    /// </summary>
    private static void Store(GameDriver game, int three, int daily, int ten)
    {
        foreach (var (id, steps) in new[] { ("WIN_3_LEVELS", three), ("WIN_DAILY", daily), ("WIN_10_LEVELS", ten) })
        {
            game.Engine.Prefs.SetInt($"DAILY_GOAL_{id}_2027_3_17_STEPS", steps);
        }
    }

    private static GameDriver Win(GameDriver game)
    {
        game.Playing().SolveBoard();
        game.WaitUntil(() =>
        {
            // A gift level offers its hint first.
            if (game.CanTap("No thanks"))
            {
                game.Tap("No thanks");
            }

            return game.CanTap("Next");
        });
        game.Wait(0.5);
        return game;
    }

    private static GameDriver GoOn(GameDriver game)
    {
        // Kept before the tap, because PlayedLevel is a different level once the next one has
        // loaded.
        var won = game.PlayedLevel;
        game.Tap("Next");
        game.WaitUntil(() => won.IsDestroyed);
        return game;
    }

    /// <summary>Wins the level, and sees that there is no way past the reward.</summary>
    private static GameDriver AwaitReward(GameDriver game)
    {
        game.Playing().SolveBoard();
        game.WaitUntil(() => game.CanTap("Next") || game.CanTap("Claim"));
        Assert.Contains("Goals completed!", game.Texts);
        return game;
    }

    private static void AssertPlaying(GameDriver game, string puzzle)
    {
        // The claim takes time to load the puzzle, and until then PlayedLevel may still be the
        // level just won.
        game.WaitUntil(() => game.PlayedLevel.isPixelLevel);
        Assert.Equal((GameMode.PixelPuzzle, puzzle), (game.Playing().Mode, game.PlayedLevel.Node.Name));
        Assert.Equal(1, game.Stored($"{puzzle}_UNLOCK"));
    }

    private static List<PixelKaveloUILevelElement> Puzzles(GameDriver game) =>
        game.Here(() => MainMenu.instance!.pixelKaveloPage.listPixelKaveloUILevelElements);

    /// <summary>Where a cell is on the screen, in the units of the play area.</summary>
    private static Vector2 Seen(GameDriver game, Cell cell) =>
        (game.Here(() => Camera.Main!.WorldToScreen(cell.Node.Position)) - Screen.Centre) / PlayArea.ScreenUnitsPerUnit;

    private static string Steps(GameDriver game) =>
        string.Join(' ', game.Engine.Scenes.FindAll<TodaysGoalElement>().Select(goal => goal.currentStepText.Text));
}
