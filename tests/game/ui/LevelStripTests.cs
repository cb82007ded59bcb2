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
        Assert.True(IsCaughtByStrip(game));

        game.Tap("Home");
        game.TapWhenShown("Daily tab");
        game.TapWhenShown("Play day");
        Assert.Equal(GameMode.Daily, game.Playing().Mode);
        Assert.False(IsCaughtByStrip(game));
    }

    private static bool IsCaughtByStrip(GameDriver game) =>
        game.Here(() => game.Engine.Input.HitTest(s_strip) == GridProgressionScrollerController.instance!.scrollRect);
}
