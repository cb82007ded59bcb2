/*
 * Keeps the routines that components start: each runs its first step at once, then moves on once a
 * frame until a sweep after the pass drops the ended ones.
 */
namespace Brenmoor.Platform.Time;

/// <summary>Advances the timed routines once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Advance(owner.Engine.Time, isFirstStep: true);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Advance(Clock clock)
    {
        // Goes by index because a step may start a routine and so lengthen the list. The newcomer
        // has already run in this frame, so its own frame check skips it.
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].Advance(clock);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
