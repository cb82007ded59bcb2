namespace Brenmoor.Game.Leaderboard;

/// <summary>Where the player starts, how far a score climbs, and what each rank looks like.</summary>
public sealed class LeaderboardRankData
{
    public int playerStartRank;

    /// <summary>The number of ranks climbed, by the score that was reached.</summary>
    public Curve rankCurve = new(new Keyframe(0, 5000), new Keyframe(15000, 8));
    public bool allowRankClamp = true;
    public Vector2Int rankClampRange = new(8, 487);
    public List<LeaderboardRankColorData> colorData = [];
    public List<LeaderboardMedalData> medalData = [];

    public int GetRankForScore(int score) => (int)MathF.Round(rankCurve.Evaluate(score), MidpointRounding.ToEven);

    /// <summary>Transparent for a rank that no entry holds.</summary>
    public LeaderboardBackgroundColors GetBackgroundColorsByRank(int rank, bool player) => colorData.Find(entry => entry.IsRankInRange(rank)) switch
    {
        null => default,
        var entry when player => new(entry.playerBackgroundColor, entry.playerRankBackgroundColor),
        var entry => new(entry.backgroundColor, entry.rankBackgroundColor),
    };

    public Sprite? GetMedalByRank(int rank) => medalData.Find(entry => entry.IsInRange(rank))?.MedalSprite;
}
