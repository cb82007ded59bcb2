/*
 * Builds a level select screen over a running game at level 12 and plays through it. LevelSelect
 * fills the grid from a button template, a tap on a button loads its level, and the back button
 * returns to the furthest level reached. The canvas is modal, so the controls found while it is
 * open are its own.
 */
namespace Brenmoor.Game.Tests.UI;

public class LevelGridTests
{
    [Fact]
    public void The_grid_opens_at_its_top_plays_any_level_that_has_been_reached_and_its_back_button_returns_to_the_furthest()
    {
        using var game = new GameDriver().StartingAtLevel(12).Playing();
        var grid = new Node("Grid").Sized(600, 0).With(new GridLayout { Columns = 3, CellSize = new Vector2(200, 100), Alignment = Anchor.Top });
        var scroller = new ScrollView { Content = grid };
        var select = new LevelSelect { levelButton = Template.Of<LevelBTN>(LevelButton), scroller = scroller, buttonsContainer = grid };
        var back = new ButtonBackLevelSelectCanvas();
        game.Engine.Scenes.Add(Canvas.Create("Levels", CanvasOrder.Popup, isModal: true).Holding(
            new Node("View").Sized(600, 800).With(new Mask(), scroller, select).Holding(grid),
            Ui.PrimaryButton("Back", "OK").At(Anchor.Top, 0, -300).With(back).OnClick(back.OnClicked)));
        // The grid has to be filled and laid out before its buttons can be found or tapped.
        game.Step(2);

        var open = game.Controls.Where(control => control.Name == "Level").ToList();
        var buttons = grid.FindAllInChildren<LevelBTN>();
        // The view has room for 24 cells of this size, so 12 controls means that levels beyond the
        // twelfth are closed. Level 12 is reached but not won, which leaves 11 stars.
        Assert.Equal((12, 11), (open.Count, buttons.Count(button => button.star!.IsActive)));
        Assert.Equal([5, 10], buttons.Take(12).Where(button => button.bossIcon!.IsRunning).Select(button => button.level));

        // Index 6 is the seventh button, hence level 7.
        game.Tap(open[6].Point);
        Assert.Equal(7, game.Level);
        game.Tap("Back");
        game.WaitUntil(() => game.IsBoardPlayable);
        Assert.Equal((12, 12), (game.Level, GameManager.instance!.levelPlayed));
    }

    /// <summary>
    /// Builds the template's button. The star is handed over as a node and the skull as its image,
    /// which is why the test reads one by IsActive and the other by IsRunning.
    /// </summary>
    private static Node LevelButton()
    {
        var (star, skull) = (Ui.Icon(Icons.Star, 40), Ui.Icon(Icons.Skull, 40));
        var button = new LevelBTN { star = star, bossIcon = skull.Get<Image>() };
        return Ui.FlatButton("Level", star, skull).With(button).OnClick(button.LoadLevel);
    }
}
