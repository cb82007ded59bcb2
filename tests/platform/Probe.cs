namespace Brenmoor.Platform.Tests;

/// <summary>Writes its life cycle into a list that several probes share, as "NAME hook".</summary>
internal sealed class Probe(string name = "", List<string>? story = null) : Component
{
    /// <summary>Called with the name of each hook, after it has been written down.</summary>
    public Action<Probe, string>? OnHook { get; init; }

    public Node OnNode() => new Node(name).With(this);

    protected override void WhenCreated() => Tell("created");

    protected override void WhenEnabled() => Tell("enabled");

    protected override void WhenStarted() => Tell("started");

    protected override void EachFrame() => Tell("frame");

    protected override void WhenDisabled() => Tell("disabled");

    protected override void WhenDestroyed() => Tell("destroyed");

    protected override void WhenFocusChanges(bool hasFocus) => Tell(hasFocus ? "focused" : "unfocused");

    protected override void WhenPauseChanges(bool isPaused) => Tell(isPaused ? "paused" : "resumed");

    protected override void WhenQuitting() => Tell("quitting");

    private void Tell(string hook)
    {
        story?.Add($"{name} {hook}");
        OnHook?.Invoke(this, hook);
    }
}
