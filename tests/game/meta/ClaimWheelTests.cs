/*
 * Checks that the claim wheel multiplies the earned coins by the slice under its moving arrow and
 * pays out once.
 */
namespace Brenmoor.Game.Tests.Meta;

public class ClaimWheelTests
{
    [Fact]
    public void The_slice_under_the_arrow_multiplies_the_coins()
    {
        using var game = new GameDriver().StartingAtLevel(3).Playing();
        var claims = new List<int>();
        var root = Canvas.Create("Wheel", CanvasOrder.Popup).Holding(ClaimWheelLayout.Wheel(claims.Add, out var wheel));
        (wheel.ratios, wheel.textCoefs) = ([1, 1, 2], [2, 3, 5]);
        IMenuManager.ForceCoinsEarned(40);
        game.Engine.Run(() => game.Engine.Scenes.Add(root));

        // GetBonusCoef returns the index of a slice, not its multiplier.
        Assert.Equal([0, 1, 2], new float[] { 150, 100, 0 }.Select(wheel.GetBonusCoef));
        var firstLabel = root.FindAllInChildren<Label>().Single(label => label.Text == "x2");
        Assert.Equal(0, Vector2.Distance(firstLabel.Node.AnchoredPosition, new Vector2(-115.5f, -77.2f)), 0.1);

        // The arrow passes the slices in order: 40 coins times 2, 3 and 5.
        foreach (var coins in new[] { "80", "120", "200" })
        {
            game.WaitUntil(() => game.Texts.Any(text => text.Trim() == coins), atMostSeconds: 1);
        }

        game.Tap("Claim multiplied");
        // A second tap at the same spot must not claim again.
        game.Tap(game.Engine.Input.PointerPosition);
        Assert.Equal([5], claims);
    }
}
