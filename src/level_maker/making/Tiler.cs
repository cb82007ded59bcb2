/*
 * Tiles by backtracking: Fill lays a box at the first open cell, recurses, and takes the box back
 * when the rest cannot be filled. Rough returns the first tiling found, while Composed goes on to
 * tear out a box with most of its surroundings and refill the gap, keeping results that
 * Composition finds no worse. Both go through Complete, which works out what is still to be
 * covered and renews the step budget that the recursion shares.
 */
namespace Brenmoor.LevelMaker;

/// <summary>Covers cells with rectangles of two cells or more, each shared cell twice, and reworks the result until it looks composed.</summary>
internal sealed class Tiler(CellSet cells, CellSet shared, double meanArea, Random random)
{
    private const int LongestStrip = 8;
    private const int StepsPerFill = 4000;
    private const int ReworksPerBox = 60;

    /// <summary>
    /// A mean area of 5 allows boxes up to 14 cells; the cap of 24 takes over when the mean passes
    /// about 8.3.
    /// </summary>
    private readonly int _largestArea = (int)Math.Min(meanArea * 2.9, 24);
    private int _stepsLeft;

    /// <summary>Any tiling; null when none was found.</summary>
    public List<Box>? Rough() => Complete([]);

    public List<Box>? Composed()
    {
        if (Rough() is not { } tiling)
        {
            return null;
        }

        var composition = new Composition(cells, shared, meanArea);
        var flaws = composition.Flaws(tiling);
        for (var reworks = tiling.Count * ReworksPerBox; reworks > 0; reworks--)
        {
            var spot = tiling[random.Next(tiling.Count)].Cells;
            var around = spot.Neighbours;
            // FindAll makes a new list, so a failed refill leaves the tiling as it was. Boxes that
            // touch the spot stay with a chance of one in three, and equal flaws are accepted so
            // that the search can drift.
            if (Complete(tiling.FindAll(box => box.Cells != spot && (!box.Cells.Overlaps(around) || random.Next(3) == 0))) is { } reworked
                && composition.Flaws(reworked) is var newFlaws && newFlaws <= flaws)
            {
                (tiling, flaws) = (reworked, newFlaws);
            }
        }

        return tiling;
    }

    /// <summary>
    /// A shared cell starts in both sets: its first box only takes it out of twice, and its second
    /// one closes it.
    /// </summary>
    private static (CellSet Open, CellSet Twice) After(Box box, CellSet open, CellSet twice) => (open - (box.Cells - twice), twice - box.Cells);

    private List<Box>? Complete(List<Box> boxes)
    {
        var (open, twice) = boxes.Aggregate((Open: cells, Twice: shared), (rest, box) => After(box, rest.Open, rest.Twice));
        _stepsLeft = StepsPerFill;
        return Fill(boxes, open, twice) ? boxes : null;
    }

    private bool Fill(List<Box> boxes, CellSet open, CellSet twice)
    {
        if (open.IsEmpty)
        {
            return true;
        }

        // A cell without an open neighbour could only take a box of one cell, so the branch is
        // dead. Once the steps run out, the pending calls fail in turn as well, and null then does
        // not prove that no tiling exists.
        if (_stepsLeft-- <= 0 || !open.Neighbours.Contains(open))
        {
            return false;
        }

        var wantedArea = 2 + (random.NextDouble() * 2 * meanArea);
        foreach (var box in BoxesAtFirstCell(open).OrderBy(box => Math.Abs(box.Area - wantedArea) + (random.NextDouble() * meanArea)))
        {
            boxes.Add(box);
            var rest = After(box, open, twice);
            if (Fill(boxes, rest.Open, rest.Twice))
            {
                return true;
            }

            boxes.RemoveAt(boxes.Count - 1);
        }

        return false;
    }

    /// <summary>
    /// No open cell lies below the first one or to its left in its row, so a box that covers it
    /// must have it as its lower left corner.
    /// </summary>
    private IEnumerable<Box> BoxesAtFirstCell(CellSet open)
    {
        var (x, y) = open.First;
        for (var width = 1; width <= Math.Min(LongestStrip, CellSet.Side - x); width++)
        {
            for (var height = width == 1 ? 2 : 1; height <= Math.Min(LongestStrip, CellSet.Side - y); height++)
            {
                var box = new Box(x, y, width, height);
                // Taller boxes of this width contain this one, so they would fail too.
                if (box.Area > _largestArea || !open.Contains(box.Cells))
                {
                    break;
                }

                // CluePlacer needs a cell that is not shared for the number of each box.
                if (!shared.Contains(box.Cells))
                {
                    yield return box;
                }
            }
        }
    }
}
