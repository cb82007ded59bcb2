namespace Brenmoor.Game.Leaderboard;

/// <summary>Turns a change of the score into a move of the stored rank. Its properties describe the last <see cref="Initialize"/>.</summary>
public sealed class LeaderboardRankLogic(LeaderboardRankData _data)
{
    public const string RankKey = "LeaderboardPlayerRank";

    public int PlayerRank { get; private set; }

    public int PreviousRank => PlayerRank;

    public int RankStep { get; private set; }

    public int NewRank { get; private set; }

    public int PreviousScore { get; private set; }

    public int NewScore { get; private set; }

    public bool RankUp => NewScore > PreviousScore;

    private static Preferences Prefs => Engine.Current.Prefs;

    public int GetPlayerRank() => Prefs.GetInt(RankKey, _data.playerStartRank);

    /// <summary>Works out the move, and stores nothing.</summary>
    public void Initialize(int previousScore, int newScore)
    {
        (PreviousScore, NewScore, PlayerRank) = (previousScore, newScore, GetPlayerRank());
        RankStep = newScore == previousScore ? 0 : GetRankEarned(newScore);
        NewRank = GetNextRankFromStep(previousScore, newScore, RankStep);
    }

    public void SaveNewRank() => Prefs.SetInt(RankKey, NewRank);

    /// <summary>The stored rank, after bringing it back into a list of this many ranks if it lay outside.</summary>
    public int KeepRankWithin(int rankCount)
    {
        var rank = Math.Clamp(GetPlayerRank(), 1, rankCount);
        if (rank != GetPlayerRank())
        {
            Prefs.SetInt(RankKey, rank);
        }

        return rank;
    }

    /// <summary>The climb for reaching a score, however many points were gained. It never passes rank 1.</summary>
    public int GetRankEarned(int newScore)
    {
        var step = _data.GetRankForScore(newScore);
        if (_data.allowRankClamp)
        {
            step = step < _data.rankClampRange.X ? _data.rankClampRange.X : Math.Min(step, _data.rankClampRange.Y);
        }

        return Math.Min(step, PlayerRank - 1);
    }

    public int GetNextRank(int previousScore, int newScore) => GetNextRankFromStep(previousScore, newScore, GetRankEarned(newScore));

    public int GetNextRankFromStep(int previousScore, int newScore, int rankStep) => PlayerRank - (newScore.CompareTo(previousScore) * rankStep);

    public LeaderboardBackgroundColors GetBackgroundColorsByRank(int rank, bool isPlayer) => _data.GetBackgroundColorsByRank(rank, isPlayer);

    public Sprite? GetMedalByRank(int rank) => _data.GetMedalByRank(rank);

    public LeaderboardBackgroundColors GetPlayerBackgroundsColors() => GetBackgroundColorsByRank(NewRank, isPlayer: true);

    public Sprite? GetPlayerMedal() => GetMedalByRank(NewRank);
}
