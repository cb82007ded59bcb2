/*
 * Adds a second wrapper to a running game and checks that it destroys itself, leaving the first
 * wrapper and its analytics as the instances, but resets the shared counters on the way.
 */
namespace Brenmoor.Game.Tests.Monetization;

public class WrapperTests
{
    [Fact]
    public void A_second_wrapper_zeroes_the_counts_and_leaves_the_first_in_charge()
    {
        using var game = new GameDriver().StartingAtLevel(6).Playing();
        var (first, assets) = (CRTovel.instance!, game.Assets);
        Assert.Equal(1, assets.LEVEL_PLAYED_SINCE_WAKE_UP.value);
        // A value other than zero is needed here, or the reset could not be seen.
        assets.FS_INTERSTITIAL_COUNT.value = 4;

        var copy = game.Engine.Scenes.Add(WrapperLayout.Wrapper(assets));
        game.Step();

        Assert.True(copy.IsDestroyed);
        Assert.Same(first, CRTovel.instance);
        Assert.Same(first.analytics, CRAnalytics.instance);
        Assert.Equal((0, 0), (assets.LEVEL_PLAYED_SINCE_WAKE_UP.value, assets.FS_INTERSTITIAL_COUNT.value));
    }
}
