namespace Brenmoor.Game.Leaderboard;

/// <summary>One point for every level won: the score that the leaderboard goes by.</summary>
public sealed class CumulatedScore : SOSingleton<CumulatedScore>
{
    public const string BinaryPrefs_CumulatedScore = "BinaryPrefs_CumulatedScore";

    public static int value => BinaryPrefs.GetInt(BinaryPrefs_CumulatedScore, 0);

    public static int Get() => value;

    public static void Add(int valueP) => BinaryPrefs.SetInt(BinaryPrefs_CumulatedScore, value + valueP);

    public void DOReset() => BinaryPrefs.SetInt(BinaryPrefs_CumulatedScore, 0);
}
