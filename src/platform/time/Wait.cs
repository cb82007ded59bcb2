namespace Brenmoor.Platform.Time;

/// <summary>What a timed routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public struct Wait
{
    private int _frames;
    private float _seconds;
    private bool _isRealTime;
    private Func<bool>? _condition;

    public static Wait NextFrame => default;

    public static Wait Frames(int count) => new() { _frames = count };

    public static Wait Seconds(float seconds) => new() { _seconds = seconds };

    public static Wait RealSeconds(float seconds) => new() { _seconds = seconds, _isRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { _condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Counts one frame off and tells whether the wait is over.</summary>
    internal bool Elapse(Clock clock)
    {
        _frames--;
        _seconds -= _isRealTime ? clock.RealDelta : clock.Delta;
        return _frames <= 0 && _seconds <= Clock.Tolerance && _condition?.Invoke() != false;
    }
}
