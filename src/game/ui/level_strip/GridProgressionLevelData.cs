namespace Brenmoor.Game.UI;

/// <summary>A level on the strip, and what winning it brings.</summary>
public sealed record GridProgressionLevelData(int levelIndex, bool isBossLevel, bool isGiftLevel, bool isKeyLevel)
{
    /// <summary>The levels come in groups of this many, each ending with a boss.</summary>
    public const int GroupSize = 5;

    public static int GroupStart(int level) => ((level - 1) / GroupSize * GroupSize) + 1;

    /// <summary>Everything that <see cref="Around"/> reads: the same inputs give the same levels.</summary>
    public static (int Current, GridStepBonusRemoteConfig Rules, bool OffersKeys, bool IsHarderPack, int LastGift, int LastKey) Inputs(int current)
    {
        var remote = ABTestHandlerSO.instance;
        return (current, remote.gridStepBonusRemoteConfig, !remote.pixelLevelsAsBossLevels.Activated && !remote.todaysGoal.Activated,
            DifficultySelectionMenu.PlayedPack is { UnlockedAfterLevel: >= 1 }, RewardLedger.Hints.LastLevel, RewardLedger.Keys.LastLevel);
    }

    /// <summary>The levels within <paramref name="reach"/> of the current one. A given reward has no mark until its level is past.</summary>
    public static IEnumerable<GridProgressionLevelData> Around(int current, int reach)
    {
        var (_, rules, offersKeys, isHarderPack, lastGift, lastKey) = Inputs(current);

        for (var level = Math.Max(1, current - reach); level <= current + reach; level++)
        {
            var hasGift = SUtil.Remainder(level, rules.freqGift) == 0;
            var hasKey = level == rules.firstKey
                || (level > rules.firstKey + GroupSize && SUtil.Remainder(level - rules.firstKey, rules.freqKey) == 0)
                || (isHarderPack && SUtil.Remainder(level, rules.freqKey) == 0);
            yield return new GridProgressionLevelData(
                level,
                isBossLevel: level % GroupSize == 0,
                isGiftLevel: hasGift && (level < current || level != lastGift),
                isKeyLevel: offersKeys && hasKey && (level < current || level != lastKey));
        }
    }
}
