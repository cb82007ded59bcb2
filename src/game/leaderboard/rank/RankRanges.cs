namespace Brenmoor.Game.Leaderboard;

/// <summary>The ranks after <paramref name="x"/>, up to and including <paramref name="y"/>.</summary>
public readonly record struct RankRange(int x, int y)
{
    public bool Holds(int rank) => x < rank && rank <= y;
}

/// <summary>The colour of a whole row, and the one behind its rank.</summary>
public readonly record struct LeaderboardBackgroundColors(ThemeColor backgroundColor, ThemeColor rankBackgroundColor);

/// <summary>The colours of some ranks, for an opponent and for the player.</summary>
public sealed class LeaderboardRankColorData
{
    public List<RankRange> rankRanges = [];
    public ThemeColor backgroundColor;
    public ThemeColor rankBackgroundColor;
    public ThemeColor playerBackgroundColor;
    public ThemeColor playerRankBackgroundColor;

    public bool IsRankInRange(int rank) => rankRanges.Exists(range => range.Holds(rank));
}

/// <summary>The medal of some ranks.</summary>
public sealed class LeaderboardMedalData(Sprite _medalSprite, params List<RankRange> _ranges)
{
    public Sprite MedalSprite => _medalSprite;

    public bool IsInRange(int rank) => _ranges.Exists(range => range.Holds(rank));
}
