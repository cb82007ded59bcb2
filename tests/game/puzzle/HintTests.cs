/*
 * Covers the hint button: what a hint lays and removes, what it costs, and from which level it can
 * be used. Most of the setup is in WithHints, which starts one level past the lock and writes the
 * stock straight to the preferences.
 */
namespace Brenmoor.Game.Tests.Puzzle;

public class HintTests
{
    private const string Drawing = "2 . / 2 . / 2 .";
    /// <summary>
    /// Each rectangle is given by two corner cells joined by &lt;cell&gt;, and &lt;link&gt;
    /// separates the rectangles.
    /// </summary>
    private const string Solution = "0/0<cell>1/0<link>0/1<cell>1/1<link>0/2<cell>1/2";

    [Fact]
    public void Hints_come_from_the_stock_and_then_from_videos_and_clear_wrong_rectangles_only()
    {
        using var game = WithHints(1).Showing(Drawing, Solution);

        game.TapWhenShown("Hint");
        Assert.Equal(["(0, 0)-(1, 0)"], game.Laid());

        game.Drag(1, 1, 1, 2);
        // The stock of one is spent, so this tap brings up an offer, and closing it must leave the
        // board alone.
        game.Tap("Hint");
        game.Tap("Close");
        Assert.Equal(["(0, 0)-(1, 0)", "(1, 1)-(1, 2)"], game.Laid());

        game.Tap("Hint");
        game.Wait(3.1);
        // Either missing rectangle may be laid, so the test asks only for two correct ones and,
        // below, for nothing else.
        Assert.Equal(2, game.Laid().Intersect(["(0, 0)-(1, 0)", "(0, 1)-(1, 1)", "(0, 2)-(1, 2)"]).Count());
        Assert.Equal(2, game.Laid().Length);
        Assert.Equal(0, game.Engine.Prefs.GetInt("HintAmount"));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("0/0<cell>1/0", false)]
    public void A_hint_that_cannot_be_laid_costs_nothing(string solution, bool isLogged)
    {
        using var game = WithHints(2).Showing(Drawing, solution);
        // This lays the only rectangle of the second solution, which leaves that hint nothing to
        // add.
        game.Drag(0, 0, 1, 0);

        game.TapWhenShown("Hint");

        Assert.Equal(2, game.Engine.Prefs.GetInt("HintAmount"));
        Assert.Equal(isLogged, game.Log.TakeErrors().Contains("Default solution not saved"));
    }

    [Fact]
    public void The_button_is_locked_up_to_level_12()
    {
        using var game = new GameDriver().StartingAtLevel(12).Playing();
        game.Wait(1);

        Assert.Contains("lvl 12", game.Texts);
        Assert.False(game.CanTap("Hint"));
    }

    private static GameDriver WithHints(int stock)
    {
        var game = new GameDriver().StartingAtLevel(13);
        game.Engine.Prefs.SetInt("HintAmount", stock);
        return game;
    }
}
