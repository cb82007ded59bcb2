namespace Brenmoor.Platform.Time;

/// <summary>A timed routine under way; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly int _deactivationsAtStart;

    // Null once it has ended, so that a kept handle does not keep everything that the steps refer to.
    private IEnumerator<Wait>? _steps;
    private Wait _wait;
    private long _lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _steps = owner.Node.IsActiveInScene ? steps.GetEnumerator() : null;
        _deactivationsAtStart = owner.Node.Deactivations;
    }

    public bool IsRunning => _steps is not null && !Owner.IsDestroyed && Owner.Node.Deactivations == _deactivationsAtStart;

    internal Component Owner { get; }

    public void Stop() => (_steps, _wait) = (null, default);

    internal void Advance(Clock clock, bool isFirstStep = false)
    {
        if (!IsRunning || (!isFirstStep && _lastFrame == clock.Frame))
        {
            return;
        }

        _lastFrame = clock.Frame;
        try
        {
            if (!isFirstStep && !_wait.Elapse(clock))
            {
                return;
            }

            // A step may stop its own routine.
            if (_steps?.MoveNext() == true && _steps is not null)
            {
                _wait = _steps.Current;
            }
            else
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }
}
