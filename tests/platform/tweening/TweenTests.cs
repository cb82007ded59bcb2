/*
 * Checks where tweens stand at chosen moments and which callbacks they have fired by then. Tests
 * start tweens on one shared node, let the stage's simulated time run, then read the node's
 * transform and the names that Call has gathered in _calls. MoveTo is linear, so an expected
 * position is simply the share of the time that has passed. Instant gives sequences a step that
 * takes no time and only runs an action.
 */
namespace Brenmoor.Platform.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Node _node;
    private readonly List<string> _calls = [];

    public TweenTests() => _node = _stage.Add(new Node("Node"));

    private float X => _node.LocalPosition.X;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_eases_out_and_ends_exactly()
    {
        _node.TweenLocalPosition(Axis.X, 30, 1).After(0.5f).OnStart(Call("start")).OnComplete(Call("complete"));
        _stage.Wait(0.25);
        // Moves the node during the delay: a start value read when the tween was made would be 0
        // instead of 10.
        _node.At(10, 0);
        Assert.Empty(_calls);

        // This brings the clock to 1 s, half-way through the tween. The default easing has covered
        // three quarters by then: 10 + 0.75 * 20 = 25.
        _stage.Wait(0.75);
        Assert.Equal(25, X, 0.01);
        _stage.Wait(0.5);
        Assert.Equal((30, "start complete"), (X, string.Join(' ', _calls)));
    }

    [Theory]
    [InlineData(LoopKind.Restart, 12.5f, 20)]
    [InlineData(LoopKind.Yoyo, 17.5f, 10)]
    [InlineData(LoopKind.Incremental, 22.5f, 30)]
    public void Loops_of_a_relative_tween(LoopKind kind, float earlyInSecondLoop, float atEnd)
    {
        _node.At(10, 0);
        MoveTo(10, 1).Relative().Looping(2, kind).OnComplete(Call("complete"));

        // A quarter into the second loop the tween is 2.5 past its start. Restart counts that from
        // 10, Yoyo goes back from 20, and Incremental goes on from 20.
        _stage.Wait(1.25);
        Assert.Equal(earlyInSecondLoop, X, 0.01);
        _stage.Wait(2);
        Assert.Equal((atEnd, 1), (X, _calls.Count));
    }

    /// <summary>
    /// The tween covers one unit a second, so the result equals the product of the scales: 0.5 * 2
    /// * 3 = 3. In real time the game's scale drops out, which is why the second case moves
    /// although the game stands still.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 1, 0)]
    [InlineData(true, 0, 1, 1, 1)]
    [InlineData(false, 0.5f, 2, 3, 3)]
    public void The_time_scales_multiply(bool isRealTime, float gameScale, float globalScale, float ownScale, float reached)
    {
        (_stage.Engine.Time.Scale, _stage.Engine.Tweens.TimeScale) = (gameScale, globalScale);
        MoveTo(10, 10).InRealTime(isRealTime).TimeScale = ownScale;
        _stage.Wait(1);

        Assert.Equal(reached, X, 0.01);
    }

    /// <summary>
    /// Half the time gives 5. Destroying still lets one more frame of movement through, 10 / 60 or
    /// about 0.17, while killing stops at once. Only completing jumps to the end and fires the
    /// callback.
    /// </summary>
    [Theory]
    [InlineData("killed", 5, 0)]
    [InlineData("completed", 10, 1)]
    [InlineData("destroyed", 5.17f, 0)]
    public void A_tween_that_is_cut_short(string fate, float reached, int completions)
    {
        MoveTo(10, 1).OnComplete(Call("complete"));
        _stage.Wait(0.5);
        if (fate == "destroyed")
        {
            _node.Destroy();
        }
        else
        {
            _node.KillTweens(complete: fate == "completed");
        }

        _stage.Wait(1);
        Assert.Equal(reached, X, 0.01);
        Assert.Equal(completions, _calls.Count);
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_the_others_play_on()
    {
        // Runs for 60 frames and throws when its value is applied, so a single logged error means
        // that it was dropped after the first failure.
        _node.TweenValue(0, 1, 1, _ => throw new InvalidOperationException());
        MoveTo(10, 1);
        _stage.Wait(1);

        Assert.Single(_stage.Log.TakeErrors());
        Assert.Equal(10, X);
    }

    [Fact]
    public void A_turn_takes_the_short_way_and_a_shake_comes_back_to_rest()
    {
        // From 350 to 10 the short way is 20 degrees forwards. Three quarters of it ends at 365,
        // which reads as 5; the long way back would read 95.
        _node.Turned(350).TweenRotation(new Vector3(0, 0, 10), 1).Eased(Ease.Linear);
        _node.TweenShake(5, 1);
        _stage.Wait(0.75);
        Assert.Equal(5, _node.LocalEulerAngles.Z, 0.01);
        Assert.NotEqual(Vector3.Zero, _node.LocalPosition);

        _stage.Wait(0.25);
        Assert.Equal(Vector3.Zero, _node.LocalPosition);
    }

    [Fact]
    public void A_sequence_plays_each_step_from_where_the_last_one_ended()
    {
        // The last move is built while X is still 0, so it must read its start when its turn
        // comes, or it would run from 0 to 0. The time line is move and scale until 1 s, pause
        // until 2 s, move back until 3 s; at 2.75 s that leaves 2.5.
        _node.TweenSequence().Append(MoveTo(10, 1)).Join(_node.TweenScale(2, 1)).AppendPause(1).Append(MoveTo(0, 1));

        _stage.Wait(1.5);
        Assert.Equal((10, 2), (X, _node.LocalScale.X));
        _stage.Wait(1.25);
        Assert.Equal(2.5, X, 0.01);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(700)]
    public void A_frame_that_jumps_over_a_whole_sequence_skips_none_of_its_calls(float pause)
    {
        // Real time matters here, because game time is capped for a long frame. Even with the long
        // pause two loops take about 1400 s, well within the hour that the single step covers.
        _node.TweenSequence().Append(Instant(Call("first"))).AppendPause(pause).Append(MoveTo(10, 0.1f).OnComplete(Call("moved")))
            .Looping(2).InRealTime().OnComplete(Call("done"));
        _stage.Engine.Step(TimeSpan.FromHours(1));

        Assert.Equal(["first", "moved", "first", "moved", "done"], _calls);
    }

    [Fact]
    public void A_call_that_kills_its_sequence_stops_the_rest()
    {
        // The kill comes from inside the sequence's own playback, and neither the next step nor
        // the sequence's completion may run after it.
        _node.TweenSequence().Append(Instant(() => _node.KillTweens())).Append(Instant(Call("late"))).OnComplete(Call("done"));
        _stage.Step(2);

        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 2)]
    [InlineData(LoopKind.Yoyo, 7.5f, 1)]
    public void A_looping_sequence_replays_a_sequence_inside_it(LoopKind kind, float earlyInSecondLoop, int calls)
    {
        // At 1.25 s Restart has begun the inner sequence again and called a second time. Yoyo is
        // running backwards at 0.75 s and has not come back to the call at 0.
        _node.TweenSequence().Append(_node.TweenSequence().Append(Instant(Call("inner"))).Append(MoveTo(10, 1))).Looping(2, kind);
        _stage.Wait(1.25);

        Assert.Equal(earlyInSecondLoop, X, 0.01);
        Assert.Equal(calls, _calls.Count);
    }

    /// <summary>
    /// A step that loops forever would never let a later one have its turn, so Append rejects it at
    /// once.
    /// </summary>
    [Fact]
    public void A_sequence_refuses_a_tween_without_an_end() =>
        Assert.Throws<ArgumentException>(() => _node.TweenSequence().Append(MoveTo(10, 1).Looping(Tween.Forever)));

    /// <summary>
    /// At 0.5 the value is half-way from 2 to 4, and at 2 half-way from 4 to 0. Before the first
    /// point and after the last one that point's own value holds.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(2, 2)]
    [InlineData(9, 0)]
    public void A_linear_curve_runs_straight_between_its_points_and_level_beyond(float time, float value) =>
        Assert.Equal(value, Curve.Linear((0, 2), (1, 4), (3, 0)).Evaluate(time), 1e-5);

    private Tween MoveTo(float x, float seconds) => _node.TweenLocalPosition(Axis.X, x, seconds).Eased(Ease.Linear);

    private Action Call(string name) => () => _calls.Add(name);

    /// <summary>
    /// An empty sequence has no length, so it completes as soon as it is played and runs the action
    /// then.
    /// </summary>
    private Tween Instant(Action action) => _node.TweenSequence().OnComplete(action);
}
