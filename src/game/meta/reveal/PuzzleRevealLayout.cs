/*
 * Builds the puzzle popup's nodes and wires them to their components. Popup makes the Puzzle
 * first, because its slots, buttons and emitter go both into its fields and into the tree; the
 * menu follows, since it takes the puzzle, and the Continue handler comes last, since it captures
 * the menu. Slot and InCell place the grey cells and the masks by the same arithmetic, so the two
 * grids coincide.
 */
namespace Brenmoor.Game.Meta;

public static class PuzzleRevealLayout
{
    /// <summary>
    /// The grid is square, so the uncovering order must name each cell from 0 to Columns * Columns
    /// - 1 once: 16 entries for 4 columns.
    /// </summary>
    private const int Columns = 4;
    private const float PieceSize = 200;
    private const float PictureSize = Columns * PieceSize;

    /// <summary>
    /// The menu stores an index into this list and steps through it in order, so moving an entry
    /// changes which picture a saved index brings back.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Pictures =
        [.. new[] { "balloons", "fox", "lighthouse", "koi", "toucan", "camp" }.Select(name => Sprite.Picture($"pictures/reveal/{name}.svg"))];

    // The cells are counted in reading order. The middle comes late, so that the subject stays a guess for a while.
    private static readonly IReadOnlyList<int> s_uncoveringOrder = [12, 3, 8, 14, 1, 7, 15, 4, 10, 2, 13, 11, 0, 5, 9, 6];

    public static Node Popup()
    {
        var video = new RvButtonPuzzle();
        var puzzle = new Puzzle
        {
            puzzleImage = Pictures[0],
            pieces = [.. s_uncoveringOrder.Select(cell => Template.Of(() => Slot(cell)))],
            rvButton = Ui.VideoButton("Extra piece", "One more piece").At(0, -430).With(video).OnClick(video.OnRvButtonClick).Get<Button>(),
            noButton = Ui.TextButton("No thanks", "No thanks").At(0, -585).Get<Button>(),
            continueButton = Ui.PrimaryButton("Continue", "继续").At(0, -480),
            rewardFx = Confetti(),
        };

        // The frame is in the card's colour, and rounds the picture's corners.
        var picture = new Node("Puzzle").At(0, 95).With(puzzle)
            .Holding(s_uncoveringOrder.Select(cell => InCell(Ui.Shape(Sprite.Rounded(28), Palette.Cell), cell).Sized(PieceSize - 10)))
            .Holding(puzzle.pieces)
            .Holding(Ui.Shape(Sprite.Outline(56, 24), Palette.Surface).Named("Frame").Sized(PictureSize + 44));
        var menu = new PuzzleRevealMenu
        {
            backdrop = Ui.Dimmer().Inactive(),
            container = Ui.Card(940, 1340).At(0, 40).Inactive().Holding(
                Ui.Text("Uncover the picture", 68).At(Anchor.Top, 0, -95).Sized(800, 100),
                picture,
                puzzle.rvButton.Node,
                puzzle.noButton.Node.OnClick(puzzle.NoThanks),
                puzzle.continueButton,
                new Node("Confetti").At(0, 95).With(puzzle.rewardFx)),
            puzzle = puzzle,
            images = Pictures,
        };
        puzzle.continueButton.OnClick(() => menu.CloseMenu(0));
        return Canvas.Create("Puzzle reveal", CanvasOrder.Reward, isModal: true).With(menu).Holding(menu.backdrop, menu.container);
    }

    // Neighbours overlap a little, or seams would show between them.
    private static Node Slot(int cell) =>
        InCell(new Node("Piece"), cell).Sized(PieceSize + 4).With(new Mask()).Holding(new Node("Picture").Sized(PictureSize).With(new Image()));

    /// <summary>
    /// Counts positions from the middle of the picture, with y growing upwards. Cell 6 is row 1,
    /// column 2, and lands at (100, 100); cell 12 is row 3, column 0, and lands at (-300, -300).
    /// Puzzle shifts each picture by the negated slot position, so every mask shows its own part.
    /// </summary>
    private static Node InCell(Node node, int cell)
    {
        const float Middle = (Columns - 1) / 2f;
        var (row, column) = Math.DivRem(cell, Columns);
        return node.At((column - Middle) * PieceSize, (Middle - row) * PieceSize);
    }

    /// <summary>
    /// Does not play on being enabled, because its node comes up with the popup; Puzzle plays it
    /// once the last piece has landed.
    /// </summary>
    private static ParticleEmitter Confetti() => new()
    {
        PlaysWhenEnabled = false,
        Colors = Palette.Rectangles,
        Burst = 70,
        Lifetime = (0.9f, 1.5f),
        Speed = (700, 1700),
        Size = (16, 30),
        Tumble = 360,
        Gravity = 900,
        Drag = 2,
    };
}
