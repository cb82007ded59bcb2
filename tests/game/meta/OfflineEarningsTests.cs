/*
 * Checks the coins that an upgrade earns while the game is closed, and the button on the menu that
 * raises its level. AtMenu prepares level and coins before the menu comes up, ComeBackAfter closes
 * the game, moves the clock and waits for the menu or the claim popup, and Progress reads coins
 * and level together. Amounts are chosen so that a lost or doubled payment changes the result. The
 * kills in between show that it was stored in time.
 */
namespace Brenmoor.Game.Tests.Meta;

public class OfflineEarningsTests
{
    [Fact]
    public void An_upgrade_earns_coins_while_the_game_is_closed_and_they_buy_the_next()
    {
        using var game = AtMenu(upgradeLevel: 0);
        Assert.Contains("2/hour", game.Texts);
        game.Tap("Upgrade");
        game.WaitUntil(() => game.Texts.Contains("3/hour") && game.CanTap("Upgrade"));

        ComeBackAfter(game, hours: 5);
        game.Tap("Claim");
        game.Wait(3);
        // At level 1 an hour earns one coin.
        Assert.Equal((5, 1), Progress(game));
        Assert.Contains("5", game.Texts);

        ComeBackAfter(game, hours: 20);
        // The first video is closed early and pays nothing, but the offer stays. The second one
        // pays 20 × 5 = 100 on top of the 5.
        game.Tap("Claim x5");
        game.TapWhenShown("Close");
        game.TapWhenShown("Claim x5");
        game.WaitUntil(() => game.CanTap("Upgrade"));
        Assert.Equal((105, 1), Progress(game));
        game.Tap("Upgrade");
        // The upgrade from level 1 costs 70, and 105 - 70 = 35.
        Assert.Equal((35, 2), Progress(game));

        ComeBackAfter(game, hours: 0);
        Assert.Equal((35, 2), Progress(game));
        Assert.True(game.CanTap("Upgrade"));
        Assert.Contains("6/hour", game.Texts);
        Assert.Contains("35", game.Texts);
    }

    /// <summary>
    /// Level 4 earns 8 an hour and level 1 earns 1. Less than an hour gives nothing, and two such
    /// absences do not add up. 100 hours count as 48. An offer left unclaimed grows with the next
    /// absence, 1.5 + 2.5 = 4, without losing the half hours. Level 0 earns nothing.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 2.0 }, 16)]
    [InlineData(4, new[] { 0.99 }, 0)]
    [InlineData(4, new[] { 0.99, 0.99 }, 0)]
    [InlineData(1, new[] { 100.0 }, 48)]
    [InlineData(1, new[] { 1.5, 2.5 }, 4)]
    [InlineData(0, new[] { 30.0 }, 0)]
    public void The_offer_is_the_rate_times_the_hours_away(int upgradeLevel, double[] absences, int offer)
    {
        using var game = AtMenu(upgradeLevel);
        Array.ForEach(absences, hours => ComeBackAfter(game, hours));

        // Without the popup there is no offer to read, which counts as 0.
        Assert.Equal(offer, game.CanTap("Claim") ? Popup(game).totalCoinsEarned.value : 0);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")]
    public void A_clock_set_back_or_a_damaged_time_gives_nothing_and_counting_begins_again(string? stored)
    {
        using var game = AtMenu(upgradeLevel: 4);
        if (stored is not null)
        {
            game.Engine.Prefs.SetString(OfflineClock.LAST_OPEN_TIME, stored);
        }

        // The count has to start again from the earlier time. Otherwise the 2 hours that follow
        // would still lie before the last stored moment and give nothing instead of 16.
        ComeBackAfter(game, hours: -30);
        Assert.False(game.CanTap("Claim"));

        ComeBackAfter(game, hours: 2);
        Assert.Equal(16, Popup(game).totalCoinsEarned.value);
    }

    /// <summary>
    /// The claim is cut off in the frame of the tap, shortly after it, or later by going on to a
    /// level instead of a kill.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(20, false)]
    public void A_claim_is_paid_exactly_once_when_it_is_cut_short(int frames, bool isKilled)
    {
        using var game = AtMenu(upgradeLevel: 4);
        ComeBackAfter(game, hours: 2);
        game.Tap("Claim");
        game.Step(frames);
        if (!isKilled)
        {
            game.Playing().WinAndGoOn();
            Assert.Equal((16, 4), Progress(game));
        }

        game.KillAndRelaunch();
        WaitForMenu(game);
        // After a kill the offer may be there again or may have been paid already. Either way the
        // total must come to 2 × 8 = 16, neither 0 nor 32.
        if (game.CanTap("Claim"))
        {
            game.Tap("Claim");
            game.Wait(3);
        }

        Assert.Equal((16, 4), Progress(game));
    }

    /// <summary>
    /// The price is 50 at level 0 and 190 at level 7. So 200 coins leave 10, while 189 are one too
    /// few and a video pays instead.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0, 1)]
    [InlineData(7, 200, 10, 8)]
    [InlineData(7, 189, 189, 8)]
    public void An_upgrade_costs_what_it_shows_or_else_a_video_and_a_kill_keeps_both_sides(int level, int coins, int coinsAfter, int levelAfter)
    {
        using var game = AtMenu(level, coins);
        // Unchanged coins mark the row in which the video pays, and there the button says Free
        // instead of a price.
        Assert.Contains(coinsAfter == coins ? "Free" : $"{coins - coinsAfter}", game.Texts);

        game.Tap("Upgrade");
        // The kill comes as soon as the level has risen, so coins and level must both be stored by
        // then. Otherwise the upgrade would be free or the coins lost.
        game.WaitUntil(() => Progress(game).Level > level);
        game.KillAndRelaunch();
        WaitForMenu(game);

        Assert.Equal((coinsAfter, levelAfter), Progress(game));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9000)]
    public void At_the_highest_level_nothing_is_charged_and_no_video_is_asked_for(int coins)
    {
        // Starts beyond the top on purpose: the level is read back as 100.
        using var game = AtMenu(upgradeLevel: 130, coins);
        var button = game.Engine.Scenes.Find<UpgradeButton>()!;

        game.Tap(button.Node.Position.XY);
        // Calls the handler directly as well, so the check holds even if the tap did not reach the
        // button.
        game.Engine.Run(button.OnClicked);
        game.Step(2);

        Assert.Contains("MAX", game.Texts);
        Assert.False(game.CanTap("Close"));
        Assert.Equal((coins, 100), Progress(game));
    }

