/*
 * Drives a simulated game through its daily calendar: which days are open, which level each one
 * plays, what a video or a bought pack unlocks, and what is still stored after a relaunch. A
 * typical test installs the game some days before its today, opens the calendar, picks a day by
 * name and starts it. The level is recognised by its solution, which Start returns and DailyLevel
 * reads from the level list at the distance in days from the first launch. An expected index
 * therefore follows from the dates in the test, and they have to be changed together.
 */
using Brenmoor.Game.Tests.Content;
using Brenmoor.Game.Tests.UI;

namespace Brenmoor.Game.Tests.Meta;

public class DailyChallengeTests
{
    /// <summary>
    /// Finds the button by its name, which stays the same while its caption changes with the chosen
    /// day, as in Play March 17 or Unlock March 16.
    /// </summary>
    private const string Play = "Play day";

    [Fact]
    public void The_hand_leads_to_the_calendar_where_today_and_a_past_day_are_won_and_marked()
    {
        // The first launch falls on 15 March, so the 14th is closed, and the 15th, 16th and 17th
        // play levels 0, 1 and 2 of the list.
        using var game = Installed("2027-03-17", daysAgo: 2, level: 15);
        game.Playing().SolveBoard();
        game.WaitUntil(() => game.Level == 16 && game.CanTap("Home"));
        game.Tap("Home");
        game.Wait(0.3);
        // The player is led to the Daily tab first, and the Home tab cannot be tapped until that
        // was opened.
        Assert.False(game.CanTap("Home tab"));
        OpenCalendar(game);
        Assert.True(game.CanTap("Home tab"));
        Assert.Contains("Play March 17", game.Texts);
        Assert.False(game.CanTap("Day 14"));

        game.Tap("Day 22");
        game.Wait(0.3);
        Assert.Contains("Unlock in 5 days", game.Texts);

        // The 22nd, 22 - 17 = 5 days off, tells when it opens but does not become the day to play,
        // so the button still starts the 17th at index 2.
        Assert.Equal(DailyLevel(game, 2), Start(game));
        Win(game);
        game.Tap("Day 15");
        Assert.Equal(DailyLevel(game, 0), Start(game));
        Win(game);

        game.KillAndRelaunch();
        OpenCalendar(game);
        Assert.Equal(["15", "17"], Days(game, day => day.levelCompletedCheckmark));
        // Of the three open days just the 16th is unplayed, hence 1. Daily wins leave the level of
        // the main sequence at 16.
        Assert.Equal("1", game.Here(() => MainMenu.instance!.dailyChallengeMenu.notificationAvailableLevels.numberText.Text));
        Assert.Equal((16, 1), (game.Level, game.Stored("2027_3_15_COMPLETED")));
    }

    [Fact]
    public void The_calendar_is_covered_before_level_15()
    {
        // One level short of the 15 that the calendar asks for. The page can be reached and swiped
        // away, but the visit is not stored as an opening.
        using var game = OpenCalendar(Installed("2027-03-17", daysAgo: 0, level: 14));

        Assert.False(game.CanTap(Play) || game.CanTap("Day 17"));
        Assert.False(game.Engine.Prefs.GetBool(PrefKeys.DailyTabOpened));
        game.Drag(new Vector2(900, 1000), new Vector2(200, 1000));
        Assert.Equal("Home page", game.ShownPage());
    }

