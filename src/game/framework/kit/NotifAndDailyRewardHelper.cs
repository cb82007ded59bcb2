namespace Brenmoor.Game.Framework;

/// <summary>The earlier scheme of reminders and daily rewards. <see cref="NotificationHelper"/> has left it nothing to do.</summary>
public sealed class NotifAndDailyRewardHelper : Component
{
    public IEnumerable<Wait> DODailyReward() => [];

    public void ResetAllNotifications() { }

    public void ScheduleNotif(int hours, int minutes, int seconds, string title, string message, string subtitle) { }

    public void ScheduleNotifWheelOfFortune(int hours, int minutes, int seconds) { }
}
