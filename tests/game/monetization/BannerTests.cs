/*
 * Starts a level under different remote settings to check the banner, the bar that offers to
 * remove it and the height of the controls, then goes to the menu, where the bar must be gone.
 */
namespace Brenmoor.Game.Tests.Monetization;

public class BannerTests
{
    /// <summary>
    /// Without records both are shown. Switching off the banner takes the bar with it, while the
    /// bar's own switch leaves the banner in place.
    /// </summary>
    [Theory]
    [InlineData("{}", true, true)]
    [InlineData("""{ "records": { "BannerRemoteConfig": { "activatedOnAndroid": false } } }""", false, false)]
    [InlineData("""{ "records": { "EnableBannerNoAdsButton": { "activatedOnAndroid": false } } }""", true, false)]
    public void The_remote_switches_decide_the_banner_its_room_and_the_bar_above_it(string configuration, bool hasBanner, bool hasBar)
    {
        using var game = new GameDriver(configuration).StartingAtLevel(13).Playing();

        Assert.Equal(hasBanner, game.Texts.Contains("Advertisement"));
        Assert.Equal(hasBar, game.CanTap("Remove ads"));
        Assert.Equal(
            hasBanner ? GameManager.ControlsHeightOverBanner : GameManager.ControlsHeight,
            game.Controls.Single(control => control.Name == "Restart").Point.Y);

        game.Tap("Home");
        game.InMenu();
        Assert.False(game.CanTap("Remove ads"));
    }
}
