/*
 * Covers the purchase that removes advertising: where it is offered, how it fails, succeeds and is
 * restored, and what it does to banner and interstitials. Reach walks to one of three places and
 * returns the label of the button there, which the tests then tap. AssertNothingIsSold and
 * WinningBringsAnInterstitial judge the outcome, the latter by winning the current level.
 */
namespace Brenmoor.Game.Tests.Monetization;

public class NoAdsTests
{
    private const string Banner = "Advertisement";

    public enum Place
    {
        Menu,
        Gear,
        Bar,
    }

    [Theory]
    [InlineData(Place.Menu)]
    [InlineData(Place.Gear)]
    [InlineData(Place.Bar)]
    public void The_offer_outlasts_a_cancelled_and_a_failed_purchase_and_a_bought_one_ends_advertising(Place place)
    {
        using var game = new GameDriver().StartingAtLevel(12).InMenu();
        var button = Reach(game, place);

        game.Conditions.PurchasesSucceed = false;
        // Cancel turns the purchase down, while Confirm goes ahead and fails because
        // PurchasesSucceed is false. The banner must survive both, and the same button must still
        // work for the third try.
        foreach (var answer in new[] { "Cancel", "Confirm" })
        {
            game.TapWhenShown(button);
            game.Tap(answer);
            game.Wait(0.5);
            Assert.Contains(Banner, game.Texts);
        }

        game.Conditions.PurchasesSucceed = true;
        game.Tap(button);
        game.Tap("Confirm");
        game.Wait(0.5);
        AssertNothingIsSold(game);
        // Only a purchase made from the bar during play leaves this report.
        Assert.Equal(place == Place.Bar, game.Reports().Contains("BannerNoAdsPurchased"));
        Assert.False(WinningBringsAnInterstitial(game));

        // Relaunching shows that the purchase is remembered. The settings are opened because the
        // restore button belongs there, and it must be gone as well.
        game.Relaunch();
        Reach(game.InMenu(), Place.Gear);
        AssertNothingIsSold(game);
        Assert.False(WinningBringsAnInterstitial(game));
    }

    [Fact]
    public void Without_the_purchase_a_win_brings_an_interstitial()
    {
        using var game = new GameDriver().StartingAtLevel(12);
        Assert.True(WinningBringsAnInterstitial(game));
    }

    [Fact]
    public void A_restore_brings_back_the_remote_product_and_only_when_it_is_owned()
    {
        // The configuration replaces the product id, so the restore has to look for other.noads.
        // The first restore finds it not owned and leaves the banner; the second follows the
        // ownership flag set under that id.
        using var game = new GameDriver("""{ "records": { "NoAdsPrice": { "noAdsBundleId": "other.noads" } } }""").StartingAtLevel(12).InMenu();
        Reach(game, Place.Gear);
        game.Tap("Restore purchases");
        game.Wait(0.5);
        Assert.Contains(Banner, game.Texts);

        game.Engine.Prefs.SetBool("Store_Owned_other.noads", true);
        game.Tap("Restore purchases");
        game.Wait(0.5);
        AssertNothingIsSold(game);
    }

    [Fact]
    public void Nothing_lies_under_the_banner_and_its_room_is_taken_back_at_once()
    {
        using var game = new GameDriver().StartingAtLevel(13).InMenu();
        var banner = game.Engine.Services.Ads.BannerHeight;
        float Height(string control) => game.Controls.Single(candidate => candidate.Name == control).Point.Y;
        static float Bottom(Node node) => node.ToWorld(node.Rect.Min.WithZ(0)).Y;
        // A control inside a mask is measured by the mask's lower edge, because scrolled content
        // may reach below what is visible. Half a unit of tolerance absorbs rounding.
        void AssertClear() => Assert.All(game.Engine.Scenes.FindAll<Control>(), control =>
            Assert.True(Bottom(control.Node.FindInParents<Mask>()?.Node ?? control.Node) >= banner - 0.5f, control.ToString()));

        AssertClear();
        var tabHeight = Height("Packs tab");
        // Waits for the skip button to appear so that it, too, is among the controls checked
        // against the banner.
        game.Playing().WaitUntil(() => game.CanTap("Skip"), atMostSeconds: 200);
        AssertClear();

        game.Tap("Remove ads");
        game.Tap("Confirm");
        // There is no wait after Confirm: the controls must have dropped to their height without a
        // banner immediately.
        Assert.All(["Restart", "Skip", "Hint"], control => Assert.Equal(GameManager.ControlsHeight, Height(control)));
        game.Tap("Home");
        game.InMenu();
        // The tab was raised by exactly the banner's height, so it must now sit that much lower.
        Assert.Equal(tabHeight - banner, Height("Packs tab"));
    }

    private static string Reach(GameDriver game, Place place)
    {
        if (place == Place.Gear)
        {
            game.Tap("Settings");
            game.Wait(0.5);
        }
        else if (place == Place.Bar)
        {
            game.Playing();
        }

        return place == Place.Menu ? "No ads" : "Remove ads";
    }

    private static void AssertNothingIsSold(GameDriver game) => Assert.Empty(game.Texts.Intersect([Banner, "Remove ads", "Restore purchases"]));

    private static bool WinningBringsAnInterstitial(GameDriver game)
    {
        // The level is captured before solving, since its destruction is the sign that the game
        // has moved on from the win.
        var won = game.Playing().PlayedLevel;
        game.SolveBoard();
        game.WaitUntil(() => won.IsDestroyed);
        game.Wait(0.5);
        return game.Texts.Contains("An advertisement would be shown here.");
    }
}
