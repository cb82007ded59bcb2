/*
 * Describes board shapes as tests that tell whether a cell is a hole, so that one test serves
 * boards of many sizes. For picks the outlines that a size allows, and Cells runs the test on each
 * cell of the full rectangle and keeps those that are not holes. The tests see a cell only through
 * Place, which turns its position into whole-number distances from edges and middle lines. Recipe
 * takes its cells from here when it has an outline.
 */
namespace Brenmoor.LevelMaker;

/// <summary>A symmetric pattern of holes that stretches to any board at least <paramref name="SmallestSide"/> cells each way.</summary>
public sealed record Outline(string Name, int SmallestSide, Func<Outline.Place, bool> IsHole)
{
    /// <summary>
    /// Y grows upwards, so FromTop cuts at the upper edge and Y at the lower: house loses its top
    /// corners, shield its bottom ones. Divisions drop the remainder, so holes grow in steps:
    /// rounded cuts one cell from each corner at 5 by 5, where Unit is 1, and three at 7 by 7,
    /// where it is 2.
    /// </summary>
    private static readonly Outline[] All =
    [
        new("rounded", 5, at => at.FromSide + at.FromEnd < at.Unit),
        new("ring", 5, at => at.FromAxis < (at.Unit + 1) / 2 && at.FromWaist < (at.Unit + 1) / 2),
        new("steps", 6, at => at.X + at.FromTop <= at.Unit || at.FromRight + at.Y <= at.Unit),
        new("gate", 5, at => at.FromAxis < at.Width / 5 && at.Y < at.Height / 3),
        new("house", 6, at => at.FromSide + at.FromTop < (at.Width - 1) / 2),
        new("letter H", 6, at => at.FromSide >= (at.Width + 2) / 3 && at.FromEnd < at.Height / 4),
        new("cross", 6, at => at.FromSide < at.Width / 4 && at.FromEnd < at.Height / 4),
        new("cup", 6, at => (at.FromSide >= (at.Width + 2) / 3 && at.FromTop < at.Height / 3) || at.FromSide + at.Y < at.Unit),
        new("hourglass", 7, at => at.FromSide + at.FromWaist < at.Unit),
        new("shield", 6, at => at.FromSide + at.Y < (at.Width - 2) / 2),
        new("letter T", 6, at => at.FromSide < at.Width / 4 && at.Y < at.Height / 2),
        new("letter S", 7, at => (at.Y == at.Height / 3 && at.X < at.Width / 3) || (at.FromTop == at.Height / 3 && at.FromRight < at.Width / 3)),
        new("dice", 7, at => at.FromSide == (at.Width + 1) / 4 && at.FromEnd == (at.Height + 1) / 4),
        new("heart", 9, at => at.FromSide + at.Y < (at.Width - 1) / 2 || at.FromSide + at.FromTop < 1 || at.FromAxis + at.FromTop < at.Width / 4),
        new("wheel", 9, at => at.FromSide + at.FromEnd < 2 || at.FromAxis + at.FromWaist < at.Unit - 1),
        new("clover", 9, at => at.FromSide + at.FromEnd < 1 || (at.FromAxis == 0 && at.FromEnd < at.Unit)
            || (at.FromWaist == 0 && at.FromSide < at.Unit)),
        new("diamond", 9, at => at.FromSide + at.FromEnd < (at.Width - 2) / 2),
        new("arrow", 9, at => at.FromSide + at.FromTop < (at.Width - 1) / 2 || (at.FromSide < at.Width / 4 && at.Y < at.Height / 3)),
        new("castle", 8, at => (at.FromTop == 0 && at.FromSide == 2) || (at.FromAxis == 0 && at.Y < 3)
            || (at.FromTop == 0 && at.FromSide == 3 && at.Width > 9)),
        new("eight", 8, at => at.FromSide + at.FromEnd < 1 || (at.FromAxis < at.Width / 5 && at.FromEnd == at.Height / 4)
            || at.FromSide + at.FromWaist < 1),
        new("face", 9, at => at.FromSide + at.FromEnd < 1 || (at.FromSide == at.Width / 4 && at.FromTop is 2 or 3)
            || (at.FromSide > at.Width / 4 && at.Y == 2)),
    ];

    /// <summary>The outlines that a board of a size can take.</summary>
    public static Outline[] For(Vector2Int size) => Array.FindAll(All, outline => outline.SmallestSide <= Math.Min(size.X, size.Y));

    /// <summary>
    /// SmallestSide is not checked here; only For compares it with the size.
    /// </summary>
    public CellSet Cells(Vector2Int size) =>
        CellSet.Of(Box.OfSize(size).ByRows().Where(cell => !IsHole(new Place(cell.X, cell.Y, size.X, size.Y))));

    /// <summary>A cell, measured from the board's edges and middle lines.</summary>
    public readonly record struct Place(int X, int Y, int Width, int Height)
    {
        /// <summary>The size of a notch that suits the board.</summary>
        public int Unit => (Math.Min(Width, Height) + 1) / 4;

        public int FromRight => Width - 1 - X;

        public int FromTop => Height - 1 - Y;

        /// <summary>
        /// Equal for a column and its mirror image, so a test on it cuts both sides alike.
        /// </summary>
        public int FromSide => Math.Min(X, FromRight);

        public int FromEnd => Math.Min(Y, FromTop);

        /// <summary>
        /// Zero on the middle column of an odd width and on both middle columns of an even one: at
        /// width 6, X 2 and 3 differ from FromRight by 1, and 1 / 2 gives 0.
        /// </summary>
        public int FromAxis => Math.Abs(X - FromRight) / 2;

        public int FromWaist => Math.Abs(Y - FromTop) / 2;
    }
}
