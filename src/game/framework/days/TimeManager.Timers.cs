namespace Brenmoor.Game.Framework;

// The timers. They join and leave at the next fixed step, so that one timer's notice may add or remove any of them.
public sealed partial class TimeManager
{
    private readonly List<Timer> timers = [];
    private readonly List<Timer> timersToAdd = [];
    private readonly List<Timer> timersToRemove = [];

    public void AddTimer(Timer timer)
    {
        if (!timers.Contains(timer) && !timersToAdd.Contains(timer))
        {
            timersToAdd.Add(timer);
        }
    }

    public void RemoveTimer(Timer timer)
    {
        if (timers.Contains(timer) && !timersToRemove.Contains(timer))
        {
            timersToRemove.Add(timer);
        }
    }

    public void ONFixedUpdate(bool gameStarted)
    {
        timers.AddRange(timersToAdd);
        foreach (var timer in timersToRemove)
        {
            timers.Remove(timer);
        }

        timersToAdd.Clear();
        timersToRemove.Clear();
        foreach (var timer in timers)
        {
            timer.Advance(Engine.Time.FixedDelta);
        }
    }
}
