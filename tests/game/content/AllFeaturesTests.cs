/*
 * Runs the game with the configuration that switches its features on. One test reads the switches
 * by reflection, the other plays the first twelve levels.
 */
namespace Brenmoor.Game.Tests.Content;

public class AllFeaturesTests
{
    /// <summary>
    /// Each read builds another driver, so a test reads it once and disposes of what it got.
    /// </summary>
    private static GameDriver Game => new(File.ReadAllText(ContentFolder.Locate().PathOf("config/all-features.json")));

    [Fact]
    public void Only_the_record_that_would_take_the_pixel_tab_away_stays_off()
    {
        using var game = Game.Booted();
        game.Wait(1);
        // A record type without this field yields null, which is not false, and so is left out.
        var off = typeof(ABTestHandlerSO).GetFields()
            .Where(record => record.FieldType.GetField("activatedOnAndroid")?.GetValue(record.GetValue(game.Assets.abTests)) is false);

        Assert.Equal([typeof(PixelLevelsAsBossLevels)], off.Select(record => record.FieldType));
    }

    [Fact]
    public void The_first_dozen_levels_can_be_played_with_everything_on()
    {
        using var game = Game;
        while (game.Level <= 12)
        {
            var level = game.Playing().PlayedLevel;
            game.SolveBoard();
            game.WaitUntil(() =>
            {
                // The condition also taps whatever leads onward. When neither control is there,
                // the default has no name and nothing is tapped.
                if (game.Controls.FirstOrDefault(control => control.Name is "No thanks" or "Next").Name is { } way)
                {
                    game.Tap(way);
                }

                return level.IsDestroyed;
            });
        }

        Assert.Equal(2, game.Engine.Prefs.GetInt("puzzleRevealPieces"));
    }
}
