/*
 * Records analytics calls as lines in analytics.jsonl. Each reporting method builds a JsonObject
 * and passes it to Journal.Write, which puts the time and kind in front and appends the line. The
 * game count is kept apart from the journal, in the engine's preferences.
 */
using System.Text.Json.Nodes;

namespace Brenmoor.Platform.Services;

internal sealed class AnalyticsJournal(Engine engine) : Journal(engine, "analytics.jsonl"), IAnalytics
{
    private const string GameCountKey = "Analytics_GameCount";

    public bool IsInitialised => true;

    public int GameCount => Engine.Prefs.GetInt(GameCountKey);

    /// <summary>
    /// Values become JSON here, before the call returns, so a background write does not touch the
    /// caller's map. Absent properties or destinations are written as null, not as empty.
    /// </summary>
    public void TrackEvent(
        string name, IReadOnlyDictionary<string, object>? properties, string? type, IReadOnlyList<AnalyticsDestination>? destinations) =>
        Write("event", new JsonObject
        {
            ["name"] = name,
            ["type"] = type,
            ["properties"] = properties is null ? null : new JsonObject(properties.Select(pair => KeyValuePair.Create(pair.Key, ToJson(pair.Value)))),
            ["destinations"] = destinations is null ? null : new JsonArray([.. destinations.Select(destination => ToJson(destination))]),
        });

    public void ReportGameStarted(string level)
    {
        Engine.Prefs.SetInt(GameCountKey, GameCount + 1);
        Write("game_started", new JsonObject { ["level"] = level });
    }

    public void ReportGameFinished(bool isComplete, float score, string level) =>
        Write("game_finished", new JsonObject { ["level"] = level, ["complete"] = isComplete, ["score"] = score });

    public void ReportProgression(ProgressionStatus status, string version, string progression, int? score) =>
        Write(
            "progression",
            new JsonObject { ["status"] = status.ToString(), ["version"] = version, ["progression"] = progression, ["score"] = score });

    public void SetBuild(string build) => Write("build", new JsonObject { ["build"] = build });

    /// <summary>
    /// NaN and the infinities have no JSON number and fall through to text, as do types without an
    /// arm of their own: a long 5 becomes "5", and an enum value its name.
    /// </summary>
    private static JsonNode? ToJson(object? value) => value switch
    {
        bool flag => flag,
        int number => number,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => value?.ToString(),
    };
}
