namespace Brenmoor.Platform.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. Its hooks begin once the node is active in a scene:
/// created, enabled, started before its first frame, and then the per-frame hooks for as long as it is running.
/// </summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _isCreated;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Synchronise();
            }
        }
    } = true;

    /// <summary>Whether it is enabled on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Its place in the life cycle's list of running components.</summary>
    internal int RunningIndex { get; set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait now, and the rest over the following frames.
    /// The routine ends when the node is deactivated or the component destroyed; on an inactive node it does not begin.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Engine.Routines.Start(this, steps);

    public void StopRoutines() => Engine.Routines.StopAll(this);

    public override string ToString() => $"{_node?.Name} ({GetType().Name})";

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{this} is already on a node.");

    /// <summary>Calls the hooks that are due after a change of state. Hooks may change that state again.</summary>
    internal void Synchronise()
    {
        if (!_isCreated && !IsDestroyed && _node is { IsActiveInScene: true })
        {
            _isCreated = true;
            Log.Guard(static self => self.WhenCreated(), this);
        }

        SetRunning(Enabled && !IsDestroyed && _node is { IsActiveInScene: true });
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetRunning(false);
        if (_isCreated)
        {
            Log.Guard(static self => self.WhenDestroyed(), this);
        }

        IsDestroyed = true;
        _node?.Detach(this);
    }

    /// <summary>Called once, the first time the node is active in a scene, even when the component is disabled.</summary>
    protected internal virtual void WhenCreated() { }

    protected internal virtual void WhenEnabled() { }

    /// <summary>Called once, before the first frame in which the component runs.</summary>
    protected internal virtual void WhenStarted() { }

    protected internal virtual void EachFixedStep() { }

    protected internal virtual void EachFrame() { }

    /// <summary>Called after every <see cref="EachFrame"/>, routine and tween of the frame.</summary>
    protected internal virtual void AfterFrame() { }

    protected internal virtual void WhenDisabled() { }

    protected internal virtual void WhenDestroyed() { }

    protected internal virtual void WhenFocusChanges(bool hasFocus) { }

    protected internal virtual void WhenPauseChanges(bool isPaused) { }

    protected internal virtual void WhenQuitting() { }

    /// <summary>Stores a value that shows on screen, and asks for a new picture when it changed.</summary>
    protected bool SetVisible<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return false;
        }

        storage = value;
        _node?.RequestRedraw();
        return true;
    }

    private void SetRunning(bool isRunning)
    {
        if (IsRunning == isRunning)
        {
            return;
        }

        IsRunning = isRunning;
        Engine.Renderer.NeedsRedraw = true;
        if (isRunning)
        {
            Engine.LifeCycle.Add(this);
            Log.Guard(static self => self.WhenEnabled(), this);
        }
        else
        {
            Engine.LifeCycle.Remove(this);
            Log.Guard(static self => self.WhenDisabled(), this);
        }
    }
}
