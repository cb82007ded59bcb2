namespace Brenmoor.LevelMaker;

/// <summary>Cuts a picture into boards whose rectangles are each of one colour, so that the picture appears as they are laid.</summary>
internal sealed class PixelLevelMaker(PixelPicture picture, Random random)
{
    private const double MeanArea = 7;
    private const double Depth = 1.9;
    private const int Attempts = 50;

    public LevelDatasSOBase Make()
    {
        var cuttings = Cuttings().Select(frames => (Frames: frames, Misfits: frames.SelectMany(Misfits).ToList()));

        // Each patch that a cut runs through becomes two, and small ones then make for scraps.
        var best = cuttings.MinBy(cutting => (cutting.Misfits.Count, cutting.Frames.SelectMany(Patches).Count()));
        if (best.Misfits.Count > 0)
        {
            throw new InvalidOperationException($"{picture.Name} needs rectangles of one cell in the patches at {string.Join(", ", best.Misfits)}.");
        }

        return LevelEncoder.EncodePicture(picture.Name, picture.PicturePath, picture.Size, best.Frames.ConvertAll(MakeBoard));
    }

    /// <summary>Every way to part a length nearly evenly, as the places of the cuts with both ends; the most even comes first.</summary>
    private static IEnumerable<int[]> Cuts(int length, int parts) => Enumerable.Range(1, parts - 1)
        .Aggregate<int, IEnumerable<int[]>>([[0]], (ways, cut) =>
            ways.SelectMany(way => new[] { 0, 1, -1 }.Select(shift => (int[])[.. way, (length * cut / parts) + shift])))
        .Select(way => (int[])[.. way, length]);

    /// <summary>The boards run from the top row down, to and fro, so that the camera always moves to a neighbour.</summary>
    private IEnumerable<List<Box>> Cuttings() =>
        from ys in Cuts(picture.Size.Y, picture.Boards.Y)
        from xs in Cuts(picture.Size.X, picture.Boards.X)
        select ys.Zip(ys[1..]).Reverse().SelectMany((row, i) =>
        {
            var frames = xs.Zip(xs[1..], (left, right) => new Box(left, row.First, right - left, row.Second - row.First));
            return i % 2 == 0 ? frames : frames.Reverse();
        }).ToList();

    private IEnumerable<CellSet> Patches(Box frame) =>
        Box.OfSize(frame.Size).ByRows().GroupBy(cell => picture[cell + frame.Origin]).SelectMany(colour => CellSet.Of(colour).Islands());

    private Tiler TilerOf(CellSet patch) => new(patch, shared: default, MeanArea, random);

    private IEnumerable<Vector2Int> Misfits(Box frame) =>
        Patches(frame).Where(patch => TilerOf(patch).Rough() is null).Select(patch => patch.First + frame.Origin);

    private PlacedBoard MakeBoard(Box frame)
    {
        var blank = new Puzzle(frame.Size, Box.OfSize(frame.Size).Cells, Shared: default, []);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var patches = Patches(frame).Select(patch => TilerOf(patch).Composed()).ToList();
            var tiling = patches.SelectMany(boxes => boxes ?? []).ToList();
            if (!patches.Contains(null)
                && new CluePlacer(blank, tiling, Technique.OnlyReach, tiling.Count * Depth, random).Place(hidesNumber: false) is { } made)
            {
                return PlacedBoard.Solved(made.Puzzle, frame.Origin);
            }
        }

        throw new InvalidOperationException($"No numbers were found for {frame} of {picture.Name}.");
    }
}
