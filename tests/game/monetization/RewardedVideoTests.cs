/*
 * Checks that a rewarded video request is answered once, whether it is watched, closed early or
 * unavailable, and that a video button shows a spinner until a video is ready. Readiness is
 * switched through the game's conditions.
 */
namespace Brenmoor.Game.Tests.Monetization;

public class RewardedVideoTests
{
    [Theory]
    [InlineData(true, null, true)]
    [InlineData(true, "Close", false)]
    [InlineData(false, "OK", false)]
    public void Every_request_ends_in_one_callback(bool isReady, string? tapped, bool isRewarded)
    {
        using var game = new GameDriver().Booted();
        game.Conditions.RewardedVideoReady = isReady;
        var results = new List<bool>();

        game.Engine.Run(() => CRTovel.ShowRewardedVideo(results.Add, "test"));
        game.Wait(1);
        // With null the video is left to play to its end, which is the only case rewarded.
        if (tapped is not null)
        {
            game.Tap(tapped);
        }

        // The extra seconds would let a second callback arrive and break the one-element
        // comparison.
        game.Wait(5);
        Assert.Equal([isRewarded], results);
        Assert.False(game.CanTap("Close") || game.CanTap("OK"));
    }

    [Fact]
    public void A_video_button_spins_until_a_video_is_ready_even_while_game_time_stands()
    {
        using var game = new GameDriver("""{ "services": { "rewardedVideoReady": false } }""").StartingAtLevel(13).Playing();
        var icon = ButtonHint.instance!.rvIcon.FindInChildren<RVLoadingIcon>()!;
        var angle = icon.loadingIcon.Node.LocalEulerAngles.Z;
        game.Engine.Time.Scale = 0;

        game.Wait(2);
        Assert.Equal((false, true), (icon.iconToHideIfNoRv!.IsActive, icon.loadingIcon.Enabled));
        // Two seconds make 720 degrees, so the icon turns once a second although the time scale is
        // 0.
        Assert.Equal(angle - 720, icon.loadingIcon.Node.LocalEulerAngles.Z, tolerance: 1);

        game.Conditions.RewardedVideoReady = true;
        game.Wait(0.5);
        Assert.Equal((true, false), (icon.iconToHideIfNoRv.IsActive, icon.loadingIcon.Enabled));
        Assert.Equal(0, icon.loadingIcon.Node.LocalEulerAngles.Z);
    }
}
