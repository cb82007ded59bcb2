namespace Brenmoor.Platform.Tweening;

/// <summary>Maps the fraction of time gone to the fraction of the way made.</summary>
public delegate float Easing(float t);

/// <summary>The usual easing curves.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing InOutQuad = InOut(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = Out(InSine);
    public static readonly Easing InOutSine = InOut(InSine);
    public static readonly Easing InBack = t => t * t * (((Overshoot + 1) * t) - Overshoot);
    public static readonly Easing OutBack = Out(InBack);

    public static readonly Easing OutBounce = t =>
    {
        var (middle, lowest) = (t * 2.75f) switch { < 1 => (0, 0), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (7.5625f * MathF.Pow(t - (middle / 2.75f), 2)) + lowest;
    };

    /// <summary>The curve that ends the way <paramref name="easeIn"/> begins.</summary>
    public static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    /// <summary>The curve that both begins and ends the way <paramref name="easeIn"/> begins.</summary>
    public static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - (easeIn(2 - (2 * t)) / 2);
}
