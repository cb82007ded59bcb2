/*
 * Keeps a day count, a total session count and a daily session count in BinaryPrefs, and updates
 * them when the component is created. A start on the stored day adds a session; a start on another
 * day also adds a day and clears the daily count. The properties read storage each time, so no
 * copy can go stale.
 */
namespace Brenmoor.Game.Framework;

/// <summary>Counts the days on which the game was started, and its sessions.</summary>
public sealed partial class TimeManager : SingletonMB<TimeManager>
{
    public const string LastDayKey = "TimeManager_LastDay";
    public const string DayCountKey = "TimeManager_DayCount";
    public const string SessionCountKey = "TimeManager_SessionCount";
    public const string DailySessionCountKey = "TimeManager_DailySessionCount";

    public int DayCount => BinaryPrefs.GetInt(DayCountKey, 1);

    public int SessionCount => BinaryPrefs.GetInt(SessionCountKey, 0);

    public int DailySessionCount => BinaryPrefs.GetInt(DailySessionCountKey, 0);

    public void IncreaseDayCount()
    {
        // The new day must come first, because it sets the daily count to 0 and the session
        // counted next makes it 1.
        IncreaseDayCountExternal();
        CountSession();
    }

    /// <summary>Begins a new day without counting a session.</summary>
    public void IncreaseDayCountExternal()
    {
        // The time of day is stored as the fraction, which WhenCreated floors away: 45000.75
        // matches any start on day 45000.
        BinaryPrefs.SetDouble(LastDayKey, Engine.Time.Now.ToOADate());
        Increase(DayCountKey);
        BinaryPrefs.SetInt(DailySessionCountKey, 0);
    }

    public void ResetValues()
    {
        // These values equal those left by a first start: day 1, with one session in both counts.
        BinaryPrefs.SetDouble(LastDayKey, Engine.Time.Now.ToOADate());
        BinaryPrefs.SetInt(DayCountKey, 1);
        BinaryPrefs.SetInt(SessionCountKey, 1);
        BinaryPrefs.SetInt(DailySessionCountKey, 1);
    }

    protected override void WhenCreated()
    {
        // The whole part of an OLE Automation date is the day.
        if (Math.Floor(BinaryPrefs.GetDouble(LastDayKey, 0)) == Engine.Time.Now.Date.ToOADate())
        {
            CountSession();
        }
        else
        {
            // Any day that differs from the stored one lands here, including an earlier one after
            // the clock is set back.
            IncreaseDayCount();
        }
    }

    private static void CountSession()
    {
        Increase(DailySessionCountKey);
        Increase(SessionCountKey);
    }

    private static void Increase(string key) => BinaryPrefs.SetInt(key, BinaryPrefs.GetInt(key, 0) + 1);
}
