namespace Brenmoor.Game.Tests.Monetization;

public class AnalyticsJourneyTests
{
    [Fact]
    public void Two_levels_and_a_purchase_are_reported_in_order()
    {
        using var game = new GameDriver().StartingAtLevel(10);
        game.WinAndGoOn();
        game.Tap("Remove ads");
        game.Tap("Confirm");
        Assert.Fail(string.Join("\n", game.Reports()));
    }
}
