/*
 * Checks how long routines wait, when they step and what ends them. The routine tests start the
 * endless Counting iterator on a probe, step a simulated stage frame by frame, and compare _steps
 * with the frames that have passed. xUnit builds a new instance for each case, so the stage and
 * the counter start fresh.
 */
namespace Brenmoor.Platform.Tests.Time;

public sealed class RoutineTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Probe _owner;
    private int _steps;

    public RoutineTests() => _owner = _stage.Add(new Probe());

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("next frame", 1, 1)]
    [InlineData("3 frames", 1, 3)]
    [InlineData("already true", 1, 1)]
    [InlineData("a second", 1, 60)]
    [InlineData("a second", 0.5f, 120)]
    [InlineData("a real second", 0, 60)]
    public void A_wait_lasts_exactly_its_frames(string wait, float timeScale, int frames)
    {
        _stage.Engine.Time.Scale = timeScale;
        _owner.StartRoutine(Counting(wait switch
        {
            "3 frames" => Wait.Frames(3),
            "already true" => Wait.Until(() => true),
            "a second" => Wait.Seconds(1),
            "a real second" => Wait.RealSeconds(1),
            _ => Wait.NextFrame,
        }));

        // For a one-frame wait this is Step(0), so the count of 1 shows that StartRoutine itself
        // runs the body up to its first yield.
        _stage.Step(frames - 1);
        Assert.Equal(1, _steps);
        _stage.Step();
        Assert.Equal(2, _steps);
    }

    [Fact]
    public void A_routine_started_by_a_hook_takes_no_second_step_in_that_frame()
    {
        // The routine starts in the first frame and counts 1 there, then once in each of the next
        // two: 3. A second step in the starting frame would make it 4.
        _stage.Add(new Probe { OnHook = (probe, hook) => probe.StartRoutine(hook == "started" ? Counting(Wait.NextFrame) : []) });
        _stage.Step(3);

        Assert.Equal(3, _steps);
    }

    [Theory]
    [InlineData("disabled", true)]
    [InlineData("stopped", false)]
    [InlineData("deactivated and back", false)]
    [InlineData("destroyed", false)]
    public void A_routine_ends_with_its_node_but_not_with_its_switch(string fate, bool goesOn)
    {
        var routine = _owner.StartRoutine(Counting(Wait.Frames(2)));
        Action act = fate switch
        {
            "disabled" => () => _owner.Enabled = false,
            "stopped" => _owner.StopRoutines,
            "destroyed" => _owner.Destroy,
            _ => () => _owner.Node.Inactive().SetActive(true),
        };

        act();
        _stage.Step(4);

        // Surviving means one step at the start plus one for every two of the four frames, so 3.
        Assert.Equal((goesOn, goesOn ? 3 : 1), (routine.IsRunning, _steps));
    }

    [Fact]
    public void A_routine_that_throws_is_logged_once_and_lets_its_waiter_go_on()
    {
        var failing = _owner.StartRoutine([Wait.Until(() => throw new InvalidOperationException())]);
        _owner.StartRoutine(Counting(Wait.For(failing)));
        _stage.Step(3);

        Assert.Single(_stage.Log.TakeErrors());
        // One step at the start and one in each of three frames: waiting for a routine that has
        // already ended costs a single frame.
        Assert.Equal(4, _steps);
    }

    [Fact]
    public void A_long_frame_is_capped_in_game_time_only()
    {
        var clock = _stage.Engine.Time;
        _stage.Engine.Step(TimeSpan.FromMinutes(10));

        Assert.Equal((clock.MaximumDelta, 600f), (clock.Delta, clock.RealDelta));
    }

    /// <summary>
    /// Counts before it yields, so _steps is one more than the number of finished waits. The same
    /// Wait is yielded again each time.
    /// </summary>
    private IEnumerable<Wait> Counting(Wait wait)
    {
        while (true)
        {
            _steps++;
            yield return wait;
        }
    }
}
