namespace Brenmoor.Platform.Time;

/// <summary>A timed routine under way; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly int _deactivationsAtStart;
    private Wait _wait;
    private long _lastFrame;
    private bool _hasEnded;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _steps = steps.GetEnumerator();
        _deactivationsAtStart = owner.Node.Deactivations;
        _hasEnded = !owner.Node.IsActiveInScene;
    }

    public bool IsRunning => !_hasEnded && !Owner.IsDestroyed && Owner.Node.Deactivations == _deactivationsAtStart;

    internal Component Owner { get; }

    public void Stop() => _hasEnded = true;

    internal void Advance(Clock clock, bool isFirstStep = false)
    {
        if (!IsRunning || (!isFirstStep && _lastFrame == clock.Frame))
        {
            return;
        }

        _lastFrame = clock.Frame;
        try
        {
            if (isFirstStep || _wait.Elapse(clock))
            {
                var hasMore = _steps.MoveNext();
                _hasEnded |= !hasMore;
                _wait = hasMore ? _steps.Current : default;
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }
}
