using System.Text.Json;

namespace Brenmoor.Game.Meta;

/// <summary>Remembers the last short timed bonus and tells whether it is still running. It starts none.</summary>
public sealed class TemporaryEventsManager : Component
{
    public const string TemporaryEventsSave = "HestraTemporaryEventsSave";

    private static readonly TemporaryEventsState s_never = new(TemporaryEventType.GOLD_BONUS, DateTimeOffset.MinValue);
    private static readonly PerRun<TemporaryEventsManager?> s_instance = new();

    public CurrentLevel? CurrentLevel;
    public CRGameEventTemporaryEventTypeBool? OnTemporaryEventRefresh;
    public int DurationInSeconds = 300;
    public int MinDurationBetweenEvents = 600;
    public int MinLevel = 6;
    public float PercentToAppear = 0.2f;
    public bool _refreshDone;

    public static TemporaryEventsManager? Instance => s_instance.Value;

    public TemporaryEventsState LastEvent { get; private set; } = s_never;

    public TimeSpan TimeLeft => TimeSpan.FromSeconds(DurationInSeconds) - (Engine.Time.NowWithOffset - LastEvent.Date);

    public void Load() => LastEvent = Parse(BinaryPrefs.GetString(TemporaryEventsSave, "")) ?? s_never;

    /// <summary>A record that cannot be saved is logged and play goes on without it.</summary>
    public void Save()
    {
        try
        {
            BinaryPrefs.SetString(TemporaryEventsSave, JsonSerializer.Serialize(LastEvent.ToSave()));
        }
        catch (Exception exception)
        {
            Log.Error($"Something went wrong in TemporaryEvents saving {exception.Message}");
        }
    }

    public bool IsEventActif(TemporaryEventType type) =>
        ABTestHandler.instance is not null && type == LastEvent.EventType && TimeLeft > TimeSpan.Zero;

    /// <summary>The place where a game would start its events. This one has none.</summary>
    public void DoRefreshEvents() { }

    public void OnSceneReloaded() => _refreshDone = false;

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        Load();
    }

    private static TemporaryEventsState? Parse(string json)
    {
        try
        {
            return json is "" ? null : JsonSerializer.Deserialize<TemporaryEventsSave>(json)?.ToState();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
