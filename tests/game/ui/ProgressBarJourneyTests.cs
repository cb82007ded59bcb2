/*
 * Follows the progress bar through real play, from one level into the next. The setting is written
 * before play begins, the bar is found in the scenes, and its state and label texts are compared
 * once the following level is up.
 */
namespace Brenmoor.Game.Tests.UI;

public class ProgressBarJourneyTests
{
    [Theory]
    [InlineData(PROGRESSION_BAR_TYPE.BAR, "3 4")]
    [InlineData(PROGRESSION_BAR_TYPE.BAR_RACE, "3 4")]
    [InlineData(PROGRESSION_BAR_TYPE.BAR_ICON, "0/1")]
    [InlineData(PROGRESSION_BAR_TYPE.GRIDS, "3 4")]
    public void The_chosen_bar_is_open_and_empty_again_after_a_win_with_confetti(PROGRESSION_BAR_TYPE type, string texts)
    {
        using var game = new GameDriver().StartingAtLevel(2);
        game.Assets.menuManagerSettings.PROGRESSION_BAR_TYPE = type;
        var won = game.Playing().PlayedLevel;
        var bar = Assert.Single(game.Engine.Scenes.FindAll<UIProgression>());

        game.SolveBoard();
        // The pattern matches only when there are exactly two particle effects and both are alive.
        game.WaitUntil(() => IMenuManager.instance!.uiConfettis.allParticles is [{ IsAlive: true }, { IsAlive: true }]);
        // The icon bar may instead show its win by a full image, so either sign is accepted.
        Assert.True(bar.completed || bar is FillImageWithIcon { fillImage.FillAmount: 1 });

        game.WaitUntil(() => won.IsDestroyed);
        game.Playing().Wait(1);
        Assert.Equal((Vector3.One, false, texts), (bar.containerBar.LocalScale, bar.completed, TextsOf(bar)));
    }

    [Fact]
    public void The_caps_follow_a_level_that_is_loaded_within_the_scene()
    {
        using var game = new GameDriver().StartingAtLevel(3);
        game.Assets.menuManagerSettings.PROGRESSION_BAR_TYPE = PROGRESSION_BAR_TYPE.BAR;

        game.Playing().Engine.Run(() => GameManager.instance!.LoadLevel(2));
        game.Playing();

        // Level 2 was loaded from level 3 without a scene change, so the caps must be rewritten to
        // 2 and 3.
        Assert.Equal("2 3", TextsOf(FillImage.instance!));
    }

    private static string TextsOf(UIProgression bar) => string.Join(' ', bar.containerBar.FindAllInChildren<Label>().Select(label => label.Text));
}
