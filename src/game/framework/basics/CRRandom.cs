namespace Brenmoor.Game.Framework;

/// <summary>Chance for presentation: values, shuffles, and named bags that hand out 0 to 100 without repeating.</summary>
public static class CRRandom
{
    private const string RotationBag = "randomQuaternion";

    private static readonly PerRun<Random> s_rng = new(() => new Random(Random.Next()));
    private static readonly PerRun<Dictionary<string, Random100>> s_dicRandom100 = new(() => []);

    public static Random Random => Engine.Current.Random;

    public static Quaternion randomQuaternion => RandomQuaternion();

    public static float RandomValue() => Random.NextSingle();

    public static float RandomRange(float min, float max) => Random.Range(min, max);

    public static int RandomRange(int min, int max) => Random.Next(min, max);

    /// <summary>Makes later shuffles, and bags made later, repeat from run to run.</summary>
    public static void ChangeSeed(int newSeed) => s_rng.Value = new Random(newSeed);

    public static void Shuffle<T>(IList<T> list)
    {
        var rng = s_rng.Value;
        for (var n = list.Count - 1; n > 0; n--)
        {
            var k = rng.Next(n + 1);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    public static int GetRandom100(string dicName)
    {
        var bags = s_dicRandom100.Value;
        return (bags.GetValueOrDefault(dicName) ?? (bags[dicName] = new Random100())).GetInt();
    }

    public static Vector3 GetRandomVector3(float v) => GetRandomVector3(v, v, v);

    public static Vector3 GetRandomVector3(float x, float y, float z, float a = 0, float b = 1) => GetRandomVector3(x, y, z, a, b, a, b, a, b);

    public static Vector3 GetRandomVector3(float x, float y, float z, float a, float b, float c, float d, float e, float f) =>
        new(RandomRange(a, b) * x, RandomRange(c, d) * y, RandomRange(e, f) * z);

    public static Vector3 RandomEulerAngles() => new Vector3(GetRandom100(RotationBag), GetRandom100(RotationBag), GetRandom100(RotationBag)) * 3.6f;

    public static Quaternion RandomQuaternion() => RandomEulerAngles().ToRotation();
}

/// <summary>The numbers 0 to 100 in one shuffled order, round and round.</summary>
public sealed class Random100
{
    private const int length = 101;

    private readonly List<int> list = [];
    private int count;

    // Shuffled after each number it takes and once more at the end: these draws are part of what a fixed seed repeats.
    public Random100()
    {
        for (var i = 0; i < length; i++)
        {
            list.Add(i);
            CRRandom.Shuffle(list);
        }

        CRRandom.Shuffle(list);
    }

    public int GetInt() => list[++count % length];

    public float GetFloat() => GetInt();
}
