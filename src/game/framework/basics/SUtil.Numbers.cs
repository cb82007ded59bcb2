namespace Brenmoor.Game.Framework;

// Small sums, and two flags about the run.
public static partial class SUtil
{
    private static readonly PerRun<bool> s_enableAspectRatioUtility = new();

    public static bool enableAspectRatioUtility { get => s_enableAspectRatioUtility.Value; set => s_enableAspectRatioUtility.Value = value; }

    public static bool isPlaying => true;

    /// <summary>Takes a value from the range <paramref name="from1"/> to <paramref name="to1"/> to the same place in the second range.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        ((value - from1) / (to1 - from1) * (to2 - from2)) + from2;

    public static bool isEqual(float a, float b, float epsilon) => a == b || Math.Abs(a - b) < epsilon;

    /// <summary>Keeps a value within <paramref name="max"/> of zero.</summary>
    public static float born(float f, float max) => Math.Min(Math.Max(f, -max), max);

    public static Vector3 born(Vector3 vector, float max) => new(born(vector.X, max), born(vector.Y, max), born(vector.Z, max));

    /// <summary>A whole number of tenths from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static float GetRandom(float min, float max) => CRRandom.RandomRange((int)(min * 10), (int)(max * 10)) * 0.1f;

    public static string NoSpace(string s) => s.Replace(" ", "");
}
