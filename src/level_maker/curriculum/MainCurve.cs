namespace Brenmoor.LevelMaker;

/// <summary>The main list. It runs in groups of five: a breather, three boards that rise, and a boss.</summary>
internal static class MainCurve
{
    public const int Tutorials = 4;
    public const int Regulars = 200;
    public const int Bosses = 50;
    public const int GroupSize = 5;

    private const int LastLevel = Tutorials + Regulars + Bosses;
    private const int FirstHoles = 11;
    private const int FirstShared = 41;
    private const int FirstHidden = 61;

    /// <summary>The boards that teach something, drawn by hand.</summary>
    private static readonly Dictionary<int, string> Lessons = new()
    {
        [1] = "aab Aab CcB",                          // A number is the area of its rectangle.
        [2] = "aAab cccB cCcb",                       // It can stand anywhere in it.
        [3] = "Aaaa BbcC bbcc ddDd",                  // The same number takes different shapes.
        [4] = "aAab dEeB Deeb dccC",                  // One rectangle settles the next.
        [FirstHoles] = "aaAbb aaaBb Dd#bb ddcCc ddccc",
        [FirstShared] = "Aaabb aaabB aa+cc Ddccc ddccC",
        [FirstHidden] = "AaaaB Dxxxb dxXxb dxxxb dcccC",
    };

    public static IEnumerable<Slot> Slots(OutlineDeck outlines) => Enumerable.Range(1, LastLevel).Select(level =>
        Lessons.TryGetValue(level, out var lesson) ? new Slot(PathOf(level), _ => Sketch.Read(lesson))
        : new Slot(PathOf(level), WithMechanics(level % GroupSize == 0 ? Boss(level) : Regular(level), level, outlines)));

    private static string PathOf(int level) =>
        level <= Tutorials ? $"tutorial/tutorial_{level}" : level % GroupSize == 0 ? $"boss/boss_{level:000}" : $"main/main_{level:000}";

    /// <summary>From 0 to 1 over the list; the smaller the exponent, the more of the rise comes early.</summary>
    private static double Rise(int level, int from, double exponent) => Math.Pow((level - from) / (double)(LastLevel - from), exponent);

    private static bool IsPractice(int level) => level - FirstShared is 1 or 2 || level - FirstHidden is 1 or 2;

    private static Recipe Regular(int level)
    {
        var growth = Rise(level, from: 6, 0.34);
        var (sizeShare, depthShare) = (level % GroupSize) switch
        {
            _ when IsPractice(level) => (0.6, 0.5),
            1 => (0.72, 0.45),
            2 => (0.95, 0.8),
            3 => (1.05, 0.9),
            _ => (1, 1.1),
        };
        return new Recipe(
            (int)Math.Round(4 + (5 * growth * sizeShare)),
            (int)Math.Round(4 + (7 * growth * sizeShare)),
            1.5 + (2.4 * Rise(level, from: 6, 0.5) * depthShare));
    }

    private static Recipe Boss(int level)
    {
        var growth = Rise(level, from: GroupSize, 0.45);
        return new Recipe((int)Math.Round(6 + (6 * growth)), (int)Math.Round(6 + (9 * growth)), 1.5 + (2.6 * Rise(level, from: GroupSize, 0.5)));
    }

    /// <summary>A new mechanic is practised at once, then comes back at intervals that do not keep step with the groups.</summary>
    private static Recipe WithMechanics(Recipe recipe, int level, OutlineDeck outlines)
    {
        var isPractice = IsPractice(level);
        var hides = level > FirstHidden && (isPractice || level % 7 == 4);
        var shares = level > FirstShared && !hides && (isPractice || level % 7 == 5 || (level < FirstHidden && level % 7 == 2));
        var hasHoles = level > FirstHoles && !isPractice && !shares && (level == FirstHoles + 1 || level % 3 == 2);
        return (hasHoles ? outlines.Shape(recipe) : recipe) with
        {
            SharedCells = !shares ? 0 : level == FirstShared + 1 ? 1 : Curriculum.SharedCellsFor(recipe),
            HidesNumber = hides,
        };
    }
}
