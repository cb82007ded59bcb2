/*
 * Plays through the simulated advertisements: cards that cover the game, the banner, the
 * cross-promotion tile and the notices of readiness. Callbacks add their outcome to _results,
 * where true means shown to the end and false means refused. A refusal arrives during the call
 * itself, while a success waits for the card to go, so the order of the list also tells when a
 * card closed.
 */
namespace Brenmoor.Platform.Tests.Services;

public sealed class AdvertisingTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<bool> _results = [];

    /// <summary>
    /// Looked up anew each time, so that after a relaunch it gives the services of the new run.
    /// </summary>
    private IAdvertising Ads => _stage.Engine.Services.Ads;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void An_interstitial_can_be_closed_after_a_second_and_the_next_waits_three_minutes()
    {
        Ads.ShowInterstitial(_results.Add);
        _stage.Wait(0.9);
        Assert.False(_stage.CanTap("Close"));
        _stage.Wait(0.2);
        _stage.Tap("Close");

        // The three minutes count from the closing. Counted from the showing, about 1.1 + 179 =
        // 180.1 seconds would have passed and this second request would be granted.
        _stage.Engine.Step(TimeSpan.FromSeconds(179));
        Ads.ShowInterstitial(_results.Add);
        Assert.Equal([true, false], _results);
        _stage.Wait(2);
        Assert.True(Ads.IsInterstitialReady);
    }

    [Fact]
    public void A_card_outlasts_a_scene_load_and_holds_game_time_and_every_touch_until_it_goes()
    {
        var touches = 0;
        _stage.Engine.Input.TouchStarted.Add(_ => touches++);
        Ads.ShowRewardedVideo(_results.Add, "first");
        // Only one card can be open: the second request is refused at once and leaves the first
        // alone.
        Ads.ShowRewardedVideo(_results.Add, "second");
        _stage.Engine.Scenes.Load(0);
        _stage.Tap(new Vector2(10, 10));
        _stage.Wait(2.5);
        Assert.Equal((0, 0), (touches, _stage.Engine.Time.Delta));
        Assert.Equal([false], _results);

        // The video closes by itself, somewhere between 2.5 and 3.5 seconds. After that touches
        // get through and game time runs at the pace of real time.
        _stage.Wait(1);
        _stage.Tap(new Vector2(10, 10));
        Assert.Equal((1, _stage.Engine.Time.RealDelta), (touches, _stage.Engine.Time.Delta));
        Assert.Equal([false, true], _results);
    }

    [Fact]
    public void A_premium_player_sees_no_banner_and_no_interstitial_in_this_run_or_the_next()
    {
        Ads.ShowBanner();
        _stage.Step();
        Assert.Equal(["Advertisement"], _stage.Texts);

        _stage.Engine.Services.Store.EnablePremium();
        _stage.Step();
        Assert.Empty(_stage.Texts);

        _stage.KillAndRelaunch();
        // Premium takes away the banner and the interstitial but leaves the rewarded video, which
        // the player asks for.
        Assert.Equal((false, false, true), (Ads.IsBannerAvailable, Ads.IsInterstitialReady, Ads.IsRewardedVideoReady));
    }

    [Fact]
    public void The_cross_promotion_tile_opens_a_card_of_other_games_that_closes_again()
    {
        Ads.ShowBanner();
        Ads.ShowCrossPromotion();
        _stage.Step();

        _stage.Tap("More games");
        _stage.Step();
        Assert.Contains("Other games would be listed here.", _stage.Texts);
        Assert.Equal(0, _stage.Engine.Time.Delta);

        _stage.Tap("Close");
        Assert.Equal(["Advertisement", "More games"], _stage.Texts);
        Ads.ShowRewardedVideo(_results.Add, "after");
        // Still empty means that the video was accepted: had the closed card kept its place, a
        // false would be here already.
        Assert.Empty(_results);
    }

    [Fact]
    public void Each_change_of_a_videos_readiness_is_announced()
    {
        Ads.RewardedVideoLoaded.Add(_results.Add);
        // Readiness starts as true, so the first false is a change, the second is none, and the
        // true is one again.
        foreach (var isReady in new[] { false, false, true })
        {
            _stage.Conditions.RewardedVideoReady = isReady;
            _stage.Step(2);
        }

        Assert.Equal([false, true], _results);
    }
}
