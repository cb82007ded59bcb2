/*
 * Schedules a batch of reminders on each pause and cancels them on resume or when the component is
 * created. Each pause first picks the texts that suit the player's level, then books one
 * notification for each day in s_days. The running counter shifts the texts by one entry per
 * notification.
 */
namespace Brenmoor.Game.Framework;

/// <summary>Schedules reminders for the coming weeks when the player leaves, and takes them back when the player returns.</summary>
public sealed class NotificationHelper : Component
{
    private const int FirstLevelWithDailyTexts = 15;
    private const string PlayingToday = "Are you playing today?";
    private const string HaveFun = "Hey mate! Come have some fun now!";
    private const string BeatBack = "Someone beat your best score, come to beat back!";

    /// <summary>
    /// Days 1 to 15 and then every fifth day up to 55, which makes 23 reminders per pause.
    /// </summary>
    private static readonly IReadOnlyList<int> s_days = [.. Enumerable.Range(1, 15), 20, 25, 30, 35, 40, 45, 50, 55];

    private List<string> notifs = [PlayingToday, HaveFun, BeatBack];

    // Never reset, so that the texts go on rotating from one pause to the next.
    private int countNotifList;

    private INotifications Service => Engine.Services.Notifications;

    public void CancelAllNotification() => Service.CancelAll();

    public void SheduleNotificationDayNOTREWARDED(int day)
    {
        // With the counter at 0 the title, message and ticker are entries 0, 1 and 2; the next
        // reminder starts at entry 1. The index outgrows the list, so the lookup relies on
        // SUtil.Get to handle that.
        string Text(int offset) => CRLocalizationManager.Translate(SUtil.Get(notifs, countNotifList + offset));

        Service.Schedule(new Notification(Service.NextId(), TimeSpan.FromDays(day), Title: Text(0), Message: Text(1), Ticker: Text(2))
        {
            VibrationPatternMs = [500, 500, 500, 500, 500, 500],
            LightOnMs = 1000,
            LightOffMs = 1000,
            SmallIcon = "heart",
            SmallIconTint = new Color(0, 0.6f, 1),
            LargeIcon = "app_icon",
        });
        countNotifList++;
    }

    protected override void WhenCreated()
    {
        CancelAllNotification();
        Node.KeepAcrossScenes();
    }

    protected override void WhenPauseChanges(bool isPaused)
    {
        ChooseTexts();
        if (!isPaused)
        {
            CancelAllNotification();
            return;
        }

        foreach (var day in s_days)
        {
            SheduleNotificationDayNOTREWARDED(day);
        }
    }

    private void ChooseTexts()
    {
        var (level, remote) = (CurrentLevel.Get(), ABTestHandlerSO.instance);
        // Level 14 still gets three texts, level 15 gets five. A new list is built each time, so
        // the goals line added below can't pile up over repeated pauses.
        notifs = level < FirstLevelWithDailyTexts
            ? [PlayingToday, HaveFun, BeatBack]
            : ["New Daily Challenge available!", PlayingToday, HaveFun, "New Daily Puzzle available!", BeatBack];
        if (remote.todaysGoal.Activated && level >= remote.gridStepBonusRemoteConfig.firstKey)
        {
            notifs.Add("Today's goals available!");
        }
    }
}
