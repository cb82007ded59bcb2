namespace Brenmoor.LevelMaker;

/// <summary>Sorts the levels that were made into the game's lists.</summary>
internal static class ListMaker
{
    public const string Main = "ONLY_LARGE_BOSS_LEVELS";
    public const string Plain = "DEFAULT";
    public const string Shapes = "MORE SHAPES AND HOLES";
    public const string Mechanics = "LEVEL NEW MECHANICS";

    /// <summary>In <see cref="Mechanics"/> the game itself hides a number on every board after this level.</summary>
    public const int LastLevelAsStored = 70;

    /// <summary>How many of the levels up to <see cref="LastLevelAsStored"/> are not bosses.</summary>
    public const int OpeningLength = LastLevelAsStored - (LastLevelAsStored / MainCurve.GroupSize);

    public static LevelLists Make(OrderedDictionary<string, Puzzle> boards, IEnumerable<string> pixelPaths)
    {
        var (tutorials, regulars, bosses) = (Folder("tutorial"), Folder("main"), Folder("boss"));

        // The regular levels go round for ever, and a hidden number must not meet another special cell. So the boards that have
        // one are listed as tutorials, which are played once.
        var lastOpening = OpeningLength - tutorials.Count;
        var specials = regulars.FindAll(path => boards[path].HasSpecialCells)[..24];
        var opening = regulars.Intersect([.. specials, .. regulars.Except(specials).Take(lastOpening - specials.Count)]).ToList();

        return new LevelLists
        {
            _levelLists =
            [
                List(Main, tutorials, regulars, bosses),
                List(Plain, tutorials, regulars.Where(IsPlain), bosses.Where(IsPlain)),
                List(Shapes, tutorials, regulars.Where((path, i) => i < 4 || IsShaped(path)), bosses.Where((path, i) => i < 2 || IsShaped(path))),
                List(Mechanics, [.. tutorials, .. opening], regulars.Except(opening).Where(IsOrdinary), bosses.Where(IsOrdinary)),
                .. Curriculum.Packs.Select(pack => List(pack.Name, [], Folder(pack.Folder), [])),
            ],
            dailyChallengeLevelList = List("DAILY", [], Folder("daily"), []),
            pixelKaveloLevelList = List("PIXEL", [], pixelPaths, []),
        };

        List<string> Folder(string name) => [.. boards.Keys.Where(path => path.StartsWith($"{name}/", StringComparison.Ordinal))];

        bool IsOrdinary(string path) => !boards[path].HasSpecialCells;

        bool IsPlain(string path) => IsOrdinary(path) && !boards[path].HasHoles;

        bool IsShaped(string path) => IsOrdinary(path) && boards[path].HasHoles;
    }

    private static LevelList List(string name, IEnumerable<string> tutorials, IEnumerable<string> regulars, IEnumerable<string> bosses) =>
        new() { _name = name, _tutoLevelsPath = [.. tutorials], _levelsPath = [.. regulars], _bonusLevelsPath = [.. bosses] };
}
