/*
 * Checks the timing of EasedAnimation and the curves of CalculationEasing. The animation tests put
 * a node on a Stage, let simulated time pass and read its scale. The easing tests call the
 * functions directly with a start, an end and a fraction of the way.
 */
using Easings = Brenmoor.Game.Framework.CalculationEasing;

namespace Brenmoor.Game.Tests.Framework;

public class AnimationTests
{
    [Fact]
    public void A_looping_animation_rests_for_its_delay_and_swings_about_the_nodes_own_scale()
    {
        using var stage = new Stage();
        var data = new AnimationData { beforeDelay = 0.5f, loop = true, scale = new() { toggle = true, xyzData = FloatData.PingPong(1, 1.2f) } };
        var node = stage.Add(new Node("Icon").Scaled(2).With(new EasedAnimation { animationData = data }));

        // One round takes 1.5 seconds: 0.5 at rest, then up and back in 1. The samples fall at the
        // end of the rest (2), the peak (2 times 1.2 is 2.4), the return (2), the end of the next
        // rest (2) and the next peak. The tolerance allows for frames that miss the exact moment.
        foreach (var scale in new[] { 2, 2.4, 2, 2, 2.4 })
        {
            stage.Wait(0.5);
            Assert.Equal(scale, node.LocalScale.Y, 0.06);
        }
    }

    [Fact]
    public void A_loop_with_nothing_to_play_lets_the_frame_end()
    {
        using var stage = new Stage();
        var data = new AnimationData { loop = true, scale = new() { toggle = true } };
        var node = stage.Add(new Node("Icon").With(new EasedAnimation { animated = false, animationData = data }));
        // A loop that takes no time has to give way once a frame, or this call would never return.
        stage.Step(3);

        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void Every_easing_runs_from_start_to_end_along_a_curve_of_its_own()
    {
        var functions = Enum.GetValues<Easings.Ease>().Select(ease => Easings.GetEasingFunction(ease)!).ToList();

        // Rounding hides the small error that some curves leave at their ends.
        Assert.All(functions, function => Assert.Equal((2, 10), (Math.Round(function(2, 10, 0), 2), Math.Round(function(2, 10, 1), 2))));
        // If two names shared a function, their values at 0.31 would be equal and the count would
        // fall below 32.
        Assert.Equal(32, functions.Select(function => function(0, 1, 0.31f)).Distinct().Count());
        Assert.Null(Easings.GetEasingFunction((Easings.Ease)32));
    }

    /// <summary>
    /// For example, 0.25 to the fourth is 0.0039, 4 times 0.25 cubed is 0.0625, and 1 - 2^-2.5 is
    /// 0.8232. EaseInBack starts by going below its start value, hence the minus.
    /// </summary>
    [Theory]
    [InlineData(Easings.Ease.EaseInQuart, 0.0039)]
    [InlineData(Easings.Ease.EaseInOutCubic, 0.0625)]
    [InlineData(Easings.Ease.EaseOutExpo, 0.8232)]
    [InlineData(Easings.Ease.EaseOutBounce, 0.4727)]
    [InlineData(Easings.Ease.EaseInBack, -0.0641)]
    [InlineData(Easings.Ease.EaseOutElastic, 0.9116)]
    public void An_easing_has_its_usual_value_a_quarter_of_the_way(Easings.Ease ease, double value) =>
        Assert.Equal(value, Easings.GetEasingFunction(ease)!(0, 1, 0.25f), 1e-4);
}
