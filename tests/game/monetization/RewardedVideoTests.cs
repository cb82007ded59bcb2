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
        if (tapped is not null)
        {
            game.Tap(tapped);
        }

        game.Wait(5);
        Assert.Equal([isRewarded], results);
        Assert.False(game.CanTap("Close") || game.CanTap("OK"));
    }
}
