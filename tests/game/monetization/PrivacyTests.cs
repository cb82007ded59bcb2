/*
 * Checks that the settings show a privacy button exactly when the regulation applies. Where it
 * does, the screen behind it must open, say where data is kept, and close back to the settings.
 */
namespace Brenmoor.Game.Tests.Monetization;

public class PrivacyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gear_leads_to_the_privacy_screen_where_the_regulation_applies(bool applies)
    {
        using var game = new GameDriver();
        game.Conditions.PrivacyApplies = applies;
        game.StartingAtLevel(6).InMenu().Tap("Settings");
        game.Wait(0.5);
        Assert.Equal(applies, game.CanTap("Privacy"));

        if (applies)
        {
            game.Tap("Privacy");
            Assert.Contains(game.Texts, text => text.Contains("kept in files on this computer"));
            game.Tap("Close");
            game.Wait(0.1);
            Assert.True(game.CanTap("Privacy"));
        }
    }
}
