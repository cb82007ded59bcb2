/*
 * Plays haptics through the engine's service when the switch is on. The light kinds pass through
 * RateLimited first, the others go straight to Haptic. The time of the last light one, the cap and
 * the switch are held per run.
 */
namespace Brenmoor.Game.Framework;

/// <summary>Haptic feedback behind the player's switch. The three light kinds come at most once in <see cref="hapticCap"/> seconds.</summary>
public static class HapticHelper
{
    public const float hapticCapDefault = 0.02f;

    private static readonly PerRun<float> s_lastHaptic = new();
    private static readonly PerRun<float> s_hapticCap = new(() => hapticCapDefault);
    private static readonly PerRun<bool> s_vibrationEnabled = new(() => true);

    public static bool vibrationEnabled { get => s_vibrationEnabled.Value; set => s_vibrationEnabled.Value = value; }

    public static float hapticCap { get => s_hapticCap.Value; set => s_hapticCap.Value = value; }

    public static float lastHaptic => s_lastHaptic.Value;

    public static bool canHaptic => Now - lastHaptic >= hapticCap;

    /// <summary>
    /// Measures from the same moment as canHaptic, but its 0.04 seconds do not follow a changed
    /// hapticCap.
    /// </summary>
    public static bool canHapticLONG => Now - lastHaptic >= 0.04f;

    private static float Now => Engine.Current.Time.RealTime;

    public static void Success() => Haptic(HapticKind.Success);

    public static void Failure() => Haptic(HapticKind.Failure);

    public static void Warning() => Haptic(HapticKind.Warning);

    public static void HeavyImpact() => Haptic(HapticKind.HeavyImpact);

    public static void LightImpact() => RateLimited(HapticKind.LightImpact);

    public static void MediumImpact() => RateLimited(HapticKind.MediumImpact);

    public static void Selection() => RateLimited(HapticKind.Selection);

    public static void Haptic(HapticKind kind)
    {
        if (vibrationEnabled)
        {
            Engine.Current.Services.Haptics.Play(kind);
        }
    }

    private static void RateLimited(HapticKind kind)
    {
        // The three kinds share one time, so a light impact can swallow a selection. With a cap of
        // 0.02, one at 1.00 plays, one at 1.01 is dropped without moving the time, and one at 1.03
        // plays.
        if (vibrationEnabled && canHaptic)
        {
            s_lastHaptic.Value = Now;
            Haptic(kind);
        }
    }
}
