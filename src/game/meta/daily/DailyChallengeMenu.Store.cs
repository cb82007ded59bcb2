using System.Globalization;

namespace Brenmoor.Game.Meta;

// What is stored about the days.
public sealed partial class DailyChallengeMenu
{
    private const string AccessibleFirstDateKey = "AccessibleFirstDate";

    /// <summary>The moment of the first launch, or the earliest date there is while it is unset.</summary>
    public static DateTime FirstLaunchDate { get => ReadDate(PrefKeys.FirstLaunchDate); set => WriteDate(PrefKeys.FirstLaunchDate, value); }

    /// <summary>A moment of the first day that the player may play.</summary>
    public static DateTime AccessibleFirstDate { get => ReadDate(AccessibleFirstDateKey); set => WriteDate(AccessibleFirstDateKey, value); }

    private static DateTime Today => Engine.Current.Time.Now.Date;

    private static Preferences Prefs => Engine.Current.Prefs;

    public static string GetPlayerPrefIdDailyLevelCompleted(DateTime date) => PrefKeys.Completed(PrefKeys.Day(date));

    public static string GetPlayerPrefIdDailyLevelUnlocked(DateTime date) => PrefKeys.Day(date) + "_UNLOCKED";

    public static bool IsCompleted(DateTime date) => Prefs.GetInt(GetPlayerPrefIdDailyLevelCompleted(date)) > 0;

    public static void SaveFirstLaunchDate()
    {
        foreach (var key in new[] { PrefKeys.FirstLaunchDate, AccessibleFirstDateKey }.Where(key => ReadDate(key) == default))
        {
            WriteDate(key, Engine.Current.Time.Now);
        }

        Prefs.Save();
    }

    /// <summary>What the yearly pack gives: last year, this year, and next year up to its last day but one.</summary>
    public static void UnlockAllDailyLevelsForCurrentYear()
    {
        var first = new DateTime(Today.Year - 1, 1, 1);
        if (first < AccessibleFirstDate)
        {
            AccessibleFirstDate = first;
        }

        foreach (var date in Days(first, new DateTime(Today.Year + 1, 12, 30)))
        {
            Prefs.SetInt(GetPlayerPrefIdDailyLevelUnlocked(date), 1);
        }

        Prefs.Save();
        MainMenu.instance?.dailyChallengeMenu.SetupDate();
    }

    /// <summary>The days up to today that are still to be won and are not behind the video for past days.</summary>
    public int CountUnlockedNotCompletedLevels() =>
        Days(AccessibleFirstDate.Date, Today).Count(date => !IsCompleted(date) && !IsPastDayBehindVideo(date));

    private static bool IsUnlocked(DateTime date) => Prefs.GetInt(GetPlayerPrefIdDailyLevelUnlocked(date)) > 0;

    private static bool IsPastDayBehindVideo(DateTime date) =>
        Remote.rvToPlayPastDailyPuzzle.Activated && date != Today && !IsUnlocked(date) && !IsCompleted(date);

    private static IEnumerable<DateTime> Days(DateTime first, DateTime last) =>
        Enumerable.Range(0, Math.Max((last - first).Days + 1, 0)).Select(offset => first.AddDays(offset));

    private static DateTime ReadDate(string key) =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var ticks) && ticks > 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : default;

    private static void WriteDate(string key, DateTime moment) => Prefs.SetString(key, moment.Ticks.ToString(CultureInfo.InvariantCulture));
}
