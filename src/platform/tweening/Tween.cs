namespace Brenmoor.Platform.Tweening;

public enum LoopKind
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Every loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays from the moment it is made, on game time unless told otherwise,
/// and dies with its target. Start one with the methods of <see cref="TweenStarters"/>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private double _elapsed;
    private float _delay;
    private int _loops = 1;
    private bool _isRealTime;
    private bool _hasBegun;
    private bool _isKilled;

    private protected Tween(object? target, float duration, Easing easing)
    {
        Target = target;
        Duration = Math.Max(duration, 0);
        Easing = easing;
        Engine.Current.Tweens.Add(this);
    }

    public object? Target { get; }

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>This tween's own speed.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsComplete { get; private set; }

    /// <summary>Whether it is waiting or playing: neither complete nor killed.</summary>
    public bool IsActive => !IsComplete && !_isKilled && Target is not SceneObject { IsDestroyed: true };

    /// <summary>Set when a sequence has taken over playing it.</summary>
    internal bool IsNested { get; set; }

    /// <summary>The delay and all loops together.</summary>
    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + (Duration * _loops);

    private protected Easing Easing { get; private set; }

    private protected LoopKind LoopKind { get; private set; }

    private protected bool IsRelative { get; private set; }

    public Tween Eased(Easing easing) => Then(() => Easing = easing);

    public Tween Eased(Curve curve) => Eased(curve.Evaluate);

    /// <summary>Waits before it begins. The start value is read when the wait is over.</summary>
    public Tween After(float delay) => Then(() => _delay = Math.Max(delay, 0));

    public Tween Looping(int loops, LoopKind kind = LoopKind.Restart) => Then(() => (_loops, LoopKind) = (loops, kind));

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public Tween Relative() => Then(() => IsRelative = true);

    public Tween InRealTime(bool isRealTime = true) => Then(() => _isRealTime = isRealTime);

    public Tween OnStart(Action? action) => Then(() => _onStart += action);

    public Tween OnUpdate(Action? action) => Then(() => _onUpdate += action);

    public Tween OnComplete(Action? action) => Then(() => _onComplete += action);

    /// <summary>Stops it where it is or, with <paramref name="complete"/>, at its end with its completion called.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && _loops != Forever)
        {
            PlayTo(TotalDuration);
        }

        _isKilled = true;
    }

    internal void Advance(Clock clock, float globalScale)
    {
        var step = (_isRealTime ? clock.RealDelta : clock.Delta) * globalScale * TimeScale;
        if (step > 0)
        {
            PlayTo(_elapsed += step);
        }
    }

    /// <summary>Moves forwards to <paramref name="time"/> since the tween was made, calling back as it goes.</summary>
    internal void PlayTo(double time)
    {
        if (!IsActive || time + Clock.Tolerance < _delay)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Log.Guard(_onStart);
            Protect(static (self, _) => self.Begin(), 0);
        }

        Protect(static (self, time) => self.PoseAt(time), time);
        if (IsActive)
        {
            Log.Guard(_onUpdate);
        }

        if (IsActive && time + Clock.Tolerance >= TotalDuration)
        {
            IsComplete = true;
            Log.Guard(_onComplete);
        }
    }

    /// <summary>Goes back to <paramref name="time"/> without calling back, ready to play on from there.</summary>
    internal void RewindTo(double time)
    {
        if (_hasBegun && time < TotalDuration)
        {
            IsComplete = false;
            Protect(static (self, time) => self.PoseAt(time, isRewinding: true), time);
        }
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at <paramref name="progress"/> (0 to 1, not yet eased) of loop number <paramref name="loop"/>.</summary>
    private protected abstract void Pose(float progress, int loop);

    /// <summary>Like <see cref="Pose"/>, for a state that lies before the one shown.</summary>
    private protected virtual void PoseBack(float progress, int loop) => Pose(progress, loop);

    private void PoseAt(double time, bool isRewinding = false)
    {
        var isOver = time + Clock.Tolerance >= TotalDuration;
        var cycles = isOver || Duration == 0 ? Math.Max(_loops, 1) : Math.Max(time - _delay, 0) / Duration;
        var loop = isOver ? Math.Max(_loops - 1, 0) : (int)cycles;
        var progress = (float)(cycles - loop);
        progress = LoopKind == LoopKind.Yoyo && loop % 2 == 1 ? 1 - progress : progress;
        if (isRewinding)
        {
            PoseBack(progress, loop);
        }
        else
        {
            Pose(progress, loop);
        }
    }

    // A tween that throws is stopped, or it would fill the log frame after frame.
    private void Protect(Action<Tween, double> step, double time)
    {
        try
        {
            if (IsActive)
            {
                step(this, time);
            }
        }
        catch (Exception exception)
        {
            _isKilled = true;
            Log.Error(exception);
        }
    }

    private Tween Then(Action change)
    {
        change();
        return this;
    }
}
