namespace Brenmoor.Game.Framework;

// Remote records without a switch. Of each pair of members, only the Android one is read.

public sealed class ABTestName
{
    public string _name = "";
}

public sealed class NoAdsPrice
{
    public string noAdsBundleId = "com.cr.brenmoor.noads";
}

public sealed class GridStepBonusRemoteConfig
{
    public int levelShowHomeButton = 5;
    public int levelStartDailyChallenge = 16;
    public int freqGift = 12;
    public int freqKey = 22;
    public int firstKey = 35;
}

public sealed class HintConfigRemoteSetting
{
    public int numberOfHintAtStart_IOS;
    public int numberOfHintAtStart_ANDROID;
    public int levelForUnlockHintButton_IOS = 12;
    public int levelForUnlockHintButton_ANDROID = 12;

    public int numberOfHintAtStart => numberOfHintAtStart_ANDROID;

    public int levelForUnlockHintButton => levelForUnlockHintButton_ANDROID;
}

public sealed class LevelListName
{
    public string levelListName_IOS = "ONLY_LARGE_BOSS_LEVELS";
    public string levelListName_ANDROID = "ONLY_LARGE_BOSS_LEVELS";

    public string _name => levelListName_ANDROID;
}

public sealed class PopupReviveRemoteConfig
{
    public int notShowPopupReviveBeforeLevel = 5;
    public float pourcentProgressionToShowPopupRevive = 0.5f;
}

/// <summary>The publisher's own record. It is fetched with the rest, and the game reads nothing of it.</summary>
public sealed class AdFrequencyConfiguration;
