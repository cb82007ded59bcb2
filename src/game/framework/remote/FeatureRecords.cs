/*
 * Holds the switch and the tuning numbers of remotely controlled features as plain mutable
 * objects. A record derives from CohortBase, passes it the starting state of its switch, and gives
 * its own fields starting values that stand until others are assigned. Some records also turn
 * their numbers into answers: Energy and PuzzleReveal combine the switch with a level test, and
 * GroupLevelsInDifficulties lists its thresholds in order.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The remote record of a feature that can be switched on and off. Only the Android switch counts.</summary>
public abstract class CohortBase<T>(bool isOn)
    where T : CohortBase<T>
{
    /// <summary>
    /// The constructor argument sets both platforms alike. Assigning Activated later moves this
    /// field alone and leaves activatedOnIos as it was.
    /// </summary>
    public bool activatedOnAndroid = isOn;
    public bool activatedOnIos = isOn;

    public bool Activated
    {
        get => activatedOnAndroid;
        set => activatedOnAndroid = value;
    }
}

public sealed class BannerRemoteConfig() : CohortBase<BannerRemoteConfig>(isOn: true);

public sealed class ClaimHintWithRv() : CohortBase<ClaimHintWithRv>(isOn: false);

public sealed class ClaimKeyWithRv() : CohortBase<ClaimKeyWithRv>(isOn: false);

public sealed class CountdownForLevel() : CohortBase<CountdownForLevel>(isOn: false)
{
    public int displayFromLevel = 2;
    public int minTime = 30;
    public bool enableInDailyLevels;
    public bool enableInPixelLevels;
    public int harderFromLevel = 30;
    public int harderLevelFrequency = 5;
    public float coefCountdown = 3;
    public float coefCountdownHarder = 1;
    public float coefCountdownInDailyLevels = 1.5f;
    public float coefCountdownInPixelPuzzles = 1.5f;
}

public sealed class EarnCoins() : CohortBase<EarnCoins>(isOn: false);

public sealed class EarnStars() : CohortBase<EarnStars>(isOn: true)
{
    public float perfectRatioFor3Stars = 1;
    public float perfectRatioFor2Stars = 1.5f;
    public float perfectRatioFor1Star = 2;
    public float perfectRatioFor3StarsForTime = 1;
    public float perfectRatioFor2StarsForTime = 1.5f;
    public float perfectRatioFor1StarForTime = 2;
    public int enableFromLevel = 2;
}

public sealed class EnableBannerNoAdsButton() : CohortBase<EnableBannerNoAdsButton>(isOn: true);

public sealed class Energy() : CohortBase<Energy>(isOn: false)
{
    public int maxEnergy = 30;
    public float timeToRegenOne = 1200;
    public int costForNormalLevel = 1;
    public int costForDailyLevel = 2;
    public int costForPixelLevel = 3;
    public int energyRvRechargeAmount = 10;
    public int energyStarRechargeAmount = 30;
    public int energyStarRechargeCost = 100;
    public int enableFromLevel = 5;

    /// <summary>
    /// The limit itself counts: with the starting value of 5, level 4 gives false and level 5 gives
    /// true, provided the switch is on.
    /// </summary>
    public bool AppliesAt(int level) => Activated && level >= enableFromLevel;

    /// <summary>
    /// Looks at the mode alone, so a caller has to ask AppliesAt first to know whether energy is in
    /// force. At the starting values Daily costs 2, PixelPuzzle 3, and any other mode falls through
    /// to 1.
    /// </summary>
    public int CostOf(GameMode mode) => mode switch
    {
        GameMode.Daily => costForDailyLevel,
        GameMode.PixelPuzzle => costForPixelLevel,
        _ => costForNormalLevel,
    };
}

public sealed class GroupLevelsInDifficulties() : CohortBase<GroupLevelsInDifficulties>(isOn: true)
{
    public int easyLevelToUnlock;
    public int mediumLevelToUnlock = 25;
    public int hardLevelToUnlock = 60;
    public int expertLevelToUnlock = 100;
    public int nightmareLevelToUnlock = 150;
    public bool difficultiesGroupInMenu = true;

    /// <summary>
    /// Builds a new array at each call, so later changes to the fields show only in the next one.
    /// The position stands for the difficulty, easiest first: [0, 25, 60, 100, 150] at the starting
    /// values.
    /// </summary>
    public int[] DifficultyRules() =>
        [easyLevelToUnlock, mediumLevelToUnlock, hardLevelToUnlock, expertLevelToUnlock, nightmareLevelToUnlock];
}

public sealed class LevelBuilder() : CohortBase<LevelBuilder>(isOn: false)
{
    public int enableAfterLevel = 50;
}

public sealed class NumberOfMoves() : CohortBase<NumberOfMoves>(isOn: false)
{
    public int totalMovesMultiplier = 2;
}

public sealed class PackUnlockAllYearDailyChallenges() : CohortBase<PackUnlockAllYearDailyChallenges>(isOn: true)
{
    public int showPopupAfterDays = 2;
}

public sealed class PixelLevelsAsBossLevels() : CohortBase<PixelLevelsAsBossLevels>(isOn: false);

public sealed class PuzzleReveal() : CohortBase<PuzzleReveal>(isOn: false)
{
    public int enableFromLevel = 2;
    public int levelFrequency = 8;

    /// <summary>
    /// At the starting values levels 2, 10 and 18 are due, as 10 divided by 8 leaves 2. Because
    /// enableFromLevel is also the remainder looked for, it must stay below levelFrequency for a
    /// level to match.
    /// </summary>
    public bool IsDueAfter(int level) => Activated && level >= enableFromLevel && SUtil.Remainder(level, levelFrequency) == enableFromLevel;
}

public sealed class RvToPlayAnyDailyPuzzle() : CohortBase<RvToPlayAnyDailyPuzzle>(isOn: false);

public sealed class RvToPlayPastDailyPuzzle() : CohortBase<RvToPlayPastDailyPuzzle>(isOn: false);

public sealed class SkipLevelButtonRemoteSettings() : CohortBase<SkipLevelButtonRemoteSettings>(isOn: true)
{
    public float minTimeToDisplay = 20;
    public float multiplicatorTime = 3;
}

public sealed class SoundOnByDefault() : CohortBase<SoundOnByDefault>(isOn: true);

public sealed class ThemeColorRemoteSettings() : CohortBase<ThemeColorRemoteSettings>(isOn: true)
{
    public int defaultColorTheme_IOS = 1;
    public int defaultColorTheme_ANDROID = 1;

    /// <summary>
    /// Computed at each read, so a value assigned to the Android field later is seen at once.
    /// </summary>
    public int defaultColorTheme => defaultColorTheme_ANDROID;
}

public sealed class ToastXPourcentSuccessForDailyChallenge() : CohortBase<ToastXPourcentSuccessForDailyChallenge>(isOn: true);

public sealed class TodaysGoal() : CohortBase<TodaysGoal>(isOn: false)
{
    public int enableFromLevel = 2;
    public float enableNoThanksAfterSeconds = 2.5f;
    public int rewardCountWithoutRv = 1;
}

public sealed class TransitionAuto() : CohortBase<TransitionAuto>(isOn: true);

public sealed class UseCombo() : CohortBase<UseCombo>(isOn: false);
