/*
 * Wins level 10, buys the removal of the ads and compares the reports as one ordered list, so that
 * a missing, extra or misplaced report fails the test.
 */
namespace Brenmoor.Game.Tests.Monetization;

public class AnalyticsJourneyTests
{
    [Fact]
    public void A_win_and_a_purchase_are_reported_in_order()
    {
        using var game = new GameDriver().StartingAtLevel(10);
        game.WinAndGoOn();
        game.Tap("Remove ads");
        game.Tap("Confirm");

        // The rv_trigger reports are left out of the comparison. The level_10 milestone belongs to
        // the start of a tenth level, so the start of level 11 has none.
        Assert.Equal(
            [
                "game_started level=00010",
                "progression status=Start progression=ONLY_LARGE_BOSS_LEVELS_00010 score=",
                "level_10 day=1",
                "game_finished level=00010 complete=true score=0",
                "progression status=Complete progression=ONLY_LARGE_BOSS_LEVELS_00010 score=0",
                "custom:ShowInterstitial source=game end success",
                "game_started level=00011",
                "progression status=Start progression=ONLY_LARGE_BOSS_LEVELS_00011 score=",
                "BannerNoAdsPurchased",
            ],
            game.Reports().Where(report => !report.StartsWith("rv_trigger", StringComparison.Ordinal)));
    }
}