    [Fact]
    public void Months_keep_their_lengths_and_weekdays_and_go_back_no_further_than_the_first_day()
    {
        // 40 days before 31 March 2028, in a leap year, is 20 February, so February is the
        // earliest month to go back to.
        using var game = OpenCalendar(Installed("2028-03-31", daysAgo: 40));
        Assert.False(game.CanTap("Today"));

        game.Tap("Previous month");
        // The 31st was selected. February has no such day, so the selection drops to its last one,
        // the 29th, which was a Tuesday in 2028.
        Assert.Contains("Play February 29", game.Texts);
        Assert.False(game.CanTap("Previous month") || game.CanTap("Day 30"));
        Assert.Equal(ColumnOf("Tu"), ColumnOf("29"), 0.5);

        game.Tap("Today");
        game.Tap("Next month");
        Assert.Contains("Play April 30", game.Texts);
        Assert.False(game.CanTap(Play));
        Assert.Equal(ColumnOf("Su"), ColumnOf("30"), 0.5);

        // The date changes while the calendar is open. 1 April is 41 days after 20 February and
        // can be played without a relaunch.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("Day 1");
        Assert.Equal(DailyLevel(game, 41), Start(game));

        // Weekday headings and day numbers are labels of one layout, so an equal X means the same
        // column. Single also demands that the text appears exactly once in the month.
        float ColumnOf(string text) => game.Here(() => MainMenu.instance!.dailyChallengeMenu).monthLevelsLayout.Node
            .FindAllInChildren<Label>().Single(label => label.Text == text).Node.Position.X;
    }