    [Fact]
    public void The_hand_points_at_an_affordable_upgrade_until_one_is_bought_and_never_at_one_that_is_only_announced()
    {
        // 500 coins cover the first upgrade at 50, so only the announcement can keep the hand
        // away.
        using var game = AtMenu(upgradeLevel: 0, coins: 500);
        var (isPointing, isAnnounced) = (game.Assets.isShowingUpgradeHandTuto, game.Assets.offlineEarningsUpgrade.AvailableSoon);
        isAnnounced.value = true;
        // The coin is added after the flag was set, so that the change in coins has the button and
        // the hand brought up to date.
        game.Assets.coins.Add(1, true);
        Assert.Equal((false, false, true), (isPointing.value, game.CanTap("Upgrade"), game.Texts.Contains("Soon")));

        isAnnounced.value = false;
        game.Assets.coins.Add(1, true);
        Assert.True(isPointing.value);

        game.Tap("Upgrade");
        game.Wait(3);
        // About 450 coins are left and the next upgrade costs 70. The hand is gone because one was
        // bought, not for want of coins.
        Assert.Equal((false, true), (isPointing.value, game.CanTap("Upgrade")));
    }

    [Fact]
    public void The_video_is_offered_whenever_the_menu_is_shown_and_not_reported_with_every_level()
    {
        using var game = AtMenu(upgradeLevel: 0);
        game.Playing().WinAndGoOn();

        // The menu was shown once and a level was won since, which must not add a second report.
        Assert.Single(File.ReadLines(Path.Combine(game.DataFolder, "analytics.jsonl")), line => line.Contains("IncrementalOffline Earnings"));

        game.TapWhenShown("Home");
        // There are no coins, so the upgrade is paid by the video, which must be on offer again
        // after the return to the menu.
        game.TapWhenShown("Upgrade");
        game.WaitUntil(() => Progress(game).Level == 1);
    }

    private static GameDriver AtMenu(int upgradeLevel, int coins = 0)
    {
        var game = new GameDriver().StartingAtLevel(6);
        // Level and coins are set before the wait lets the menu come up, so it starts with them.
        game.Assets.offlineEarningsUpgrade.Level.value = upgradeLevel;
        game.Assets.coins.defaultAmount = coins;
        WaitForMenu(game);
        return game;
    }

    private static void ComeBackAfter(GameDriver game, double hours)
    {
        // The time is set and not advanced because the hours may be negative, as in the test with
        // the clock set back.
        game.Relaunch(() => game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(hours)));
        WaitForMenu(game);
    }

    /// <summary>
    /// The popup can cover the Play button, so either of the two shows that the menu is there.
    /// </summary>
    private static void WaitForMenu(GameDriver game) => game.WaitUntil(() => game.CanTap("Play") || game.CanTap("Claim"));

    private static UICollectOfflineEarningsContainer Popup(GameDriver game) => game.Engine.Scenes.Find<UICollectOfflineEarningsContainer>()!;

    private static (int Coins, int Level) Progress(GameDriver game) =>
        ((int)game.Assets.coins.currentAmount, game.Assets.offlineEarningsUpgrade.Level.value);
}
