/*
 * Stores separate iOS and Android values and offers properties without a platform suffix. Every
 * setter writes the Android field, and no property touches the iOS ones. Four of the getters
 * return constants, so only firstFsInLevel gives back what was set.
 */
namespace Brenmoor.Game.Framework;

/// <summary>When interstitials may come. Those during play and on tab clicks stay off, whatever the remote values say.</summary>
public sealed class FSConfig
{
    public int numberOfMoveToShowFsDuringGamePlayInDailyAndPixel_IOS = 10;
    public int numberOfMoveToShowFsDuringGamePlayInDailyAndPixel_ANDROID = 10;
    public bool trigerDuringGameplayDailyAndPixelOnly_IOS = true;
    public bool trigerDuringGameplayDailyAndPixelOnly_ANDROID;
    public bool trigerDuringGameplay_IOS;
    public bool trigerDuringGameplay_ANDROID;
    public bool trigerOnClickedButton_IOS;
    public bool trigerOnClickedButton_ANDROID;
    public int firstFsInLevel_IOS = 10;
    public int firstFsInLevel_ANDROID = 10;

    public int numberOfMoveToShowFsDuringGamePlayInDailyAndPixel
    {
        // Setting 5 stores 5 in the Android field, yet reading still gives 100000.
        get => 100000;
        set => numberOfMoveToShowFsDuringGamePlayInDailyAndPixel_ANDROID = value;
    }

    public bool trigerDuringGameplayDailyAndPixelOnly { get => false; set => trigerDuringGameplayDailyAndPixelOnly_ANDROID = value; }

    public bool trigerDuringGameplay { get => false; set => trigerDuringGameplay_ANDROID = value; }

    public bool trigerOnClickedButton { get => false; set => trigerOnClickedButton_ANDROID = value; }

    /// <summary>
    /// Reads 10 until a value is set.
    /// </summary>
    public int firstFsInLevel { get => firstFsInLevel_ANDROID; set => firstFsInLevel_ANDROID = value; }
}
