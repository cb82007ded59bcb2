namespace Brenmoor.Game.Meta.Kit;

/// <summary>How one property of a flying icon goes from its start to its end.</summary>
public sealed class Curve
{
    /// <summary>Whether the property is animated at all.</summary>
    public bool useCurve = true;
    public bool reversed;
    public Platform.Tweening.Curve curve = new();

    /// <summary>0 for <see cref="curve"/>; otherwise one more than the number of a <see cref="CalculationEasing.Ease"/>.</summary>
    public int curveTypeIndex;

    public Vector3 Blend(Vector3 start, Vector3 end, float progress)
    {
        var u = Math.Clamp(progress, 0, 1);
        var factor = curveTypeIndex == 0
            ? Math.Clamp(curve.Evaluate(u), 0, 1)
            : CalculationEasing.GetEasingFunction((CalculationEasing.Ease)(curveTypeIndex - 1))?.Invoke(0, 1, u) ?? u;
        return reversed ? Vector3.Lerp(end, start, factor) : Vector3.Lerp(start, end, factor);
    }
}
