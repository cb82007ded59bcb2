/*
 * Shows a countdown for a temporary event, with the active state of TimerDock as the record of
 * whether it is counting. A refresh turns the dock on for a listed type and works out the end;
 * each frame then updates the text until the time is up. Subclasses add their own looks through
 * the two hooks.
 */
namespace Brenmoor.Game.Meta;

/// <summary>Counts down the temporary events of the types it lists.</summary>
public class TemporaryEventHandler : Component
{
    public required List<TemporaryEventType> TriggeredEvents;
    public required Node TimerDock;
    public required Label Timer;

    private DateTimeOffset _endDate;

    public virtual void OnTemporaryEventRefreshed(TemporaryEventType type, bool firstShow)
    {
        TimerDock.SetActive(TriggeredEvents.Contains(type));
        if (!TimerDock.IsActive)
        {
            OnEventNotTriggered();
            return;
        }

        var manager = TemporaryEventsManager.Instance!;
        // LastEvent has to be set before the refresh gets here, since the end is its start plus
        // the duration: 300 gives five minutes.
        _endDate = manager.LastEvent.Date.AddSeconds(manager.DurationInSeconds);
        CountDown();
        OnEventTriggered(type, firstShow);
    }

    protected virtual void OnEventTriggered(TemporaryEventType type, bool firstShow) { }

    protected virtual void OnEventNotTriggered() { }

    protected override void WhenCreated() => TimerDock.SetActive(false);

    protected override void EachFrame()
    {
        if (TimerDock.IsActive)
        {
            CountDown();
        }
    }

    private void CountDown()
    {
        var left = _endDate - Engine.Time.NowWithOffset;
        // With no time left the dock is hidden, which also stops the calls from EachFrame.
        TimerDock.SetActive(left > TimeSpan.Zero);
        // Four minutes and five seconds read 4:05.
        Timer.Text = $"{left.Minutes}:{left.Seconds:00}";
    }
}

/// <summary>The countdown on the play button, with an icon for the kind of bonus.</summary>
public sealed class PlayButtonTemporaryEventsHandler : TemporaryEventHandler
{
    public required Node GoldIcon;
    public required Node SpeedIcon;

    /// <summary>
    /// Other types, such as FREE_SKIN, hide both icons.
    /// </summary>
    protected override void OnEventTriggered(TemporaryEventType type, bool firstShow)
    {
        GoldIcon.SetActive(type == TemporaryEventType.GOLD_BONUS);
        SpeedIcon.SetActive(type == TemporaryEventType.SPEED_BONUS);
    }
}

public sealed class ShopTemporaryEventsHandler : TemporaryEventHandler;

public sealed class TemporaryEventItemSelector : Component;

public sealed class TemporaryEventsView : Component;
