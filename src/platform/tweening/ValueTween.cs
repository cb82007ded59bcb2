namespace Brenmoor.Platform.Tweening;

/// <summary>Tweens up to four numbers from what a getter gives at the start to an end value.</summary>
internal sealed class ValueTween(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration)
    : Tween(target, duration, Ease.OutQuad)
{
    private Vector4 _start;
    private Vector4 _end;

    /// <summary>The numbers are angles in degrees, and take the short way round unless the tween is relative.</summary>
    public bool TakesShortestTurn { get; init; }

    /// <summary>A detour added to the straight way, by eased progress.</summary>
    public Func<float, Vector4>? Detour { get; init; }

    private protected override void Begin()
    {
        _start = get();
        _end = IsRelative ? _start + end : end;
        if (TakesShortestTurn && !IsRelative)
        {
            _start += Vector4.Round((_end - _start) / 360) * 360;
        }
    }

    private protected override void Pose(float progress, int loop)
    {
        var eased = progress is 0 or 1 ? MathF.Round(Easing(progress), 5) : Easing(progress);
        var value = Vector4.Lerp(_start, _end, LoopKind == LoopKind.Incremental ? loop + eased : eased);
        set(Detour is null ? value : value + Detour(eased));
    }
}
