/*
 * Checks session and day counting, countdown texts and timers. Day counting is driven by moving
 * the simulated clock between launches, timers by letting the game run, and countdowns by passing
 * two moments to a TimeManager directly.
 */
using Timer = Brenmoor.Game.Framework.Timer;

namespace Brenmoor.Game.Tests.Framework;

public class TimeManagerTests
{
    [Fact]
    public void Launches_count_sessions_and_local_calendar_days()
    {
        // At UTC+9 the first launch, at 8:00 local time, falls on the previous UTC day, so
        // counting UTC days would already fail at the second launch.
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East");
        using var game = new GameDriver(new SimulationOptions { TimeZone = zone, Now = new(2027, 3, 17, 8, 0, 0, zone.BaseUtcOffset) });
        (int Days, int Sessions, int Today) Counts()
        {
            var days = game.Booted().Here(() => TimeManager.Instance!);
            return (days.DayCount, days.SessionCount, days.DailySessionCount);
        }

        (int, int, int) CountsAfter(double hours)
        {
            game.Relaunch(() => game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(hours)));
            return Counts();
        }

        Assert.Equal((1, 1, 1), Counts());
        // 15.9 hours after 8:00 is 23:54, still the same local day; another 0.2 hours passes
        // midnight and resets the daily count to 1.
        Assert.Equal((1, 2, 2), CountsAfter(15.9));
        Assert.Equal((2, 3, 1), CountsAfter(0.2));
        // 31 days later still adds only one day, although the day of the month can be the same as
        // before. Turning the clock back 48 hours also counts as a new day.
        Assert.Equal((3, 4, 1), CountsAfter(31 * 24));
        Assert.Equal((4, 5, 1), CountsAfter(-48));
    }

    /// <summary>
    /// Fractions of a second are dropped before rounding up: two days and half a second stay
    /// "2days", and 45.9 seconds show as "45s". Exactly one day is still given in hours, and one
    /// second or less shows nothing.
    /// </summary>
    [Theory]
    [InlineData("3.02:00:00", "4days")]
    [InlineData("2.00:00:00.5", "2days")]
    [InlineData("1.00:00:00", "24h")]
    [InlineData("01:00:01", "2h")]
    [InlineData("00:05:01", "6m")]
    [InlineData("00:00:45.9", "45s")]
    [InlineData("00:00:01", "")]
    [InlineData("-02:00:00", "")]
    public void A_countdown_shows_its_largest_unit_rounded_up(string left, string shown)
    {
        using var stage = new Stage();
        var now = stage.Engine.Time.Now;

        Assert.Equal(shown, new TimeManager().GetCountdownDisplayValue(now, now + TimeSpan.Parse(left)));
    }

    /// <summary>
    /// In 1.1 seconds a looping timer ticks at 0.2, 0.4, 0.6, 0.8 and 1.0, so ticking runs on
    /// across the ends at 0.5 and 1.0. Without looping it stops after two ticks.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0, false)]
    [InlineData(true, 5, 2, true)]
    public void A_timer_ticks_at_its_rate_and_loops_or_stops_at_its_end(bool loops, int ticks, int rounds, bool isRunning)
    {
        using var game = new GameDriver().Booted();
        var timer = new Timer { duration = 0.5f, tickRate = 0.2f, loop = loops };
        timer.Start();
        TimeManager.Instance!.AddTimer(timer);
        // Adding the timer twice must not make it run at double speed.
        TimeManager.Instance.AddTimer(timer);
        game.Wait(1.1);
        TimeManager.Instance.RemoveTimer(timer);
        // A timer still being updated after removal would tick again in this time.
        game.Wait(0.5);

        Assert.Equal((ticks, rounds, isRunning), (timer.tickCount, timer.loopCount, timer.isRunning));
    }
}
