/*
 * Generates pixel levels and boards in memory, then clears the folder and writes the lists, levels
 * and pictures. Puzzles are made in parallel, but thread timing does not decide their randomness:
 * each has a generator seeded from its own path, and InParallel keeps the results in input order.
 * Duplicate boards are replaced afterwards, one slot at a time.
 */
namespace Brenmoor.LevelMaker;

/// <summary>Makes every level from a seed and replaces those of a content folder with them.</summary>
internal sealed class MakeCommand(int seed, TextWriter output)
{
    public void Run(ContentFolder content)
    {
        var pictures = PixelPicture.ReadAll();
        var pixelLevels = InParallel("pictures", pictures, picture => new PixelLevelMaker(picture, RandomFor(picture.LevelPath)).Make());
        var boards = MakeBoards(Curriculum.Slots());

        var folder = new LevelFolder(content);
        // Cleared only once the puzzles are made, so an exception while making them leaves the old
        // levels in place.
        folder.Clear();
        folder.Write(ListMaker.Make(boards, pictures.Select(picture => picture.LevelPath)));
        foreach (var (path, puzzle) in boards)
        {
            folder.Write(path, LevelEncoder.Encode(PlacedBoard.Solved(puzzle)));
        }

        foreach (var (picture, level) in pictures.Zip(pixelLevels))
        {
            using var texture = picture.Paint();
            folder.Write(picture.PicturePath, texture);
            folder.Write(picture.LevelPath, level);
        }

        output.WriteLine($"Wrote {boards.Count + pictures.Count} levels to {content.Root}.");
    }

    private OrderedDictionary<string, Puzzle> MakeBoards(List<Slot> slots)
    {
        var boards = new OrderedDictionary<string, Puzzle>();
        var seen = new HashSet<string>();
        foreach (var (slot, first) in slots.Zip(InParallel("boards", slots, slot => slot.Make(RandomFor(slot.Path)))))
        {
            var puzzle = first;
            // The earlier slot keeps its board. The later one draws again with the names "path 1",
            // "path 2" and so on until its fingerprint is new.
            for (var retry = 1; !seen.Add(puzzle.Fingerprint()); retry++)
            {
                puzzle = slot.Make(RandomFor($"{slot.Path} {retry}"));
            }

            boards.Add(slot.Path, puzzle);
        }

        return boards;
    }

    /// <summary>Each level has a generator of its own, so that neither the order of work nor a change to another level alters it.</summary>
    private Random RandomFor(string name) => new(name.Aggregate(seed, (hash, letter) => unchecked((hash ^ letter) * 16777619)));

    private TResult[] InParallel<T, TResult>(string what, List<T> items, Func<T, TResult> make)
    {
        var results = new TResult[items.Count];
        var done = 0;
        // Half the processors but at least one: 8 give 4, and 1 gives 1 instead of 0, which
        // ParallelOptions rejects.
        Parallel.For(0, items.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) }, i =>
        {
            results[i] = make(items[i]);
            // Tests the value that the increment returned, as other threads may have moved done
            // on. With 120 items it reports 50, 100 and 120, once each.
            if (Interlocked.Increment(ref done) is var count && (count % 50 == 0 || count == items.Count))
            {
                output.WriteLine($"{count} of {items.Count} {what}");
            }
        });
        return results;
    }
}
