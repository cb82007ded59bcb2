/*
 * Plays the game through a GameDriver and checks how the menu layer handles score, progress and
 * coins. Each test builds its own driver, feeds changes in through GameManager or IMenuManager
 * inside Engine.Run, and reads the outcome from the texts on screen, the static score holders or
 * the single progress bar in the scenes.
 */
namespace Brenmoor.Game.Tests.UI;

public class MenuManagerTests
{
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void A_game_over_stores_the_best_score_and_keeps_the_points_only_for_a_revive(bool revives, int kept)
    {
        using var game = new GameDriver().Playing();
        (game.Assets.abTests.REVIVE_AT_GAME_OVER, game.Assets.abTests.FAKE_LEADERBOARD) = (revives, true);
        var records = new List<int>();
        IMenuManager.instance!.onBestScoreUpdated.Add(records.Add);

        game.Engine.Run(() => GameManager.instance!.AddPoint(5));
        Assert.Contains("+5", game.Texts);
        game.Engine.Run(() => GameManager.instance!.OnGameOver("Too slow"));
        game.Wait(1);

        Assert.Equal([5], records);
        // The best score and the cumulated score are 5 in both rows. The current score alone
        // depends on the revive switch: 5 with it on, 0 with it off.
        Assert.Equal((5, kept, 5), (BestScore.value, Score.value, IMenuManager.fakeCumulatedScore));
        Assert.Contains("Too slow", game.Texts);
        Assert.DoesNotContain("+5", game.Texts);
    }

    [Theory]
    [InlineData(PROGRESSION_BAR_TYPE.BAR, typeof(FillImage))]
    [InlineData(PROGRESSION_BAR_TYPE.BAR_RACE, typeof(FillImageRace))]
    [InlineData(PROGRESSION_BAR_TYPE.BAR_ICON, typeof(FillImageWithIcon))]
    [InlineData(PROGRESSION_BAR_TYPE.GRIDS, typeof(UIGridManager))]
    [InlineData(PROGRESSION_BAR_TYPE.NOTHING, typeof(FillImage))]
    public void The_setting_picks_the_one_bar_that_runs_and_hears_of_progress(PROGRESSION_BAR_TYPE type, Type expected)
    {
        using var game = new GameDriver().StartingAtLevel(2);
        game.Assets.menuManagerSettings.PROGRESSION_BAR_TYPE = type;
        // The setting changes after the driver has started, so a level is won first and the bar of
        // the level after it is examined.
        game.WinAndGoOn();
        var bar = Assert.Single(game.Engine.Scenes.FindAll<UIProgression>());
        Assert.IsType(expected, bar);

        game.Engine.Run(() => GameManager.instance!.IncrementProgression());
        var isFilled = false;
        // Completion is gathered over 120 frames, so a bar that completes and is then reset still
        // counts. With NOTHING a FillImage is present too, but it must not complete.
        for (var frame = 0; frame < 120; frame++, game.Step())
        {
            isFilled |= bar.completed;
        }

        Assert.Equal(type != PROGRESSION_BAR_TYPE.NOTHING, isFilled);
    }

    [Fact]
    public void The_coins_show_in_the_menu_and_not_over_the_board()
    {
        using var game = new GameDriver().StartingAtLevel(6);
        game.WaitUntil(() => game.CanTap("Play"));
        game.Engine.Run(() => IMenuManager.instance!.coinUIParent.ForceAddCoin(240));
        Assert.Contains("240", game.Texts);

        Assert.DoesNotContain("240", game.Playing().Texts);

        game.Tap("Home");
        Assert.Contains("240", game.Texts);
    }
}
