namespace Brenmoor.Platform.Tweening;

/// <summary>A point of a <see cref="Curve"/>, with the curve's slope as it arrives there and as it leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A smooth curve through keyframes in order of time, level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>Straight lines from each point to the next.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        float SlopeAfter(int i) => i < 0 || i + 1 >= points.Length
            ? 0
            : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);

        return new Curve([.. points.Select((point, i) => new Keyframe(point.Time, point.Value, SlopeAfter(i - 1), SlopeAfter(i)))]);
    }

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys.Length == 0 ? 0 : keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (((1 - t) * from.OutSlope) - (t * to.InSlope));
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + bend;
    }
}
