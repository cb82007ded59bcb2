namespace Brenmoor.Game.Framework;

/// <summary>A queue that a routine on its owner works off. The routine runs only while there is something in the queue.</summary>
public abstract class WorkQueue<T>(Component owner)
{
    private Routine? _internalCoroutine;
    private bool _isStarting;

    protected Component Owner { get; } = owner;

    protected List<T> Items { get; } = [];

    public int Count() => Items.Count;

    public void EnqueueAction(T item)
    {
        Items.Add(item);
        StartLoop();
    }

    public void StartLoop()
    {
        // The loop's first step runs before its handle is known, and may itself enqueue.
        if (!_isStarting && _internalCoroutine is not { IsRunning: true })
        {
            _isStarting = true;
            _internalCoroutine = Owner.StartRoutine(Loop());
            _isStarting = false;
        }
    }

    public void StopLoop() => _internalCoroutine?.Stop();

    /// <summary>Takes one step with a queue that is not empty, and says what to wait for before the next.</summary>
    protected abstract Wait Work();

    private IEnumerable<Wait> Loop()
    {
        while (Items.Count > 0)
        {
            yield return Work();
        }
    }
}

/// <summary>Runs routines strictly one after another.</summary>
public sealed class CoroutineQueue(Component owner) : WorkQueue<IEnumerable<Wait>>(owner)
{
    protected override Wait Work()
    {
        var steps = Items[0];
        Items.RemoveAt(0);
        return Wait.For(Owner.StartRoutine(steps));
    }
}

/// <summary>Holds tweens until they are complete, and lets go of one a frame.</summary>
public sealed class TweenQueue(Component owner) : WorkQueue<Tween>(owner)
{
    public void DequeueAction(Tween tween) => Items.Remove(tween);

    protected override Wait Work()
    {
        if (Items.Find(static tween => tween.IsComplete) is { } finished)
        {
            DequeueAction(finished);
        }

        return Wait.NextFrame;
    }
}
