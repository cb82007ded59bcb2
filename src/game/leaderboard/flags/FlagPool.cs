/*
 * Holds the flags to draw from and picks one at random; a missing or empty pool gives null, which
 * LeaderboardPlayerSlot.SetFlag accepts.
 */
namespace Brenmoor.Game.Leaderboard;

/// <summary>The flags of the leaderboard's opponents.</summary>
public sealed class FlagPool
{
    public IReadOnlyList<Sprite> flags = [];
}

public static class RandomizeFlag
{
    public static Sprite? GetRandomFlagSprite(FlagPool? _list) =>
        _list?.flags is { Count: > 0 } flags ? flags[CRRandom.RandomRange(0, flags.Count)] : null;
}
