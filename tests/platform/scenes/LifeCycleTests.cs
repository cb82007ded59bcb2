/*
 * Pins down when the engine calls the hooks of components, and what becomes of signals, per-run
 * statics and awaited work when nodes die or a run ends. Probes write their name and the hook into
 * the shared _story, the test advances the stage frame by frame, and Told returns the lines so far
 * and empties the list. An assertion therefore covers only what happened since the last Told or
 * Clear, which is why the start-up hooks are often cleared away first.
 */
using System.Runtime.CompilerServices;

namespace Brenmoor.Platform.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _story = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Hooks_run_in_tree_order_and_an_inactive_node_waits()
    {
        var sleeper = Probed("sleeper").Inactive();
        _stage.Add(Probed("parent").Holding(sleeper, Probed("child")));
        _stage.Step();
        Assert.Equal(
            "parent created, parent enabled, child created, child enabled, parent started, child started, parent frame, child frame", Told());

        // Even the created hook waits for the first activation. The sleeper then has its frame
        // last although it is the first child, because it joined the running components after the
        // others.
        sleeper.SetActive(true);
        _stage.Step();
        Assert.Equal("sleeper created, sleeper enabled, sleeper started, parent frame, child frame, sleeper frame", Told());

        // Going off and on between two frames still gives both notices, but created and started
        // are not repeated.
        sleeper.SetActive(false);
        sleeper.SetActive(true);
        _stage.Step();
        Assert.Equal("sleeper disabled, sleeper enabled, parent frame, child frame, sleeper frame", Told());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_reads_as_absent()
    {
        var child = new Probe("child", _story);
        var parent = _stage.Add(Probed("parent").Holding(child.OnNode()));
        var instance = new PerRun<Probe?> { Value = child };
        _stage.Step();
        _story.Clear();

        parent.Destroy();
        // Destroy only marks the node, so the reference held in the PerRun still reads as the
        // child until the frame is over.
        Assert.Same(child, instance.Value);
        // The first step still gives both probes their frame and then takes them down, disabling
        // parent and child before either is destroyed. The second step shows that nothing more
        // follows.
        _stage.Step(2);

        Assert.Equal("parent frame, child frame, parent disabled, child disabled, parent destroyed, child destroyed", Told());
        Assert.Null(instance.Value);
        Assert.Null(_stage.Engine.Scenes.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void Components_may_come_and_go_in_the_middle_of_a_frame()
    {
        var (victim, newcomer) = (Probed("victim"), Probed("newcomer").Inactive());
        var meddler = new Probe
        {
            OnHook = (_, hook) =>
            {
                // Outside its frame hook the meddler keeps the victim on and the newcomer off; in
                // the frame it swaps them. It runs first, so the victim loses its very first
                // frame, while the newcomer, switched on in frame one, has to wait for frame two.
                victim.SetActive(hook != "frame");
                newcomer.SetActive(hook == "frame");
            },
        };
        _stage.Add(meddler.OnNode().Holding(victim, Probed("bystander"), newcomer));
        _stage.Step(2);

        Assert.Equal(["bystander frame", "bystander frame", "newcomer frame"], _story.Where(line => line.EndsWith("frame")));
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_others_still_run()
    {
        _stage.Add(new Probe { OnHook = (_, hook) => throw new InvalidOperationException(hook) }.OnNode().Holding(Probed("child")));
        _stage.Step();

        // One error for each hook that threw: created, enabled, started and frame.
        Assert.Equal(4, _stage.Log.TakeErrors().Count);
        Assert.Equal("child created, child enabled, child started, child frame", Told());
    }

    [Fact]
    public void Quitting_tells_of_focus_pause_and_quit_once_and_saves_what_they_store()
    {
        // Each hook overwrites the same key, so finding "quitting" after the relaunch proves that
        // preferences are saved after the last hook has run.
        _stage.Add(new Probe("a", _story) { OnHook = (probe, hook) => probe.Engine.Prefs.SetString("last", hook) });
        _stage.Step();
        _story.Clear();

        _stage.Engine.Quit();
        _stage.Step();
        _stage.Relaunch();

        Assert.Equal("a unfocused, a paused, a quitting", Told());
        Assert.Equal("quitting", _stage.Engine.Prefs.GetString("last"));
    }

    [Fact]
    public void A_signal_survives_listeners_that_throw_leave_join_and_die()
    {
        var owner = _stage.Add(new Probe());
        var signal = new Signal();
        void Leaver()
        {
            _story.Add("leaver");
            signal.Remove(Leaver);
            // A listener added during an invocation is not called by it: the joiner is heard only
            // in the second round.
            signal.Add(() => _story.Add("joiner"));
            throw new InvalidOperationException();
        }

        signal.Add(Leaver);
        signal.Add(owner, () => _story.Add("owned"));
        signal.Invoke();
        owner.Destroy();
        // The owner's listener goes with the owner, and destruction takes effect at the end of a
        // frame, so a step is needed before the second Invoke.
        _stage.Step();
        signal.Invoke();

        Assert.Equal("leaver, owned, joiner", Told());
        Assert.Single(_stage.Log.TakeErrors());
    }

    [Fact]
    public void Two_runs_keep_their_statics_apart_and_a_relaunch_starts_them_afresh()
    {
        var counter = new PerRun<int>(() => 10);
        counter.Value++;
        // A new Stage makes its own run the current one, so the counter reads its initial 10
        // there, while the 11 stays with the first run.
        using var other = new Stage();
        Assert.Equal(10, counter.Value);

        _stage.Engine.MakeCurrent();
        Assert.Equal(11, counter.Value);

        _stage.Engine.Relaunch();
        Assert.Equal(10, counter.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_static_lets_go_of_what_an_ended_run_kept_in_it(bool relaunched)
    {
        var held = new PerRun<object?>();
        WeakReference kept;
        // A run can end by a relaunch or by the disposal of its stage; neither may leave its value
        // reachable through the static.
        if (relaunched)
        {
            kept = Keep(held);
            _stage.Engine.Relaunch();
        }
        else
        {
            using (new Stage())
            {
                kept = Keep(held);
            }

            // The inner run is gone, so the outer one has to be current again before the static is
            // read.
            _stage.Engine.MakeCurrent();
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what was reachable only from objects whose finalizers have
        // just run.
        GC.Collect();
        // Checked before held.Value is read, so that reading cannot be what lets the value go.
        Assert.False(kept.IsAlive);
        Assert.Null(held.Value);
    }

    [Fact]
    public void Awaited_work_resumes_inside_a_later_frame()
    {
        var reply = new TaskCompletionSource();
        _stage.Engine.Run(async () =>
        {
            await reply.Task;
            _story.Add("resumed");
        });

        reply.SetResult();
        // Without a queue the continuation could run inside SetResult; the empty story shows that
        // it is held until the next step.
        Assert.Empty(_story);
        _stage.Step();
        Assert.Equal("resumed", Told());
    }

    // Apart, so that no local of the test keeps the value alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Keep(PerRun<object?> held)
    {
        var value = new object();
        held.Value = value;
        return new WeakReference(value);
    }

    private Node Probed(string name) => new Probe(name, _story).OnNode();

    private string Told()
    {
        var told = string.Join(", ", _story);
        _story.Clear();
        return told;
    }
}
