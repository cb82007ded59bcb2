/*
 * Adds up the fixed steps that TimeManager.ONFixedUpdate passes to Advance, and reports ticks,
 * loops and the end through callbacks. Start clears the counts, while Pause, Resume and Stop only
 * switch the running flag and send their notice. Stopping does not take the timer off the
 * manager's list.
 */
namespace Brenmoor.Game.Framework;

/// <summary>Counts seconds of game time while it is running and on the <see cref="TimeManager"/>'s list.</summary>
public sealed class Timer
{
    public float duration;

    /// <summary>The seconds between two ticks; with 0 it ticks at every step.</summary>
    public float tickRate;
    public bool loop;
    public int context;
    public float startTime;
    public float past;
    public int tickCount;
    public int loopCount;
    public bool isRunning;

    public Action<Timer>? Started;
    public Action<Timer>? Ticked;
    public Action<Timer>? Paused;
    public Action<Timer>? Resumed;
    public Action<Timer>? Looped;
    public Action<Timer>? Stopped;

    public void Start()
    {
        (startTime, past, tickCount, loopCount) = (Engine.Current.Time.GameTime, 0, 0, 0);
        SetRunning(true, Started);
    }

    public void Pause() => SetRunning(false, Paused);

    public void Resume() => SetRunning(true, Resumed);

    public void Stop() => SetRunning(false, Stopped);

    internal void Advance(float step)
    {
        if (!isRunning)
        {
            return;
        }

        past += step;
        // With a rate of 0.5 and 1.2 seconds past, the floor is 2, so a tick is due while
        // tickCount is 0 or 1. At most one tick is sent per step; ticks missed in a long step
        // follow in later ones.
        if (tickRate == 0 || MathF.Floor(past / tickRate) > tickCount)
        {
            tickCount++;
            Ticked?.Invoke(this);
        }

        if (past >= duration && !loop)
        {
            Stop();
        }
        else if (past >= duration && MathF.Floor(past / duration) > loopCount)
        {
            loopCount++;
            Looped?.Invoke(this);
        }
    }

    private void SetRunning(bool runs, Action<Timer>? notice)
    {
        // The flag changes before the notice goes out, so a Stopped callback may call Start and
        // the timer keeps running.
        isRunning = runs;
        notice?.Invoke(this);
    }
}
