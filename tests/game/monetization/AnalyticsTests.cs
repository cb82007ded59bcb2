/*
 * Calls the analytics methods directly in a booted game and compares the reports they add,
 * skipping those made while booting.
 */
namespace Brenmoor.Game.Tests.Monetization;

public class AnalyticsTests
{
    [Fact]
    public void Level_starts_and_ends_are_reported_in_order_with_a_milestone_at_every_tenth()
    {
        using var game = new GameDriver().Booted();
        var (analytics, before) = (CRAnalytics.instance!, game.Reports().Count);
        // The space in this name comes out as an underscore in the progression reports.
        LevelManagerInterface.instance.currentLevelList._name = "Main Levels";

        analytics.OnGameStarted(10);
        Assert.True(CRAnalytics.HasGameStarted);
        analytics.OnGameFinished(10, levelComplete: false, score: 7);
        // Level 11 was not started here, yet its end is reported all the same.
        analytics.OnGameFinished(11, levelComplete: true, score: 4);

        Assert.Equal(
            [
                "game_started level=00010",
                "progression status=Start progression=Main_Levels_00010 score=",
                "level_10 day=1",
                "game_finished level=00010 complete=false score=7",
                "progression status=Fail progression=Main_Levels_00010 score=7",
                "game_finished level=00011 complete=true score=4",
                "progression status=Complete progression=Main_Levels_00011 score=4",
            ],
            game.Reports().Skip(before));
        // After one start and two ends gameCount is 1. The high score is 7, although it comes from
        // the lost level, because the later 4 is lower.
        Assert.Equal((false, 1, 7), (CRAnalytics.HasGameStarted, analytics.gameCount, game.Engine.Prefs.GetFloat("CRTovel_HighScore")));
    }
}
