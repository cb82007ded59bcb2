/*
 * Drives its entries itself: inserting a tween marks it as nested, so the runner leaves it alone,
 * and the sequence's own poses turn progress into a time that entries are played or rewound to.
 * Entries stay sorted by start, and the length grows as they are added.
 */
namespace Brenmoor.Platform.Tweening;

/// <summary>Tweens, pauses and calls laid out on one timeline and played as one tween.</summary>
public sealed class Sequence(object? target) : Tween(target, 0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;
    private int _loop;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays together with the tween added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
        {
            throw new ArgumentException("A tween that loops for ever has no place on a timeline; loop the sequence instead.", nameof(tween));
        }

        tween.IsNested = true;
        _lastStart = start;
        // Goes behind entries with the same start, so these play in the order they were added.
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        // The entry's length is read here once, so its delay and loops must be set before it is
        // added.
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence AppendPause(float seconds)
    {
        // Leaves the last start alone, so a tween joined after a pause still starts with the last
        // tween, not after the pause.
        Duration += seconds;
        return this;
    }

    private protected override void Pose(float progress, int loop)
    {
        var isYoyo = LoopKind == LoopKind.Yoyo;
        // One step may cross several loop ends. Each loop is first finished, so that no callback
        // is lost, then rewound for the next. A backward yoyo loop has nothing to play, hence -1.
        for (; _loop < loop; _loop++)
        {
            PlayEntriesTo(isYoyo && _loop % 2 == 1 ? -1 : Duration);
            RewindEntriesTo(isYoyo && _loop % 2 == 0 ? Duration : 0);
        }

        var time = Easing(progress) * Duration;
        if (isYoyo && loop % 2 == 1)
        {
            RewindEntriesTo(time);
        }
        else
        {
            PlayEntriesTo(time);
        }
    }

    private protected override void PoseBack(float progress, int loop)
    {
        // Taking the loop number back as well lets the loops after it be played again.
        _loop = loop;
        RewindEntriesTo(Easing(progress) * Duration);
    }

    private void PlayEntriesTo(float time)
    {
        for (var i = 0; i < _entries.Count && IsActive; i++)
        {
            // Far along a timeline, rounding could leave the last tween just short of its end.
            var (start, tween) = _entries[i];
            tween.PlayTo(time >= Duration ? tween.TotalDuration : time - start);
        }
    }

    private void RewindEntriesTo(float time)
    {
        // Backwards, so that where entries change the same value, the earliest has the last word.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            // The tolerance puts an entry that ends exactly here just before its end; otherwise it
            // would stay complete and not play again.
            _entries[i].Tween.RewindTo(time - _entries[i].Start - Clock.Tolerance);
        }
    }
}
