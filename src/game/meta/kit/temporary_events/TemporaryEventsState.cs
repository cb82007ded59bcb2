namespace Brenmoor.Game.Meta;

public enum TemporaryEventType
{
    GOLD_BONUS,
    SPEED_BONUS,
    FREE_SKIN,
    NONE,
}

/// <summary>The stored form of a <see cref="TemporaryEventsState"/>.</summary>
public sealed record TemporaryEventsSave(int LastEventEventTypeIndex, long LastEventLaunchDate)
{
    /// <summary>Null when the date is none.</summary>
    public TemporaryEventsState? ToState() =>
        StoredDate.Decode(LastEventLaunchDate) is { } date ? new((TemporaryEventType)LastEventEventTypeIndex, date) : null;
}

/// <summary>An event and the moment it began.</summary>
public sealed record TemporaryEventsState(TemporaryEventType EventType, DateTimeOffset Date)
{
    public TemporaryEventsSave ToSave() => new((int)EventType, StoredDate.Encode(Date));
}
