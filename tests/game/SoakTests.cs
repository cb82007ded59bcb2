/*
 * Plays 300 random actions with the default setup and with all features, each from a fixed seed,
 * and expects no faults.
 */
using Brenmoor.Soak;

namespace Brenmoor.Game.Tests;

public class SoakTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Random_play_meets_no_error_and_no_dead_end(bool hasAllFeatures, int seed) =>
        Assert.Empty(new Stretch(hasAllFeatures ? Setup.AllFeatures : Setup.Defaults, seed).PlayAtRandom(actions: 300).Faults);
}
