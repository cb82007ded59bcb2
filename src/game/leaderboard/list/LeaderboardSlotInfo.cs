namespace Brenmoor.Game.Leaderboard;

/// <summary>Who stands on a row. The player has no flag.</summary>
public sealed class LeaderboardPlayerInfo(string playerName, Sprite? playerFlag)
{
    public string playerName = playerName;
    public Sprite? playerFlag = playerFlag;
}

/// <summary>Everything that one row shows.</summary>
public sealed class LeaderboardSlotInfo
{
    public Vector2 anchoredPosition;
    public LeaderboardBackgroundColors backgroundColors;
    public Sprite? medal;
    public required LeaderboardPlayerInfo playerInfo;
    public int rank;
    public int score;

    /// <summary>True on the player's row only.</summary>
    public bool showScore;
}
