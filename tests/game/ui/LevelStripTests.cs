/*
 * Checks two duties of the level strip at the top of the board: it takes touches only while shown,
 * and its cells follow the level even when that changes within a frame. Both tests play from level
 * 20 and read the strip through its controller's instance, one by a hit test and the other by the
 * visible cells.
 */
namespace Brenmoor.Game.Tests.UI;

public class LevelStripTests
{
    // The middle of the strip, where a daily board's top row can reach once the strip is hidden.
    private static readonly Vector2 s_strip = new(540, 1920 - 355);

    [Fact]
    public void The_strip_catches_touches_only_while_it_is_shown()
    {
        using var game = new GameDriver().StartingAtLevel(20);
        game.Playing();
        // The point has to hit the strip now, or the later miss would prove nothing.
        Assert.True(IsCaughtByStrip(game));

        game.Tap("Home");
        game.TapWhenShown("Daily tab");
        game.TapWhenShown("Play day");
        Assert.Equal(GameMode.Daily, game.Playing().Mode);
        Assert.False(IsCaughtByStrip(game));
    }

    [Fact]
    public void The_strip_is_filled_anew_when_the_level_jumps_between_two_fills_of_one_frame()
    {
        using var game = new GameDriver().StartingAtLevel(20);
        game.Playing();
        (string[] Shown, string Current) Strip() => game.Here<(string[], string)>(() =>
        {
            var cells = GridProgressionScrollerController.instance!.scroller.VisibleCells.Cast<GridProgressionLevelCellView>().ToList();
            return ([.. cells.Select(cell => cell.levelNumText.Text)], cells.Single(cell => cell.currentLevelArrow.IsActive).levelNumText.Text);
        });
        Assert.Equal("20", Strip().Current);

        // Both fills and the jump happen in one run, with no frame between them. A second fill
        // skipped because one was already made this frame would leave the cells around 20.
        game.Engine.Run(() =>
        {
            GridProgressionScrollerController.instance!.UpdateDataContent();
            CurrentLevel.instance.currentLevel = 175;
            GridProgressionScrollerController.instance.UpdateDataContent();
        });

        var (shown, current) = Strip();
        Assert.Equal("175", current);
        // 175 closes the group that begins at 171, so the whole group must be in view and the old
        // level gone.
        Assert.Contains("171", shown);
        Assert.DoesNotContain("20", shown);
    }

    private static bool IsCaughtByStrip(GameDriver game) =>
        game.Here(() => game.Engine.Input.HitTest(s_strip) == GridProgressionScrollerController.instance!.scrollRect);
}
