/*
 * Defines the arena's bounds and the helpers that test a point against them or pick one inside. It
 * also holds the cumulated scores, the rotating tips, and small sums for score, camera and layer
 * masks. The counters live in the current engine's preferences, looked up on every access, so no
 * copy here can go stale. The scores are written through SaveInt, which saves at once, while the
 * tip counter is only set.
 */
namespace Brenmoor.Game.Framework;

// What the framework keeps of an earlier game, in which a ball grew by eating its way through an arena.
public static partial class SUtil
{
    public const float xMin = -62.91f;
    public const float xMax = 116.95f;
    public const float zMin = -118.9f;
    public const float zMax = 61.07f;
    public const int layerLevel1 = 16;

    public static readonly IReadOnlyList<string> tipsList =
    [
        "Tips\nTouch and move your finger on the screen to move the ball.",
        "Tips\nYou can eat everything... if it is smaller than you.",
        "Tips\nMore you eat... bigger you are.",
        "Tips\nYou can eat the other players... if you are bigger.",
        "Tips\nEat the other player give a lot of points.",
        "Tips\nIf you are ranked #1 at the end, you win.",
        "Tips\nIf you eat a big player, you earn more points.",
    ];

    public static int cumulatedScore { get => Prefs.GetInt("cumulatedScore"); set => SaveInt("cumulatedScore", value); }

    public static int cumulatedScore_previous { get => Prefs.GetInt("cumulatedScore_previous"); set => SaveInt("cumulatedScore_previous", value); }

    public static int tipsCount { get => Prefs.GetInt("TIPS COUNT"); set => Prefs.SetInt("TIPS COUNT", value); }

    /// <summary>The next tip at each reading.</summary>
    public static string tips => Get(tipsList, tipsCount++);

    private static Preferences Prefs => Engine.Current.Prefs;

    /// <summary>Nothing cuts into a window, so all of the screen is safe.</summary>
    public static bool HasBottomSafeArea() => false;

    public static bool IsIphoneX() => false;

    /// <summary>
    /// Growth over a starting size of 1, in percent: 1 shows 0 and 1.25 shows 25.
    /// </summary>
    public static int GetScoreToDisplay(float realSize) => (int)MathF.Round((realSize * 100) - 100);

    public static bool IsOut(Node node) => IsOut(node.Position);

    /// <summary>
    /// Height is ignored, and a point exactly on a bound is still inside.
    /// </summary>
    public static bool IsOut(Vector3 point) => point is { X: < xMin or > xMax } or { Z: < zMin or > zMax };

    /// <summary>
    /// The factor shrinks the range towards the origin, not the arena's middle: X falls between
    /// about -56.6 and 105.3. The node gives only the height.
    /// </summary>
    public static Vector3 GetRandomPositionInWorld(Node node) =>
        new(0.9f * CRRandom.RandomRange(xMin, xMax), node.Position.Y, 0.9f * CRRandom.RandomRange(zMin, zMax));

    public static bool IsVisibleFrom(Graphic renderer, Camera camera)
    {
        // Depth is dropped so that the box lies flat on the screen. It surrounds all the projected
        // points, so an empty corner of it can count as seen.
        var seen = WorldBounds.Around(GameUtils.PointsOf(renderer).Select(point => camera.WorldToScreen(point).WithZ(0)));
        return Rect.Between(seen.Min.XY, seen.Max.XY).Overlaps(Screen.Bounds);
    }

    /// <summary>
    /// Levels up to 2 give 1, level 3 gives 1.5, and 5 or more give 2.5.
    /// </summary>
    public static float GetCamFactor(int level) => Math.Clamp(level / 2f, 1, 2.5f);

    /// <summary>A random character. The last one of either set is never drawn.</summary>
    public static char GetLetter(bool withSpecial)
    {
        var letters = withSpecial ? "$%#@!*^&" : "abcdefghijklmnopqrstuvwxyz1234567890?ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        return letters[CRRandom.RandomRange(0, letters.Length - 1)];
    }

    /// <summary>
    /// Level 1 is bit 16, so levels 1 to 3 set bits 16, 17 and 18. A reversed range gives 0. Levels
    /// must not pass 16, as an int shift wraps at 32.
    /// </summary>
    public static int GetLayerMask(int fromLevel, int toLevel) =>
        Enumerable.Range(fromLevel, Math.Max(toLevel - fromLevel + 1, 0)).Aggregate(0, (mask, level) => mask | (1 << (layerLevel1 + level - 1)));

    private static void SaveInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
