/*
 * Covers the offer to skip a level for a video, which comes after enough time on the level or
 * after the third restart. RestartUntilOffered reaches it by restarting, and Skip takes it and
 * waits until the next level is in play. The tests then compare the level numbers and check that
 * the offer is gone.
 */
namespace Brenmoor.Game.Tests.Monetization;

public class SkipOfferTests
{
    [Fact]
    public void Time_on_a_level_brings_the_offer_and_only_a_watched_video_skips()
    {
        using var game = new GameDriver().StartingAtLevel(7).InMenu();
        // A minute in the menu must not count towards the time on the level.
        game.Wait(60);
        // The offer is due after three times timeToComplete, but no sooner than 20 seconds. With a
        // value of 5 that is 20, so the wait is 19; with 10 it is 30, so the wait is 29.
        game.Playing().Wait(Math.Max(20, 3 * game.PlayedLevel.levelDatas.timeToComplete) - 1);
        Assert.False(game.CanTap("Skip"));

        game.Wait(1.1);
        game.Tap("Skip");
        // Closing the video early earns nothing, so the level stays 7.
        game.Tap("Close");
        Assert.Equal(7, game.Level);

        Skip(game);
        Assert.Equal(8, game.Level);
        Assert.False(game.CanTap("Skip"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_third_restart_brings_the_offer_and_the_skip_moves_on_the_list_being_played(bool isInPack)
    {
        using var game = new GameDriver().StartingAtLevel(7).InMenu();
        if (isInPack)
        {
            game.Tap("Packs tab");
            game.Wait(1);
            game.Tap("Easy");
        }

        RestartUntilOffered(game.Playing());
        // With no video ready, the tap only brings a message to dismiss, and the offer must still
        // be there for the real skip.
        game.Conditions.RewardedVideoReady = false;
        game.Tap("Skip");
        game.Tap("OK");
        game.Conditions.RewardedVideoReady = true;
        Skip(game);

        // In a pack the player's own level stays 7 and the pack moves on to its second level;
        // otherwise both numbers become 8.
        Assert.Equal(isInPack ? (7, 2) : (8, 8), (game.Level, GlobalVariables.GetCurrentLevel()));
        Assert.False(game.CanTap("Skip"));
    }

    [Fact]
    public void The_offer_does_not_follow_the_player_into_another_mode()
    {
        using var game = new GameDriver().StartingAtLevel(7).Playing();
        RestartUntilOffered(game);

        game.Tap("Home");
        game.InMenu();
        MainMenu.instance!.Hide();
        GameManager.instance!.LoadLevel(GameManager.instance.LevelPrefab!, GameMode.Daily, "won");
        // The offer was already earned in the other mode, and 100 seconds here must not bring it
        // back.
        game.Playing().Wait(100);

        Assert.False(game.CanTap("Skip"));
    }

    [Theory]
    [InlineData(1, "{}")]
    [InlineData(3, """{ "records": { "SkipLevelButtonRemoteSettings": { "activatedOnAndroid": false } } }""")]
    [InlineData(3, """{ "records": { "CountdownForLevel": { "activatedOnAndroid": true, "minTime": 300 } } }""")]
    public void Time_brings_no_offer_on_the_first_level_with_the_record_off_or_against_the_clock(int level, string configuration)
    {
        using var game = new GameDriver(configuration).StartingAtLevel(level).Playing();
        game.Wait(60);
        Assert.False(game.CanTap("Skip"));
    }

    private static void RestartUntilOffered(GameDriver game)
    {
        for (var restarts = 0; restarts < 3; restarts++)
        {
            // Checked before each restart, so the offer is shown to be absent after none, one and
            // two restarts.
            Assert.False(game.CanTap("Skip"));
            var abandoned = game.PlayedLevel;
            game.TapWhenShown("Restart");
            game.WaitUntil(() => abandoned.IsDestroyed);
            game.Playing();
        }

        Assert.True(game.CanTap("Skip"));
    }

    private static void Skip(GameDriver game)
    {
        var skipped = game.PlayedLevel;
        game.Tap("Skip");
        game.WaitUntil(() => skipped.IsDestroyed);
        game.Playing();
    }
}
