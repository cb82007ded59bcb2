/*
 * Checks the energy that levels cost: when it is spent, refused, refilled and won back with time.
 * Installed writes the wanted amount into the stored preferences, AtMenu opens the home page on
 * it, and Count reads the running counter. The expected numbers rest on a few rates: a normal
 * level costs 1 from level 5 on, a daily level 2 and a pixel puzzle 3, a video gives 10, and a
 * unit comes back in 20 minutes up to a maximum of 30.
 */
using System.Globalization;
using Brenmoor.Game.Tests.UI;

namespace Brenmoor.Game.Tests.Meta;

public class EnergyTests
{
    private const string Refusal = "More energy";

    [Fact]
    public void Without_the_record_nothing_is_shown_spent_or_stored()
    {
        using var game = MenuReading.AtMenu(7);
        Assert.False(game.CanTap("Energy") || game.CanTap("Stars"));
        Assert.False(game.Playing().CanTap("Energy"));

        game.Relaunch();
        // The default of -1 tells a key that was never written from a stored 0.
        Assert.Equal(-1, game.Engine.Prefs.GetInt("CurrentEnergy", -1));
    }

    [Fact]
    public void Levels_cost_energy_from_the_fifth_on()
    {
        // Level 4 is free and leaves the count full. Going on to level 5 takes the first unit.
        using var game = new GameDriver($$"""{ "records": { {{MenuReading.Record("Energy")}} } }""").StartingAtLevel(4).Playing();
        Assert.Contains("30/30", game.Texts);

        game.WinAndGoOn();
        Assert.Contains("29/30", game.Texts);
    }

    [Theory]
    [InlineData(30, 28)]
    [InlineData(31, 29)]
    public void The_clock_starts_when_the_count_falls_below_full_and_the_cost_survives_a_power_cut(int before, int after)
    {
        using var game = AtMenu(before);
        // Five hours at a full count must not run the timer. It starts when the daily level takes
        // its 2, and 1.5 seconds later shows 20 minutes less a second or two.
        game.Clock.Advance(TimeSpan.FromHours(5));
        Open(game, "Daily tab").Tap("Play day");
        game.Wait(1.5);
        Assert.Contains($"{after}/30", game.Texts);
        Assert.Contains(game.Texts, text => text is "19:58" or "19:59");

        game.KillAndRelaunch();
        Assert.Equal(after, Count(game));
    }

    [Fact]
    public void A_next_level_that_cannot_be_paid_for_leads_to_the_menu_and_a_video_leads_on()
    {
        // Level 21 takes the single unit, so nothing is left to pay for level 22.
        using var game = AtMenu(energy: 1);
        game.Playing().SolveBoard();

        // An interstitial comes first.
        Choose(game, "Close");
        Choose(game, "Refill with video");
        game.Tap("Close");
        Assert.Equal(0, Count(game));

        Choose(game, "Close");
        game.TapWhenShown("Play");
        Assert.False(game.IsBoardPlayable);
        Choose(game, "Refill with video");
        game.TapWhenShown("Play");
        game.WinAndGoOn();
        // The video watched to its end gives 10, then levels 22 and 23 take 1 each, which leaves
        // 8.
        Assert.Equal((23, 8), (game.Level, Count(game)));
    }

    [Fact]
    public void A_refused_restart_of_a_daily_level_leaves_a_menu_from_which_all_can_be_played_in_time()
    {
        using var game = AtMenu(energy: 3);
        // The daily level takes 2 of the 3 units. Its restart costs 2 again and is refused with 1
        // left.
        Open(game, "Daily tab").Tap("Play day");
        game.Playing().TapWhenShown("Restart");
        game.WaitUntil(() => game.Texts.Contains(Refusal));
        Choose(game, "Close");
        // A tuple is evaluated from left to right, so the normal level has started and taken the
        // last unit before the count is read.
        Assert.Equal((GameMode.Normal, 0), (Open(game, "Home tab").Playing().Mode, Count(game)));

        game.Tap("Home");
        Open(game, "Packs tab").Tap("Easy");
        Choose(game, "Close");
        // Brings back one unit, which is enough for a level of the pack.
        game.Clock.Advance(TimeSpan.FromMinutes(20));
        game.TapWhenShown("Easy");
        Assert.True(game.Playing().CanTap("Restart") && game.CanTap("Home"));
    }

    [Fact]
    public void A_pixel_puzzle_costs_three()
    {
        using var game = AtMenu(energy: 2, level: 41);
        // The first tap spends the key on unlocking the puzzle. The second wants 3 energy and is
        // refused without touching the 2.
        Open(game, "Pixel tab").Tap("Play puzzle");
        game.Wait(1);
        game.Tap("Play puzzle");
        Assert.Equal(2, Count(game));

        Choose(game, "Refill with video");
        game.TapWhenShown("Play puzzle");
        // 2 + 10 - 3 = 9.
        Assert.Equal((GameMode.PixelPuzzle, 9), (game.Mode, Count(game)));
    }

