namespace Brenmoor.Game.Framework;

/// <summary>Describes what an <see cref="EasedAnimation"/> does. Components that share one also share its <see cref="percentage"/>.</summary>
public sealed class AnimationData
{
    /// <summary>Added to the position that the node began with.</summary>
    public Vector3Data position = new();

    /// <summary>In degrees, added to the angles that the node began with.</summary>
    public Vector3Data rotation = new();

    /// <summary>Multiplied with the scale that the node began with.</summary>
    public Vector3Data scale = new();
    public FloatData alpha = new();
    public RotateData rotate = new();
    public float duration = 1;
    public float beforeDelay;
    public float afterDelay;
    public bool loop;

    /// <summary>How far the current phase has come, from 0 to 1.</summary>
    public float percentage;
}

/// <summary>One animated number: 0 while it is switched off, otherwise a curve or a swing there and back.</summary>
public sealed class FloatData
{
    public const int ByCurve = 0;
    public const int ByPingPong = 1;

    public bool toggle;
    public int methodChoice = ByCurve;
    public Curve curve = new();
    public float multiplier = 1;
    public float startValue;
    public float endValue;

    public static FloatData Along(Curve curve, float multiplier = 1) => new() { toggle = true, curve = curve, multiplier = multiplier };

    public static FloatData PingPong(float start, float end) =>
        new() { toggle = true, methodChoice = ByPingPong, startValue = start, endValue = end };

    public float ValueAt(float percentage) =>
        !toggle ? 0
        : methodChoice == ByCurve ? curve.Evaluate(percentage) * multiplier
        : float.Lerp(startValue, endValue, Math.Max(1 - Math.Abs((2 * percentage) - 1), 0));
}

/// <summary>Three animated numbers: <see cref="xyzData"/> for all of them when that is on, otherwise one for each axis.</summary>
public sealed class Vector3Data
{
    public bool toggle;
    public FloatData xyzData = new();
    public FloatData xData = new();
    public FloatData yData = new();
    public FloatData zData = new();

    public Vector3 ValueAt(float percentage) => xyzData.toggle
        ? new Vector3(xyzData.ValueAt(percentage))
        : new Vector3(xData.ValueAt(percentage), yData.ValueAt(percentage), zData.ValueAt(percentage));
}

/// <summary>A steady spin, in degrees a second about the node's own axes.</summary>
public sealed class RotateData
{
    public bool toggle;
    public Vector3 rotate;
    public float multiplier = 1;
}
