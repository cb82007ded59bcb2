namespace Brenmoor.Game.Tests.Puzzle;

public class CountdownTests
{
    private const string Countdown = """{ "records": { "CountdownForLevel": { "activatedOnAndroid": true } } }""";

    // A boss level is given its time as it is and any other three times it, rounded up to the next half minute strictly above.
    [Theory]
    [InlineData(35, 40, "01:00")]
    [InlineData(36, 40, "02:30")]
    [InlineData(36, 50, "03:00")]
    [InlineData(7, -1, "00:30")]
    public void A_level_gets_its_time_by_its_number_and_at_least_half_a_minute(int level, float timeToComplete, string shown)
    {
        using var game = new GameDriver(Countdown).StartingAtLevel(level).Playing();

        Load(game, timeToComplete);

        Assert.Equal(shown, game.Here(() => CountdownController.instance!.countdownText.Text));
    }

    [Fact]
    public void A_frame_that_carries_the_time_past_zero_still_ends_it()
    {
        using var game = new GameDriver(Countdown).StartingAtLevel(7).Playing();
        Load(game, timeToComplete: -1);
        game.Playing();

        // At this speed a frame takes more than two seconds off, and no frame ends with between 0 and 1 s left.
        game.Engine.Time.Scale = 130;
        game.WaitUntil(() => !game.IsBoardPlayable, atMostSeconds: 1);
        game.Engine.Time.Scale = 1;

        game.WaitUntil(() => game.CanTap("Revive"), atMostSeconds: 3);
        Assert.Contains("00:00", game.Texts);
    }

    /// <summary>Puts a small board with this time to beat in the place of the level, and starts its countdown.</summary>
    private static void Load(GameDriver game, float timeToComplete)
    {
        var data = Sketch.Level("2 . / 2 .");
        data.timeToComplete = timeToComplete;
        game.Engine.Run(() => GameManager.instance!.LoadLevel(Brenmoor.Game.Puzzle.Level.CreateTemplate("Timed", data), GameMode.Normal, null));
    }
}
