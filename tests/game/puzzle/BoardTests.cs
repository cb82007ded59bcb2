/*
 * Plays small drawn boards through real touches and checks which rectangles are left and when the
 * board counts as won. Each test puts its board in place with Showing, drags or taps by cell, and
 * reads the outcome back from Laid, IsWon or the texts on screen. Coordinates are column then row,
 * and row 0 is the bottom one, so the last row of a drawing is y = 0. The final test replaces
 * fixed moves with random ones and compares the game with a rule worked out separately.
 */
using CsCheck;

namespace Brenmoor.Game.Tests.Puzzle;

public class BoardTests
{
    [Fact]
    public void A_new_rectangle_breaks_the_whole_of_one_it_touches_and_a_tap_takes_one_off()
    {
        using var game = new GameDriver().Showing("3 . . / 6 . . / . . .");

        game.Drag(0, 0, 2, 1);
        Assert.Equal(["(0, 0)-(2, 1)"], game.Laid());

        // Cell (2, 1) belongs to the rectangle of six just laid, so all six cells are given up and
        // not only the shared one. The expected text starts at the lower corner although the drag
        // started at the upper one.
        game.Drag(2, 2, 2, 1);
        Assert.Equal(["(2, 1)-(2, 2)"], game.Laid());

        game.Tap(game.PointOf(new Vector2Int(2, 2)));
        Assert.Empty(game.Laid());
    }

    [Fact]
    public void The_cell_count_follows_a_drag_once_the_banner_has_been_bought_away()
    {
        // Every clue is a 3 and the drag spans 3 x 2 cells, so a text "6" can only be the running
        // count.
        using var game = new GameDriver().StartingAtLevel(12).Showing("3 . . / 3 . . / 3 . .");
        Assert.False(CountsWhileDragging());

        game.Tap("Remove ads");
        game.Tap("Confirm");
        game.Wait(0.5);

        Assert.True(CountsWhileDragging());
        Assert.DoesNotContain("6", game.Texts);
        Assert.Equal(["(0, 0)-(2, 1)"], game.Laid());

        bool CountsWhileDragging()
        {
            game.Down(game.PointOf(new Vector2Int(0, 0)));
            game.Move(game.PointOf(new Vector2Int(2, 1)));
            var isCounted = game.Texts.Contains("6");
            game.Up();
            return isCounted;
        }
    }

    [Fact]
    public void No_rectangle_lies_over_a_hole()
    {
        using var game = new GameDriver().Showing("2 . 2 / 3 # . / . . .");

        // The drag spans the full 3 x 3 board, with the hole at (1, 1) in its middle, so the whole
        // rectangle is refused rather than cut down.
        game.Drag(0, 0, 2, 2);

        Assert.Empty(game.Laid());
        Assert.DoesNotContain(game.Cells, reachable => reachable.Cell.inactive);
    }

    [Fact]
    public void A_multi_link_cell_keeps_the_rectangles_whose_clue_is_satisfied()
    {
        using var game = new GameDriver().Showing("# 3 # / 3 + . / # . #");

        game.Drag(0, 1, 1, 1);
        // The first drag covers two cells with a clue of 3, so it is unsatisfied. This one covers
        // three through the same "+" cell, and the unsatisfied rectangle gives way to it.
        game.Drag(1, 2, 1, 0);
        Assert.Equal(["(1, 0)-(1, 2)"], game.Laid());
        Assert.False(game.IsWon());

        // Now both rectangles have three cells and one clue each, so they can share (1, 1) and the
        // board is won.
        game.Drag(0, 1, 2, 1);
        Assert.True(game.IsWon());
    }

    [Fact]
    public void A_multi_link_cell_shows_a_dot_of_each_rectangle_s_colour_or_one_grey_dot()
    {
        using var game = new GameDriver().Showing("# 2 # / 2 + 2 / # 2 #");
        var shared = game.PlayedLevel.Board!.Cells[1, 1]!.Content<CC_LinkMulti>()!;
        Color[] Dots() => [.. ((CCV_LinkMulti)shared.Visual!).m_LayerHoleContainer.FindAllInChildren<Image>().Select(dot => dot.Color)];
        Assert.Equal([Color.Grey], Dots());

        game.Drag(1, 2, 1, 1);
        game.Drag(0, 1, 1, 1);
        game.Drag(2, 1, 1, 1);
        // The visual's colour may carry its own alpha, so it is set to 1 before comparing. The
        // order counts too: dots follow the order of GetLinks.
        Assert.Equal(shared.GetLinks().Select(link => link.LinkVisual!.Sprite.Color.WithAlpha(1)), Dots());
        Assert.Equal(3, Dots().Distinct().Count());

        // Two of the three rectangles are tapped away. With a single one left the cell goes back
        // to one grey dot, just as with none.
        game.Tap(game.PointOf(new Vector2Int(0, 1)));
        game.Tap(game.PointOf(new Vector2Int(2, 1)));
        Assert.Equal([Color.Grey], Dots());
    }

