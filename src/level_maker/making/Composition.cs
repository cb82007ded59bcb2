namespace Brenmoor.LevelMaker;

/// <summary>Our taste in tilings: sizes that vary around a mean, few scraps and strips, and joints that interlock like a pinwheel.</summary>
internal sealed class Composition(CellSet cells, CellSet shared, double meanArea)
{
    private readonly Box _bounds = Box.Around(cells);
    private readonly Vector2 _middle = cells.Members().Aggregate(Vector2.Zero, (sum, cell) => sum + cell + new Vector2(0.5f)) / cells.Count;

    public double Flaws(List<Box> boxes)
    {
        var scraps = boxes.Count(box => box.Area <= 3);
        var strips = boxes.Count(box => box.IsStrip);
        var flaws = (2.5 * Math.Abs(boxes.Count - (cells.Count / meanArea)))
            + (2.5 * Math.Max(scraps - (boxes.Count * 1.35 / meanArea), 0))
            + (1.5 * Math.Max(strips - (boxes.Count * 0.45), 0))
            + (2.0 * StraightCuts(boxes))
            + (0.3 * boxes.Sum(box => box.IsStrip ? Math.Max(box.Area - 5, 0) : 0))
            + (0.8 * boxes.Count(box => box.IsStrip && box.Cells.Overlaps(shared)))
            + (3.0 * Lopsidedness(boxes));
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var k = 0; k < i; k++)
            {
                flaws += PairFlaws(boxes[i], boxes[k], boxes.Count);
            }
        }

        return flaws;
    }

    private static double PairFlaws(Box a, Box b, int boxCount)
    {
        var meetAcross = a.Right == b.X || b.Right == a.X;
        var meetAlong = a.Top == b.Y || b.Top == a.Y;
        var makeOneRectangle = (meetAcross && (a.Y, a.Top) == (b.Y, b.Top)) || (meetAlong && (a.X, a.Right) == (b.X, b.Right));
        return (a.Area == b.Area ? 4.0 / boxCount : 0) + (makeOneRectangle ? 1 : 0) + (meetAcross && meetAlong ? 0.4 : 0);
    }

    /// <summary>How far the rectangles crowd to one side, as they do when the small ones are all together.</summary>
    private float Lopsidedness(List<Box> boxes) =>
        Vector2.Distance(_middle, boxes.Aggregate(Vector2.Zero, (sum, box) => sum + box.Origin + ((Vector2)box.Size / 2)) / boxes.Count);

    /// <summary>The number of lines that run through the whole board without crossing a rectangle.</summary>
    private int StraightCuts(List<Box> boxes)
    {
        int crossedColumns = 0, crossedRows = 0;
        foreach (var box in boxes)
        {
            crossedColumns |= ((1 << (box.Width - 1)) - 1) << box.X;
            crossedRows |= ((1 << (box.Height - 1)) - 1) << box.Y;
        }

        return _bounds.Width + _bounds.Height - 2 - int.PopCount(crossedColumns) - int.PopCount(crossedRows);
    }
}