    [Fact]
    public void Stars_are_bought_after_failed_tries_and_buy_one_refill_beyond_the_maximum()
    {
        using var game = AtMenu(energy: 25);
        game.Tap("Stars");
        Choose(game, "Refill with stars");
        Assert.Equal(25, Count(game));

        // The cancelled and the failed purchase come first and must not stop the two that succeed
        // after them.
        foreach (var (answer, succeeds) in new[] { ("Cancel", true), ("Confirm", false), ("Confirm", true), ("Confirm", true) })
        {
            game.Conditions.PurchasesSucceed = succeeds;
            game.Tap("Buy stars");
            game.Tap(answer);
        }

        // The point is kept because the button may be gone after the first tap. Both taps together
        // fill up once, 25 + 30 = 55, and a day of waiting neither adds to that nor cuts it to 30.
        var refill = game.Controls.Single(control => control.Name == "Refill with stars").Point;
        game.Tap(refill);
        game.Tap(refill);
        game.KillAndRelaunch(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        Assert.Equal((55, 100), (Count(game), game.Stored("starAmount")));
    }

    /// <summary>
    /// The stored timer has 500 seconds left. After 100 it stands at 6:40, and 2.5 seconds later it
    /// reads 06:37. Of 3000 seconds the first 500 bring one unit and the other 2500 two more at
    /// 1200 each, so 13. A closing time in the future takes nothing off: 500 seconds are 8:20, read
    /// as 08:17.
    /// </summary>
    [Theory]
    [InlineData(100, 10, "06:3")]
    [InlineData(3000, 13, "19:5")]
    [InlineData(120_000, 30, null)]
    [InlineData(-10, 10, "08:1")]
    public void Energy_comes_back_while_the_game_is_closed(int seconds, int count, string? timer)
    {
        using var game = Installed(energy: 10);
        var closed = StoredDate.Encode(game.Clock.GetUtcNow().AddSeconds(-seconds));
        game.Engine.Prefs.SetString("LastCloseTime", closed.ToString(CultureInfo.InvariantCulture));
        game.Engine.Prefs.SetFloat("LastEnergyTime", 500);

        game.Booted().Wait(2.5);
        Assert.Contains($"{count}/30", game.Texts);
        // The last digit is cut off because it depends on the exact moment of reading. At a full
        // count no time is shown, which gives null.
        Assert.Equal(timer, game.Texts.SingleOrDefault(text => text.Contains(':'))?[..4]);
    }

    [Fact]
    public void Time_spent_minimised_counts_once_also_when_the_game_is_closed_from_there()
    {
        using var game = AtMenu(energy: 10);
        game.Engine.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromMinutes(70));
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromMinutes(20)));
        // 70 and 20 minutes make 90, or four whole periods of 20. With the 70 counted twice, 160
        // minutes would give 18.
        Assert.Equal(14, Count(game));

        game.KillAndRelaunch();
        Assert.Equal(14, Count(game));
    }

    [Fact]
    public void A_long_pause_fills_up_and_no_further()
    {
        using var game = AtMenu(energy: 10);
        // The game stays open, and a single frame has to deal with each jump. Together 630 minutes
        // are worth 31 units, but only 20 fit.
        foreach (var minutes in (int[])[15, 615])
        {
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            game.Step();
        }

        Assert.Equal(30, Count(game));
    }

    private static GameDriver Installed(int energy, int level = 21)
    {
        var game = new GameDriver($$"""{ "records": { {{MenuReading.Record("Energy")}} } }""").StartingAtLevel(level);
        game.Engine.Prefs.SetBool(PrefKeys.PixelTabOpened, true);
        game.Engine.Prefs.SetBool("MEDIUM_UNLOCKED", true);
        game.Engine.Prefs.SetBool("GOT_FIRST_KEY", true);
        // Spent by the pixel puzzle test to unlock its puzzle.
        game.Engine.Prefs.SetInt("keyAmount", 1);
        game.Engine.Prefs.SetInt("CurrentEnergy", energy);
        return game;
    }

    private static GameDriver AtMenu(int energy, int level = 21) => Open(Installed(energy, level), "Home tab");

    private static GameDriver Open(GameDriver game, string tab)
    {
        game.TapWhenShown(tab);
        game.Wait(0.5);
        return game;
    }

    /// <summary>Taps a button of a popup once that has stopped growing.</summary>
    private static void Choose(GameDriver game, string button)
    {
        game.WaitUntil(() => game.CanTap(button));
        game.Wait(0.3);
        game.Tap(button);
    }

    private static int Count(GameDriver game)
    {
        // After a relaunch the counter does not exist at once.
        game.WaitUntil(() => EnergyCounter.instance is not null);
        return EnergyCounter.instance!.CurrentEnergy;
    }
}
