/*
 * Writes scheduled and cancelled notifications to notifications.jsonl and shows none; ids are
 * counted in memory, so each new instance starts again at 1.
 */
using System.Text.Json.Nodes;

namespace Brenmoor.Platform.Services;

internal sealed class NotificationJournal(Engine engine) : Journal(engine, "notifications.jsonl"), INotifications
{
    private int _lastId;

    public int NextId() => ++_lastId;

    /// <summary>
    /// A delay of 36 hours is recorded as 1.5 days.
    /// </summary>
    public void Schedule(Notification notification) => Write("scheduled", new JsonObject
    {
        ["id"] = notification.Id,
        ["days"] = notification.Delay.TotalDays,
        ["title"] = notification.Title,
        ["message"] = notification.Message,
        ["ticker"] = notification.Ticker,
    });

    public void CancelAll() => Write("all_cancelled", []);
}
