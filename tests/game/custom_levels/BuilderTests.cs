/*
 * Drives the level builder by touch and checks the board, the saved level and the limits on size.
 * The constructor brings each test to the list of custom levels, and Building and Edit go on from
 * there. Cells are named by column and then row, counted from 0 at the bottom left, so "21" is the
 * right end of the second row. Picture turns the board into text for the table of strokes.
 */
namespace Brenmoor.Game.Tests.CustomLevels;

public sealed class BuilderTests : IDisposable
{
    private readonly ScriptedServer _server = new();
    private readonly GameDriver _game;

    public BuilderTests() => _game = Installation.AtMainMenu(_server.Port).Through("Custom levels");

    /// <summary>
    /// The game goes first, so that its server is still there while it shuts down.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Every_release_leaves_the_clues_right_and_tells_whether_the_board_is_a_level()
    {
        // The board is given top row first. "#" is a hole, "-" a cell in a rectangle and "." one outside; "!" marks a level.
        (string Strokes, string Board)[] cases =
        [
            ("Draw 00", "... ..."),
            ("Draw 21 00", "--- 6--!"),
            ("Draw 00 21 10", "... 2-."),
            ("Draw 00 21, Draw 11", "... ..."),
            ("Draw 00 11, Draw 10 20", "... .2-"),
            ("Draw 10 21, Draw 00 21", "--- -6-!"),
            ("Draw 00 21, Number 11", "-6- ---!"),
            ("Draw 00 10, Number 21 00", "... 2-."),
            ("Draw 00 21, Erase 11", ".#. ..."),
            ("Erase 00 10 20 21 11 01", "### ###"),
            ("Erase 00 01, Draw 10 21", "#-- #4-!"),
            ("Erase 10, Draw 00 21", "--- 6--!"),
            ("Draw 00 01, Draw 10 11, Draw 00 10, Draw 20 21, Draw 01 11", "2-- 222"),
            ("Draw 00 01, Draw 10 11, Draw 00 10, Number 10", "... 22."),
            ("Draw 00 10, Draw 01 11, Draw 00 11", "--. 4-."),
        ];
        _game.Building(3, 2);

        // The cases share one board, so each begins with Reset. In "Draw 00 21, Erase 11" the one
        // erased cell takes the whole rectangle with it: a hole is left in the top row and the
        // other five cells are outside.
        foreach (var (strokes, board) in cases)
        {
            _game.Edit($"Reset, {strokes}");
            // The strokes stand on both sides so that a failure shows which case it was.
            Assert.Equal((strokes, board), (strokes, Picture()));
        }
    }

    [Fact]
    public void Only_a_level_is_saved_and_it_plays_where_a_shipped_one_would()
    {
        // The hole and the rectangle of two leave the top row uncovered, so this Save must write
        // nothing. Number moves the clue to cell 20.
        _game.Building(3, 2).Edit("Erase 00, Draw 10 20, Number 20, Save");
        Assert.Empty(_game.LevelFiles());

        // Covering the top row completes the board, and the same button now saves it.
        _game.Edit("Draw 21 01, Save");
        _game.Through("Play level");

        var saved = SavedLevel.ReadFile(SavedLevel.ListFiles().Single())!;
        var (position, scale) = PlayArea.Fit(new Vector2Int(3, 2));
        var board = _game.Playing().PlayedLevel.Board!.Node;
        // Cells run row by row from the bottom: 0 is the hole at 00, -1 a cell without a clue, 2
        // the clue at 20 and 3 the clue at 01.
        Assert.Equal([0, -1, 2, 3, -1, -1], saved.dataJson.levelData);
        // Cells of one rectangle share a number, and the hole has a number to itself.
        Assert.Equal([1, 2, 2, 3, 3, 3], saved.dataJson.levelSolution);
        Assert.Equal("1/0<cell>2/0<link>0/1<cell>1/1<cell>2/1", saved.dataJson.linksToCompleteLevel);
        Assert.InRange(Vector3.Distance(position, board.Position) + Vector2.Distance(scale.XY, board.LocalScale.XY), 0, 0.001);
    }

    [Fact]
    public void The_size_keeps_to_its_limits_and_nothing_of_the_play_screen_is_in_the_way()
    {
        _game.Through("Create", "Width");
        _game.Type("x");
        // A letter leaves the width where it cannot go lower. The zeros typed afterwards take both
        // sizes to their upper limits, 12 and 15.
        Assert.False(_game.CanTap("Width less"));
        _game.Type("0");
        _game.Through("Height");
        _game.Type("0");
        Assert.False(_game.CanTap("Width more") || _game.CanTap("Height more"));

        _game.Through("Start building");

        Assert.Equal(12 * 15, _game.Cells.Count);
        Assert.Equal(PlayArea.Fit(new Vector2Int(12, 15)).Scale.X, _game.Builder.Node.LocalScale.X, 0.001);
        // The whole list is compared, so a control left over from the play screen fails the test.
        Assert.Equal(["Home", "Save", "Reset", "Draw", "Erase", "Number"], _game.Controls.Select(control => control.Name));

        _game.Through("Home");
        Assert.True(_game.CanTap("Create"));
        _game.Through("Home", "Play").Playing();
        Assert.Equal((GameMode.Normal, true), (_game.Mode, _game.CanTap("Hint")));
    }

    private string Picture()
    {
        // The order matters: a clue cell also lies in a rectangle and must show its number. The
        // digit is right up to 9, and a 3x2 board needs no more than 6. For other cells, a point
        // query on the link layer tells whether a rectangle covers the centre.
        char Mark(Cell cell) => cell.inactive ? '#' : cell.IsClue ? (char)('0' + cell.number)
            : _game.Engine.Physics.PointQuery(cell.Node.Position.XY, 1 << LayersInt.LINK_CELL_OBJECT) is null ? '.' : '-';

        // Groups keep the order in which their rows first appear, bottom row first, so Reverse
        // puts the top row first as in the table.
        var rows = _game.Builder.AllCells.GroupBy(cell => cell.coordinates.Y).Reverse().Select(row => string.Concat(row.Select(Mark)));
        // A save button scaled away from its normal size is taken as the sign that the board is a
        // level.
        var isPulsing = LevelBuilderManager.instance!.saveLevelButton.LocalScale != Vector3.One;
        return string.Join(' ', rows) + (isPulsing ? "!" : "");
    }
}
