namespace Brenmoor.Platform.Time;

/// <summary>The run's three times: game time, which can be scaled and held; real time; and the calendar.</summary>
public sealed class Clock(TimeProvider wallClock)
{
    /// <summary>Frame times do not add up exactly; a wait that is this close to over is over.</summary>
    internal const float Tolerance = 1e-5f;

    private double _gameTime;
    private double _realTime;
    private double _unspentFixedTime;
    private int _holds;

    /// <summary>The number of frames begun.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of game time in this frame.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>Seconds of game time since launch.</summary>
    public float GameTime => (float)_gameTime;

    /// <summary>Seconds of real time since launch, as of this frame.</summary>
    public float RealTime => (float)_realTime;

    public float Scale { get; set; } = 1;

    public float FixedDelta { get; set; } = 0.02f;

    /// <summary>The most game time that one frame may take, however long it really was.</summary>
    public float MaximumDelta { get; set; } = 1 / 3f;

    /// <summary>The frames a second that the window aims at.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The local date and time.</summary>
    public DateTime Now => DateTime.SpecifyKind(wallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    public DateTimeOffset NowWithOffset => wallClock.GetLocalNow();

    public TimeZoneInfo TimeZone => wallClock.LocalTimeZone;

    /// <summary>Stops game time, whatever its scale is set to meanwhile, until the matching <see cref="Release"/>.</summary>
    internal void Hold() => _holds++;

    internal void Release() => _holds--;

    internal void Advance(double seconds)
    {
        Frame++;
        RealDelta = (float)seconds;
        Delta = _holds > 0 ? 0 : Math.Min(RealDelta, MaximumDelta) * Scale;
        _realTime += seconds;
        _gameTime += Delta;
        _unspentFixedTime += Delta;
    }

    internal bool TakeFixedStep()
    {
        var isDue = _unspentFixedTime + Tolerance >= FixedDelta;
        _unspentFixedTime -= isDue ? FixedDelta : 0;
        return isDue;
    }
}
