/*
 * Checks in which order an event calls its listeners, and what happens when they change during a
 * raise. Listen adds a listener that writes its name and the raised value to _heard, so the list
 * shows who was called, when and with what.
 */
namespace Brenmoor.Game.Tests.Framework;

public sealed class EventTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly CRGameEventInt _event = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_listener_enabled_last_is_called_first()
    {
        var (a, b) = (Listen("a"), Listen("b"));
        Listen("c");
        _event.Raise(1);
        a.Enabled = false;
        a.Enabled = true;
        b.Node.Destroy();
        _stage.Step();
        _event.Raise(2);

        // Enabling a again makes it the latest, so the second raise calls it before c; b is gone
        // with its node.
        Assert.Equal(["c1", "b1", "a1", "a2", "c2"], _heard);
    }

    [Fact]
    public void Listeners_that_come_go_or_throw_during_a_raise_disturb_no_other()
    {
        var late = Listen("late");
        late.Enabled = false;
        Listen("a");
        var (b, c) = (Listen("b"), Listen("c"));
        // c is called first and notes "c1" before this runs. b is then skipped although its turn
        // was still to come, late waits for the next raise, and a is still called after c throws.
        c.Action.Add(_ => (c.Enabled, b.Enabled, late.Enabled) = (false, false, true));
        c.Action.Add(_ => throw new InvalidOperationException());

        _event.Raise(1);
        _event.Raise(2);

        Assert.Equal(["c1", "a1", "late2", "a2"], _heard);
        Assert.Single(_stage.Log.TakeErrors());
    }

    private CRGameEventListenerInt Listen(string name) => _stage.Add(new CRGameEventListenerInt(_event, value => _heard.Add(name + value)));
}
