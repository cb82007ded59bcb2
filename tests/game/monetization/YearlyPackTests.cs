/*
 * Covers the pack that unlocks a year of daily challenges: buying it, when it is offered, and the
 * old price shown beside it. OpenDailyTab reaches it through the menu, while Ask sets the first
 * launch date and calls the popup's Show directly, which tests the conditions of level and days.
 */
using System.Globalization;

namespace Brenmoor.Game.Tests.Monetization;

public class YearlyPackTests
{
    private const string Buy = "Buy pack";

    [Fact]
    public void The_pack_can_be_tried_for_again_unlocks_the_year_is_sold_once_and_leaves_no_ads_on_offer()
    {
        using var game = new GameDriver("""{ "records": { "PackUnlockAllYearDailyChallenges": { "showPopupAfterDays": -1 } } }""");
        OpenDailyTab(game.StartingAtLevel(16));
        // The old price comes first, then the real one.
        Assert.Equal(["$9.99", "$4.99"], game.Texts.Where(text => text.StartsWith('$')));

        game.Conditions.PurchasesSucceed = false;
        // A cancelled and a failed purchase must both leave the buy button usable, or the next tap
        // would find nothing.
        foreach (var answer in new[] { "Cancel", "Confirm" })
        {
            game.Tap(Buy);
            game.Tap(answer);
        }

        game.Conditions.PurchasesSucceed = true;
        game.Tap(Buy);
        game.Tap("Confirm");
        game.Wait(0.5);
        // The reach now goes back to the first of January of the previous year.
        Assert.Equal(new DateTime(game.Engine.Time.Now.Year - 1, 1, 1), game.Here(() => DailyChallengeMenu.AccessibleFirstDate));
        game.Tap("Home tab");
        game.Wait(0.5);
        // The pack does not remove advertising, so the separate offer and the banner must remain.
        Assert.True(game.CanTap("No ads"));
        game.Tap("Settings");
        game.Wait(0.5);
        Assert.True(game.CanTap("Remove ads"));
        Assert.Contains("Advertisement", game.Texts);

        game.KillAndRelaunch();
        OpenDailyTab(game);
        Assert.False(game.CanTap(Buy));
    }

    /// <summary>
    /// Each row misses one condition by one: level 15 after two days, then level 16 after one.
    /// </summary>
    [Theory]
    [InlineData(15, 2)]
    [InlineData(16, 1)]
    public void It_is_not_offered_too_early(int level, int daysAgo)
    {
        using var game = Offered(level, daysAgo);
        Assert.False(game.CanTap(Buy));
    }

    /// <summary>
    /// A comma decimal and a bare number can be read and give $9.99. A price with a thousands
    /// separator and a word give no old price.
    /// </summary>
    [Theory]
    [InlineData("4,99 €", "$9.99")]
    [InlineData("5", "$9.99")]
    [InlineData("$1,234.50", null)]
    [InlineData("Free", null)]
    public void The_old_price_comes_from_the_stores_price_when_that_can_be_read(string price, string? oldPrice)
    {
        using var game = new GameDriver();
        // The store's price is replaced before the menu is reached.
        game.Engine.Services.Store.Offer(YearlyPackLayout.Pack with { Price = price });
        var texts = Ask(game.StartingAtLevel(16), daysAgo: 2).Texts;

        Assert.Contains(price, texts);
        // SingleOrDefault gives null when no other dollar text is shown and throws if there are
        // several.
        Assert.Equal(oldPrice, texts.SingleOrDefault(text => text != price && text.StartsWith('$')));
    }

    private static void OpenDailyTab(GameDriver game)
    {
        game.InMenu().Tap("Daily tab");
        game.Wait(0.5);
    }

    private static GameDriver Offered(int level, int daysAgo) => Ask(new GameDriver().StartingAtLevel(level), daysAgo);

    private static GameDriver Ask(GameDriver game, int daysAgo = 2)
    {
        // Gives 23:59 on the day asked for: with 2, midnight at the start of yesterday less one
        // minute. Little more than 24 hours may have passed, so the test depends on days being
        // counted by the calendar.
        var lateThatDay = game.Engine.Time.Now.Date.AddDays(1 - daysAgo).AddMinutes(-1);
        game.Engine.Prefs.SetString(PrefKeys.FirstLaunchDate, lateThatDay.Ticks.ToString(CultureInfo.InvariantCulture));
        game.InMenu().Engine.Run(IAPPopup.instance!.Show);
        game.Wait(0.5);
        return game;
    }
}
