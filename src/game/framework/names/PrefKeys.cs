namespace Brenmoor.Game.Framework;

/// <summary>The preference keys that several features share. A key with one owner is a constant of that owner.</summary>
public static class PrefKeys
{
    public const string DailyTabOpened = "OpenDailyChallengeAfterLevel15";
    public const string PixelTabOpened = "OpenPixelKavelo";
    public const string DailyPlayed = "GameMode_Daily_PLAYED";
    public const string PixelPuzzlePlayed = "GameMode_PixelPuzzle_PLAYED";
    public const string FirstLaunchDate = "FirstLaunchDate";
    public const string GotFirstKey = "GOT_FIRST_KEY";
    public const string CustomLevelsOpened = "CustomLevelsOpened";

    /// <summary>The key that marks the level of this name as won.</summary>
    public static string Completed(string levelName) => levelName + "_COMPLETED";

    /// <summary>How a date is written inside a key.</summary>
    public static string Day(DateTime date) => $"{date.Year}_{date.Month}_{date.Day}";
}
