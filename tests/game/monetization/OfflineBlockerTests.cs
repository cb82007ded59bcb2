/*
 * Exercises the popup that stops play when the connection is lost, and the ways out of it: trying
 * again, coming back online, or buying no ads. Watched starts a level with the blocker switched on
 * by its record. Blocked goes offline from there and returns once the popup is up.
 */
namespace Brenmoor.Game.Tests.Monetization;

public class OfflineBlockerTests
{
    private const string Title = "No connection";

    [Fact]
    public void A_lost_connection_stops_the_level_until_the_player_tries_again_online()
    {
        using var game = Blocked();
        Assert.False(game.IsBoardPlayable);
        Assert.Equal(0, game.Engine.Time.Scale);

        game.Tap("Remove ads");
        Assert.Contains("Purchases are not available offline.", game.Texts);
        // Trying again while offline changes nothing. Being online is not enough either: with its
        // no-ads button the popup stays through five seconds until it is tapped again.
        game.Tap("Try again");
        game.Conditions.Online = true;
        game.Wait(5);
        Assert.Contains(Title, game.Texts);

        game.Tap("Try again");
        // The failed attempt to continue must not add reports, so there is exactly one on and one
        // off.
        Assert.Equal(
            ["custom:offline_mode_ingame_popup_on Game_count=1", "custom:offline_mode_ingame_popup_off Game_count=1"],
            game.Reports().Where(report => report.Contains("offline")));
        game.WinAndGoOn();
        Assert.Equal(4, game.Level);
    }

    [Fact]
    public void Without_its_no_ads_button_the_popup_goes_by_itself()
    {
        // The text begins with a comma because it is spliced in after the last value of the
        // record.
        using var game = Blocked(""", "ShowNoAdsButton": false""");
        Assert.False(game.CanTap("Remove ads"));

        game.Conditions.Online = true;
        game.Wait(1.1);

        Assert.True(game.IsBoardPlayable);
    }

    [Fact]
    public void Buying_no_ads_from_the_popup_is_the_end_of_the_blocker()
    {
        using var game = Blocked();
        game.Conditions.Online = true;
        game.Tap("Remove ads");
        game.Tap("Confirm");

        // After the purchase, ten seconds offline must not block the level, nor the next one after
        // a relaunch.
        game.Conditions.Online = false;
        game.Wait(10);
        game.WinAndGoOn();
        game.Relaunch();
        game.Playing().Wait(10);
        Assert.True(game.IsBoardPlayable);
    }

    [Fact]
    public void A_level_won_under_the_popup_by_a_hint_goes_on_to_the_next()
    {
        using var game = Watched(level: 13);
        // One rectangle is left so that the hint finishes the board.
        game.SolveBoard(leaving: 1);
        game.Conditions.Online = false;
        game.Wait(4);
        var won = game.PlayedLevel;
        game.Tap("Hint");

        // The popup must come up within 2.9 seconds of the hint, while the level is being won.
        // Once back online, the won level must still give way to the next.
        game.WaitUntil(() => PlaneModeController.Active, atMostSeconds: 2.9);
        game.Conditions.Online = true;
        game.WaitUntil(() => won.IsDestroyed);
    }

    [Fact]
    public void By_default_the_game_is_played_offline()
    {
        // No blocker record is given here, so this shows that the popup is off unless configured.
        using var game = new GameDriver("""{ "services": { "online": false } }""").StartingAtLevel(3).Playing();
        game.WinAndGoOn();
        game.Wait(10);
        Assert.True(game.IsBoardPlayable);
    }

    private static GameDriver Watched(int level, string more = "") =>
        new GameDriver($$"""{ "records": { "PlaneModeConfig": { "PlaneModeEnabled": true, "AllowedGames": 0 {{more}} } } }""")
            .StartingAtLevel(level).Playing();

    private static GameDriver Blocked(string more = "")
    {
        var game = Watched(level: 3, more);
        game.Conditions.Online = false;
        game.Wait(3);
        // Three seconds offline are still tolerated, while after 6.1 seconds in all the popup must
        // be showing.
        Assert.True(game.IsBoardPlayable);
        game.Wait(3.1);
        Assert.Contains(Title, game.Texts);
        return game;
    }
}
