/*
 * Reports levels and custom events to analytics and keeps the counters that go with them.
 * OnGameStarted and OnGameFinished form a pair around each level: the first raises HasGameStarted
 * and the game count, the second sends the result, updates the high score and lowers the flag.
 * Features call the static TrackCustomEvent, which needs no instance, whereas the game count is
 * reached through instance, which may be null.
 */
using System.Globalization;

namespace Brenmoor.Game.Monetization;

/// <summary>The game's one door to analytics: level starts and ends, the game counter, and the features' own events.</summary>
public sealed class CRAnalytics : Component
{
    public const string CustomType = "custom";

    private const string HighScoreKey = "CRTovel_HighScore";

    private static readonly IReadOnlyList<AnalyticsDestination> s_providers = [AnalyticsDestination.Progression, AnalyticsDestination.Publisher];
    private static readonly PerRun<CRAnalytics?> s_instance = new();
    private static readonly PerRun<bool> s_hasGameStarted = new();

    public required GlobalPlayerPrefsInt GAME_COUNT;

    public static CRAnalytics? instance => s_instance.Value;

    /// <summary>Whether a level start has been reported without its end.</summary>
    public static bool HasGameStarted => s_hasGameStarted.Value;

    public int gameCount { get => GAME_COUNT.value; set => GAME_COUNT.value = value; }

    private static IAnalytics Analytics => Engine.Current.Services.Analytics;

    /// <summary>
    /// Sends to both destinations in s_providers, whatever the event.
    /// </summary>
    public static void TrackCustomEvent(string eventName, Dictionary<string, object>? eventProperties, string? type) =>
        Analytics.TrackEvent(eventName, eventProperties, type, s_providers);

    public void OnGameStarted(int currentLevel)
    {
        Analytics.ReportGameStarted(Padded(currentLevel));
        Analytics.ReportProgression(ProgressionStatus.Start, BrenmoorGame.Version, Progression(currentLevel));
        s_hasGameStarted.Value = true;
        // Counted after the start is reported, so events sent during the level carry the new
        // number.
        gameCount++;
    }

    public void OnGameFinished(int currentLevel, bool levelComplete, int score)
    {
        // Levels 10, 20, 30 and so on also send an event of their own, won or lost, with the day
        // count.
        if (currentLevel % 10 == 0)
        {
            Analytics.TrackEvent($"level_{currentLevel}", new Dictionary<string, object> { ["day"] = TimeManager.Instance!.DayCount });
        }

        var status = levelComplete ? ProgressionStatus.Complete : ProgressionStatus.Fail;
        Analytics.ReportGameFinished(levelComplete, score, Padded(currentLevel));
        Analytics.ReportProgression(status, BrenmoorGame.Version, Progression(currentLevel), score);
        // Only a higher score is written; an equal one leaves the stored value alone.
        if (Engine.Prefs.GetFloat(HighScoreKey) < score)
        {
            Engine.Prefs.SetFloat(HighScoreKey, score);
        }

        CRLog.Log(
            nameof(CRAnalytics),
            $"Game finished: complete {levelComplete}, version {BrenmoorGame.Version}, level {Padded(currentLevel)}, score {score}");
        // Lowered last, so HasGameStarted still holds while the end is being reported.
        s_hasGameStarted.Value = false;
    }

    // The copy on a second wrapper is about to go with that wrapper.
    protected override void WhenCreated() => s_instance.Value ??= this;

    /// <summary>
    /// Level 42 becomes "00042", which makes names sort in level order up to 99999; longer numbers
    /// keep all their digits.
    /// </summary>
    private static string Padded(int level) => level.ToString("00000", CultureInfo.InvariantCulture);

    /// <summary>
    /// Start and end must build the same name to be matched: a list called "Main" gives
    /// "Main_00007" for level 7.
    /// </summary>
    private static string Progression(int level) => $"{LevelManagerInterface.instance.GetLevelListName()}_{Padded(level)}";
}
