/*
 * Turns a curve's number into a function that runs from a start to an end value. GetEasingFunction
 * gets a curve over 0 to 1 from CurveOf and stretches it: EaseInQuart at 0.5 is 0.0625, so from 10
 * to 20 it gives 10.625. CurveOf builds each family's out and in-out forms from its ease-in, and
 * finds the family by comparing enumeration values.
 */
using Curves = Brenmoor.Platform.Tweening.Ease;

namespace Brenmoor.Game.Framework;

/// <summary>The easing curves as functions picked by name, for settings that hold a curve as a number.</summary>
public static class CalculationEasing
{
    public const float NATURAL_LOG_OF_2 = 0.6931472f;

    /// <summary>The value between <paramref name="start"/> and <paramref name="end"/> when the fraction <paramref name="value"/> is gone.</summary>
    public delegate float Function(float start, float end, float value);

    /// <summary>
    /// The order matters: CurveOf compares these values by range and subtracts them. A new family
    /// needs three neighbours, in, out and in-out, and moving a member changes what stored numbers
    /// mean.
    /// </summary>
    public enum Ease
    {
        EaseInQuad,
        EaseOutQuad,
        EaseInOutQuad,
        EaseInCubic,
        EaseOutCubic,
        EaseInOutCubic,
        EaseInQuart,
        EaseOutQuart,
        EaseInOutQuart,
        EaseInQuint,
        EaseOutQuint,
        EaseInOutQuint,
        EaseInSine,
        EaseOutSine,
        EaseInOutSine,
        EaseInExpo,
        EaseOutExpo,
        EaseInOutExpo,
        EaseInCirc,
        EaseOutCirc,
        EaseInOutCirc,
        Linear,
        Spring,
        EaseInBounce,
        EaseOutBounce,
        EaseInOutBounce,
        EaseInBack,
        EaseOutBack,
        EaseInOutBack,
        EaseInElastic,
        EaseOutElastic,
        EaseInOutElastic,
    }

    /// <summary>Null for a number that names no curve.</summary>
    public static Function? GetEasingFunction(Ease ease) =>
        CurveOf(ease) is { } curve ? (start, end, value) => start + ((end - start) * curve(value)) : null;

    private static Easing? CurveOf(Ease ease)
    {
        // The enumeration lists each family as in, out, in-out.
        Easing Family(Ease first, Easing easeIn) => (ease - first) switch { 0 => easeIn, 1 => Curves.Out(easeIn), _ => Curves.InOut(easeIn) };

        // Arms are tried from the top, each relying on those above to have taken the lower values.
        // EaseOutCubic is 4: it fails the quad arm, meets the cubic one, and 4 - 3 = 1 picks the
        // out form. Bounce starts from an out curve, so that is turned round first to serve as the
        // ease-in.
        return ease switch
        {
            < Ease.EaseInQuad or > Ease.EaseInOutElastic => null,
            <= Ease.EaseInOutQuad => Family(Ease.EaseInQuad, Curves.InQuad),
            <= Ease.EaseInOutCubic => Family(Ease.EaseInCubic, Curves.InCubic),
            <= Ease.EaseInOutQuart => Family(Ease.EaseInQuart, t => MathF.Pow(t, 4)),
            <= Ease.EaseInOutQuint => Family(Ease.EaseInQuint, t => MathF.Pow(t, 5)),
            <= Ease.EaseInOutSine => Family(Ease.EaseInSine, Curves.InSine),
            <= Ease.EaseInOutExpo => Family(Ease.EaseInExpo, InExpo),
            <= Ease.EaseInOutCirc => Family(Ease.EaseInCirc, t => 1 - MathF.Sqrt(1 - (t * t))),
            Ease.Linear => Curves.Linear,
            Ease.Spring => t => Spring(Math.Clamp(t, 0, 1)),
            <= Ease.EaseInOutBounce => Family(Ease.EaseInBounce, Curves.Out(Curves.OutBounce)),
            <= Ease.EaseInOutBack => Family(Ease.EaseInBack, Curves.InBack),
            _ => Family(Ease.EaseInElastic, t => InExpo(t) * MathF.Cos((t - 1) * MathF.Tau / 0.3f)),
        };
    }

    /// <summary>
    /// Equals 2 to the power 10(t - 1), so 0.5 gives 0.03125. At 0 the formula would leave about
    /// 0.001, hence the exact 0.
    /// </summary>
    private static float InExpo(float t) => t <= 0 ? 0 : MathF.Exp(10 * (t - 1) * NATURAL_LOG_OF_2);

    /// <summary>
    /// Needs t within 0 to 1, since a negative base in Pow gives NaN. It starts at 0 and ends on 1
    /// but overshoots between: 0.5 already gives about 1.05.
    /// </summary>
    private static float Spring(float t) => ((float.SinPi(t * (0.2f + (2.5f * t * t * t))) * MathF.Pow(1 - t, 2.2f)) + t) * (1 + (1.2f * (1 - t)));
}
