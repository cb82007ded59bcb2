namespace Brenmoor.Platform.Tweening;

/// <summary>Plays the run's tweens, in the order they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>The speed of all tweens, those on real time included.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Makes room for this many tweens at once.</summary>
    public void Reserve(int count) => _tweens.EnsureCapacity(count);

    public void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsNested: false } tween && tween.Target == target)
            {
                tween.Kill(complete);
            }
        }
    }

    public void KillAll() => _tweens.ForEach(static tween => tween.Kill());

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Advance(Clock clock)
    {
        // Tweens made by a callback begin in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsNested)
            {
                _tweens[i].Advance(clock, TimeScale);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
