namespace Brenmoor.Platform.Services;

public enum AnalyticsDestination
{
    Progression,
    Publisher,
    App,
}

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

public interface IAnalytics
{
    bool IsInitialised { get; }

    /// <summary>How many game starts have been reported since installation.</summary>
    int GameCount { get; }

    /// <summary>The properties are copied, so the caller may reuse its map.</summary>
    void TrackEvent(
        string name,
        IReadOnlyDictionary<string, object>? properties = null,
        string? type = null,
        IReadOnlyList<AnalyticsDestination>? destinations = null);

    void ReportGameStarted(string level);

    void ReportGameFinished(bool isComplete, float score, string level);

    void ReportProgression(ProgressionStatus status, string version, string progression, int? score = null);

    void SetBuild(string build);
}
