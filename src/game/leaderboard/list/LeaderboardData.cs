namespace Brenmoor.Game.Leaderboard;

/// <summary>What opponents are drawn from, and the measures of a board with a fixed number of rows.</summary>
public sealed class LeaderboardData
{
    public LeaderboardPlayerSlot? slotPrefab;
    public int slotCount = 9;
    public int playerSlotIndex = 5;
    public float spacing = 10;
    public PseudoPool? pseudoPool;
    public FlagPool? flagPool;
}

/// <summary>The timings of the climb, in seconds.</summary>
public sealed class LeaderboardAnimationData
{
    public float playerUpScaleDuration = 0.2f;
    public float playerUpScaleFactor = 1.1f;
    public float playerDownScaleDuration = 0.4f;

    /// <summary>How long the count from the old rank to the new one takes.</summary>
    public float duration = 4;

    /// <summary>The pause before the row lifts.</summary>
    public float waitingTime = 2.5f;

    public int WaitingTimeInMilliSeconds => (int)(waitingTime * 1000);
}
