/*
 * Tests views that the tests assemble themselves and add to a running game's scene: the two offers
 * before play, the game-over skip button and a dock that depends on a video. Each test builds its
 * nodes, lets the engine run, and then changes the count, readiness or time scale to see what
 * becomes active.
 */
namespace Brenmoor.Game.Tests.Monetization;

public class SpareOfferTests
{
    /// <summary>
    /// A count of 3 shows neither offer, 4 only the boost, 5 both, and 11 only the no-ads button.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, false, true)]
    [InlineData(5, true, true)]
    [InlineData(11, true, false)]
    public void The_offers_before_play_take_turns_by_the_interstitial_count(int count, bool showsNoAds, bool showsBoost)
    {
        using var game = new GameDriver().StartingAtLevel(6).InMenu();
        ABTestHandler.instance!.RV_START = true;
        // Both views read the same counter object, so they decide from one count.
        var (interstitials, root) = (new GlobalInt(count), new Node("Root"));
        var noAds = new NoAdsButtonMainView { FS_INTERSTITIAL_SHOWN_COUNT = interstitials };
        var boost = new StartRVButton
        {
            FS_INTERSTITIAL_SHOWN_COUNT = interstitials,
            GameHasStarted = new(),
            StartRVTaken = new(),
            OnStartRVTaken = new(),
            CurrentLevel = CurrentLevel.instance,
            Root = root,
        };
        game.Engine.Scenes.Add(new Node("Offers").Holding(new Node("No ads").With(noAds), new Node("Boost").With(boost).Holding(root)));
        // The step lets the new views start up before the boost is told that the game manager has
        // started.
        game.Step();

        boost.OnGameManagerStarted();

        // The no-ads view is judged by whether it still runs, the boost by its root, which is a
        // separate child node.
        Assert.Equal((showsNoAds, showsBoost), (noAds.IsRunning, root.IsActiveInScene));
    }

    [Fact]
    public void The_game_over_skip_needs_a_ready_video_and_moves_on_after_it()
    {
        using var game = new GameDriver("""{ "services": { "rewardedVideoReady": false } }""").StartingAtLevel(3).Playing();
        var (button, lost) = (SkipLayout.AfterGameOver(game.Assets), game.PlayedLevel);
        game.Engine.Scenes.Add(Canvas.Create("Panel", CanvasOrder.Popup).Holding(button));
        game.Wait(0.5);
        Assert.False(game.CanTap(button.Name));

        game.Conditions.RewardedVideoReady = true;
        // Off and on again gives the button a fresh activation with the video now ready; until
        // then it could not be tapped.
        button.Inactive().SetActive(true);
        game.TapWhenShown(button.Name);
        game.WaitUntil(() => lost.IsDestroyed);

        Assert.Equal(4, game.Level);
        Assert.Contains("custom:RV_Watched source=SkipLevel", game.Reports());
    }

    [Fact]
    public void The_dock_follows_the_video_every_two_seconds_of_game_time()
    {
        using var game = new GameDriver().StartingAtLevel(6).InMenu();
        var dock = new Node("Dock");
        game.Engine.Scenes.Add(new Node("Refresher").With(new RVCoroutineRefresher { RVDock = dock }).Holding(dock));
        game.Step();
        Assert.True(dock.IsActive);

        game.Conditions.RewardedVideoReady = false;
        game.Wait(2.1);
        Assert.False(dock.IsActive);

        game.Conditions.RewardedVideoReady = true;
        // Five seconds with the time scale at 0 must leave the dock hidden although the video is
        // ready, since its interval runs on game time.
        game.Engine.Time.Scale = 0;
        game.Wait(5);
        Assert.False(dock.IsActive);

        game.Engine.Time.Scale = 1;
        game.Wait(2.1);
        Assert.True(dock.IsActive);
    }
}