    [Fact]
    public void A_hidden_number_shows_only_at_the_win()
    {
        using var game = new GameDriver().Showing("3? . . / 2 . #");

        // This already satisfies the hidden 3, yet its label must stay "?" until the last
        // rectangle wins the board.
        game.Drag(0, 1, 2, 1);
        Assert.Equal(["2", "?"], OnBoard());

        game.Drag(0, 0, 1, 0);
        Assert.True(game.IsWon());
        Assert.Equal(["2", "3"], OnBoard());

        IEnumerable<string> OnBoard() => game.PlayedLevel.Board!.Node.FindAllInChildren<Label>().Select(label => label.Text);
    }

    [Fact]
    public void A_drag_that_is_cut_short_by_a_lock_does_not_go_on_with_the_next_touch()
    {
        using var game = new GameDriver().Showing("3 . . / 6 . . / . . .");
        game.Down(game.PointOf(new Vector2Int(0, 0)));
        game.Move(game.PointOf(new Vector2Int(1, 1)));

        // The finger is lifted while the board is locked, so the board gets no ordinary end to
        // this drag. If the drag lived on, the next touch would stretch it from (0, 0) instead of
        // starting at (0, 2).
        GameManager.instance!.canTouchTheBord = false;
        game.Up();
        GameManager.instance.canTouchTheBord = true;
        game.Drag(0, 2, 2, 2);

        Assert.Equal(["(0, 2)-(2, 2)"], game.Laid());
    }

    [Fact]
    public void After_any_drags_cells_and_rectangles_agree_and_the_win_follows_the_rule()
    {
        const string Drawing = "# 3 # / 3 + + / # . 2?";
        var corner = Gen.Select(Gen.Int[0, 2], Gen.Int[0, 2], (x, y) => new Vector2Int(x, y));
        (Vector2Int, Vector2Int)[] useful = [(new(0, 1), new(2, 1)), (new(1, 2), new(1, 0)), (new(2, 0), new(2, 1))];
        // Random corners alone would seldom solve the board, so the three rectangles of a solution
        // are mixed in to make wins turn up among the samples.
        var drag = Gen.OneOf(Gen.Select(corner, corner), Gen.Int[0, useful.Length - 1].Select(index => useful[index]));

        // The game is reached through static instances such as GameManager.instance, so the
        // samples must run one after another.
        drag.Array[1, 14].Sample(iter: 40, threads: 1, assert: drags =>
        {
            using var game = new GameDriver().Showing(Drawing);
            var cells = game.PlayedLevel.Board!.AllCells.ToList();
            // TakeWhile is lazy: IsWon is asked again before each drag, so no drag follows the
            // winning one.
            foreach (var (from, to) in drags.TakeWhile(_ => !game.IsWon()))
            {
                game.DragCells(from, to);

                var links = LinkManager.Instance!.Links;
                // The same relation is read from both ends, cell to link here and link to cell
                // below. Comparing the sets catches a link that only one side still knows.
                var held = cells.SelectMany(cell => cell.Content<CC_Link>()?.GetLinks().Select(link => (cell, link)) ?? []);
                Assert.Equal(links.SelectMany(link => link.InLinkCells.Select(linkable => (linkable.Cell, link))).ToHashSet(), held.ToHashSet());
                Assert.All(cells.Where(cell => cell.Content<CC_LinkMulti>() is null),
                    cell => Assert.True(held.Count(pair => pair.cell == cell) <= 1));

                var rectangles = links.Select(link => link.InLinkCells.Select(linkable => linkable.Cell).ToList()).ToList();
                // With no rectangles the first condition holds for want of anything to check, but
                // the second fails because the clues have none.
                var followsRule = rectangles.All(rectangle => rectangle.Count(cell => cell.IsClue) == 1)
                    && cells.Where(cell => cell.IsClue)
                        .All(clue => rectangles.Any(rectangle => rectangle.Contains(clue) && rectangle.Count == clue.number));
                Assert.Equal(followsRule, game.IsWon());
            }
        });
    }
}