    [Fact]
    public void A_day_that_daylight_saving_shortens_is_still_one_day()
    {
        var paris = TimeZoneInfo.FindSystemTimeZoneById("Europe/Paris");
        // Clocks go forward early on 28 March 2027. From 23:50 on the 27th, 23.5 hours lead to
        // 00:20 on the 29th, two dates later. The midnights that begin the 27th and the 29th lie
        // 47 hours apart, so whole days taken from elapsed time would give index 1 instead of 2.
        using var game = new GameDriver(new SimulationOptions { Now = DateTimeOffset.Parse("2027-03-27T23:50+01:00", null), TimeZone = paris });
        OpenCalendar(game.StartingAtLevel(20));
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromHours(23.5)));

        Assert.Contains("Play March 29", OpenCalendar(game).Texts);
        Assert.Equal(DailyLevel(game, 2), Start(game));
    }

    [Fact]
    public void Retry_and_restart_replay_the_chosen_day_with_its_clues_where_they_were()
    {
        const string Timed = """ "CountdownForLevel": { "activatedOnAndroid": true, "enableInDailyLevels": true } """;
        using var game = OpenCalendar(Installed("2027-03-17", daysAgo: 400, records: Timed));
        game.Tap("Day 3");
        // 3 March is 14 days before today and so 400 - 14 = 386 days after the first launch. The
        // list starts again after 366 levels, which gives index 20.
        Assert.Equal(DailyLevel(game, 386 - 366), Start(game));
        Assert.True(game.PointOf(new Vector2Int(0, 0)).X > 0, "The second pass through the list is mirrored.");
        var clues = Clues();

        var lost = game.PlayedLevel;
        // A single link is drawn and the rest are left, so the board stays unsolved until the
        // countdown ends the try.
        game.SolveBoard(leaving: game.Solution.Count - 1);
        game.WaitUntil(() => game.CanTap("No thanks"), atMostSeconds: 120);
        game.Tap("No thanks");
        game.Wait(2);
        game.Tap("Retry");
        // The lost level goes away some time after the tap. Clues read before that would compare
        // the old board with itself.
        game.WaitUntil(() => lost.IsDestroyed);
        Assert.Equal(clues, Clues());

        game.TapWhenShown("Restart");
        Assert.Equal(clues, Clues());
        game.WaitUntil(() => game.CanTap("Restart") && game.CanTap("Hint") && game.CanTap("Home"));
        Win(game);
        Assert.Equal(["3"], Days(game, day => day.levelCompletedCheckmark));

        // Numbers with their coordinates, in the order of the cells, so another level or a replay
        // without the mirroring would not compare equal.
        List<(int, Vector2Int)> Clues() => [.. game.Playing().Cells.Select(cell => (cell.Cell.number, cell.Cell.coordinates))];
    }

    /// <summary>
    /// With the first record a watched video unlocks the past day, so its icon goes. With the
    /// second, today needs a video too, and the icons stay even after one was watched.
    /// </summary>
    [Theory]
    [InlineData("RvToPlayPastDailyPuzzle", "Unlock March 16", new[] { "16" }, new string[0])]
    [InlineData("RvToPlayAnyDailyPuzzle", "Play March 16", new[] { "16", "17" }, new[] { "16", "17" })]
    public void A_day_behind_a_video_is_played_only_when_that_was_watched(string record, string caption, string[] before, string[] after)
    {
        using var game = OpenCalendar(Installed("2027-03-17", daysAgo: 1, records: MenuReading.Record(record)));
        game.Tap("Day 16");
        Assert.Contains(caption, game.Texts);

        // Closing the video early gives nothing: the page and its icons are as before.
        game.Tap(Play);
        game.TapWhenShown("Close");
        Assert.Equal("Daily page", game.ShownPage());
        Assert.Equal(before, Days(game, day => day.rvIcon));

        game.Tap(Play);
        // Long enough for the video to run to its end.
        game.Wait(3.5);
        Assert.Equal(GameMode.Daily, game.Playing().Mode);
        game.Tap("Home");
        Assert.Equal("Daily page", game.ShownPage());
        Assert.Equal(after, Days(game, day => day.rvIcon));
    }

    /// <summary>
    /// Each language gives two rows, first without and then with the energy record, since icons on
    /// the button take room from its caption.
    /// </summary>
    public static TheoryData<string, bool> LanguagesWithAndWithoutIcons =>
        [.. TranslationTests.Codes.SelectMany(code => new[] { (code.Data, false), (code.Data, true) })];

    [Theory]
    [MemberData(nameof(LanguagesWithAndWithoutIcons))]
    public void The_play_button_says_its_day_on_one_line_in_every_language(string code, bool withIcons)
    {
        var records = MenuReading.Record("RvToPlayPastDailyPuzzle") + (withIcons ? "," + MenuReading.Record("Energy") : "");
        using var game = OpenCalendar(Installed("2027-09-29", daysAgo: 2, records: records, language: code));
        var caption = game.Here(() => MainMenu.instance!.dailyChallengeMenu.playButtonText);
        // Today, a past day behind a video and a day still to come, as their captions are worded
        // differently.
        foreach (var day in new[] { "Day 29", "Day 28", "Day 30" })
        {
            game.Tap(day);
            game.Wait(0.3);
            Assert.False(caption.Overflows, caption.Text);
            // Two lines would be about twice as high as the font size, so 1.5 times tells one line
            // from two. The fitted size is used because the caption may have been shrunk to fit.
            Assert.True(caption.TextSize.Y < 1.5f * caption.FittedFontSize, $"{caption.Text} takes more than one line");
        }

        // The longest month, as the 30th, in the room that the day just shown left to the caption.
        var dates = game.Here(() => (
            from month in Enumerable.Range(1, 12)
            from english in new[] { "Play {0} {1}", "Unlock {0} {1}" }
            select CRLocalizationManager.Translate(english, game.Engine.Translations.Date(new DateTime(2027, month, 1), "MMMM"), 30)).ToList());
        // Two wordings for twelve months make 24 captions. They are written straight into the
        // label, which saves moving the clock through a year.
        Assert.All(dates, text =>
        {
            caption.Text = text;
            Assert.False(caption.Overflows, text);
            Assert.Equal(caption.FittedFontSize, caption.TextSize.Y, 0.01);
        });
    }

    [Fact]
    public void The_yearly_pack_is_offered_when_nothing_is_left_and_on_an_earlier_day_and_opens_three_years()
    {
        using var game = Installed("2027-03-17", daysAgo: 2);
        // Completes the three open days without playing them, so that nothing is left and the
        // offer comes up. Month and day have no leading zero in these keys.
        Array.ForEach([15, 16, 17], day => game.Engine.Prefs.SetInt($"2027_3_{day}_COMPLETED", 1));
        Assert.True(OpenCalendar(game).CanTap("Buy pack"));
        game.Tap("Close");

        game.TapWhenShown("Earlier day");
        game.Wait(0.3);
        game.Tap("Buy pack");
        game.Tap("Confirm");
        game.TapWhenShown("Day 10");
        // A day before the first launch counts by its distance as well: from 15 March back to the
        // 10th is 5.
        Assert.Equal(DailyLevel(game, 5), Start(game));
        // Three years are 3 × 365 = 1095 days from 1 January 2026. With the leap day of 2028 among
        // them they end on 30 December, and the 31st stays locked.
        Assert.Equal([0, 1, 1, 0], new[] { "2025_12_31", "2026_1_1", "2028_12_30", "2028_12_31" }.Select(day => game.Stored($"{day}_UNLOCKED")));

        game.Tap("Home");
        game.Wait(0.3);
        Assert.True(game.CanTap("Previous month"));
        game.Tap("Day 31");
        // The pack opens days still to come, here at index 31 - 15 = 16.
        Assert.Equal(DailyLevel(game, 16), Start(game));
    }

    /// <summary>
    /// One text is no number, the other is a number that fits into 64 bits but gives no date. With
    /// either, today becomes the first day: the 16th is closed and the index is 0.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("9000000000000000000")]
    public void A_stored_date_that_is_none_counts_as_unset(string stored)
    {
        using var game = new GameDriver().StartingAtLevel(20);
        game.Engine.Prefs.SetString(PrefKeys.FirstLaunchDate, stored);
        game.Engine.Prefs.SetString("AccessibleFirstDate", stored);

        Assert.False(OpenCalendar(game).CanTap("Day 16"));
        Assert.Equal(DailyLevel(game, 0), Start(game));
    }

    /// <summary>A player who first launched the game some days before <paramref name="today"/>.</summary>
    private static GameDriver Installed(string today, int daysAgo, int level = 20, string records = "", string language = "en")
    {
        var game = new GameDriver(new SimulationOptions
        {
            Language = Language.FromCode(language),
            Now = DateTimeOffset.Parse($"{today}T12:00Z", null).AddDays(-daysAgo),
            Configuration = BrenmoorGame.ConfigurationSchema.Parse($$"""{ "records": { {{records}} } }"""),
        });
        // The first run, at the earlier date, lets the game record its first launch. The clock may
        // move on to today only after that, or the calendar would begin today.
        game.Booted().Relaunch(() => game.Clock.Advance(TimeSpan.FromDays(daysAgo)));
        return game.StartingAtLevel(level);
    }

    private static GameDriver OpenCalendar(GameDriver game)
    {
        game.TapWhenShown("Daily tab");
        Assert.Equal("Daily page", game.ShownPage());
        return game;
    }

    /// <summary>Plays the selected day, and gives its level's solution.</summary>
    private static string Start(GameDriver game)
    {
        game.Tap(Play);
        Assert.Equal(GameMode.Daily, game.Playing().Mode);
        // The solution stands for the level, so comparing it with DailyLevel tells which one was
        // started.
        return game.PlayedLevel.levelDatas.linksToCompleteLevel;
    }

    private static void Win(GameDriver game)
    {
        // Held here because the wait below needs the level that was won, whatever the game plays
        // after it.
        var won = game.PlayedLevel;
        game.SolveBoard();
        game.TapWhenShown("Next");
        game.WaitUntil(() => won.IsDestroyed);
        game.Wait(1.5);
        // A popup may cover the page after a win. Closing it only if it is there spares callers
        // from knowing whether one came.
        if (game.CanTap("Close"))
        {
            game.Tap("Close");
        }

        Assert.Equal("Daily page", game.ShownPage());
    }

    /// <summary>
    /// Reads the level's file without playing it. The index must lie inside the list: going round
    /// past its end is left to the caller, as in 386 - 366.
    /// </summary>
    private static string DailyLevel(GameDriver game, int index) =>
        LevelFiles.ReadLevel(game.Engine.Content, LevelManagerInterface.instance.dailyChallengeLevelList._levelsPath[index])!.linksToCompleteLevel;

    /// <summary>
    /// Gives the numbers of the days on view whose chosen part, a checkmark or a video icon, is
    /// shown.
    /// </summary>
    private static IEnumerable<string> Days(GameDriver game, Func<LevelItemButton, Node> showing) =>
        game.Engine.Scenes.FindAll<LevelItemButton>().Where(day => showing(day).IsActive).Select(day => day.levelNumText.Text);
}
