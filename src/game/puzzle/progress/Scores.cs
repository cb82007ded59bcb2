/*
 * Offers the current and the best score through the same static members. The current one is a
 * field of the Score singleton, while the best one goes to BinaryPrefs at each access. Neither
 * class updates the other.
 */
namespace Brenmoor.Game.Puzzle;

/// <summary>The score of the run, in memory only.</summary>
public sealed class Score : SOSingleton<Score>
{
    public const string BinaryPrefs_Score = "BinaryPrefs_Score";

    private int m_score;

    public static int score { get => instance.m_score; set => instance.m_score = value; }

    public static int value { get => score; set => score = value; }

    public static int Get() => score;

    public void DOReset() => BinaryPrefs.SetInt(BinaryPrefs_Score, 0);
}

/// <summary>The best score ever, stored.</summary>
public sealed class BestScore : SOSingleton<BestScore>
{
    public const string BinaryPrefs_BestScore = "BinaryPrefs_BestScore";

    public static int bestScore
    {
        get => BinaryPrefs.GetInt(BinaryPrefs_BestScore, 0);
        // Stores a lower value too, so the caller has to compare first.
        set => BinaryPrefs.SetInt(BinaryPrefs_BestScore, value);
    }

    public static int value { get => bestScore; set => bestScore = value; }

    public static int Get() => bestScore;

    public void DOReset() => bestScore = 0;
}
