/*
 * Plans a slot for every board of the main list, the packs and the calendar: its path and the
 * recipe it is made from. Slots joins the three sequences, and one outline deck runs through them
 * all. Recipes are computed from the level or day number alone, apart from the outline, which
 * depends on what the deck has dealt before.
 */
namespace Brenmoor.LevelMaker;

/// <summary>Which boards the game has, apart from the pixel puzzles.</summary>
internal static class Curriculum
{
    public const int PackLength = 60;
    public const int Days = 366;

    /// <summary>Each pack rises from its first recipe to its last. Packs open early, so the first two keep to the plain rule.</summary>
    public static readonly Pack[] Packs =
    [
        new("EASY", new(5, 5, 1.5), new(7, 7, 2.0), HasSpecialCells: false),
        new("MEDIUM", new(6, 7, 2.1), new(8, 9, 2.8), HasSpecialCells: false),
        new("HARD", new(8, 8, 2.9), new(9, 11, 3.6), HasSpecialCells: true),
        new("EXPERT", new(9, 10, 3.7), new(10, 13, 4.3), HasSpecialCells: true),
        new("NIGHTMARE", new(10, 12, 4.5), new(12, 15, 5.2), HasSpecialCells: true),
    ];

    public static List<Slot> Slots()
    {
        // The deck remembers what it dealt, so the order of the sequences below decides which
        // outlines the boards get, and changing it changes later boards.
        var outlines = new OutlineDeck();
        return [.. MainCurve.Slots(outlines), .. Packs.SelectMany(pack => PackSlots(pack, outlines)), .. DailySlots(outlines)];
    }

    public static int SharedCellsFor(Recipe recipe) => recipe.Width * recipe.Height < 80 ? 2 : 4;

    private static IEnumerable<Slot> PackSlots(Pack pack, OutlineDeck outlines) => Enumerable.Range(1, PackLength).Select(level =>
    {
        var isBoss = level % MainCurve.GroupSize == 0;
        var progress = (level - 1.0) / (PackLength - 1);
        // A boss jumps ahead and the level after it falls back. In EASY, level 5 has progress 4 /
        // 59 = 0.07 and growth 0.42, which gives 6 by 6 cells; level 6 would fall below 0 and is
        // held at 5 by 5.
        var growth = Math.Clamp(progress + (isBoss ? 0.35 : level % MainCurve.GroupSize == 1 ? -0.2 : 0), 0, 1);
        var recipe = new Recipe(
            (int)Math.Round(double.Lerp(pack.First.Width, pack.Last.Width, growth)),
            (int)Math.Round(double.Lerp(pack.First.Height, pack.Last.Height, growth)),
            double.Lerp(pack.First.Depth, pack.Last.Depth, (progress + growth) / 2));
        // Remainders 6 and 9 of 12 leave 2 and 1 when divided by 4, never 3, so an outline, shared
        // cells and a hidden number do not meet on one pack board.
        return new Slot($"{pack.Folder}/{pack.Folder}_{level:00}", (level > 10 && level % 4 == 3 ? outlines.Shape(recipe) : recipe) with
        {
            SharedCells = pack.HasSpecialCells && level % 12 == 6 ? SharedCellsFor(recipe) : 0,
            HidesNumber = pack.HasSpecialCells && level % 12 == 9,
        });
    });

    /// <summary>Anyone may open the calendar, so its boards have no special cells.</summary>
    private static IEnumerable<Slot> DailySlots(OutlineDeck outlines) => Enumerable.Range(1, Days).Select(day =>
    {
        var width = 7 + (day % 3);
        // The integer division adds 0, 0, 1 or 2 rows, and a board is never wider than it is high.
        // Day 5 gives 9 by 9 with a depth of 2.45.
        var recipe = new Recipe(width, Math.Max(width, 8 + (day % 4 * 2 / 3)), 2.3 + (day * 3 % 7 * 0.15));
        return new Slot($"daily/daily_{day:000}", day % 5 is 1 or 3 ? outlines.Shape(recipe) : recipe);
    });

    public sealed record Pack(string Name, Recipe First, Recipe Last, bool HasSpecialCells)
    {
        public string Folder => Name.ToLowerInvariant();
    }
}
