/*
 * Compares the lists with the level files and the levels with one another, and returns a message
 * for each mismatch. The lists in homes must between them name every file exactly once and have
 * fixed lengths. The selections draw again on levels of the main list, so they are left out of the
 * count of repeats and are checked against that list instead.
 */
namespace Brenmoor.LevelMaker;

/// <summary>What must hold for the lists, and between levels.</summary>
public static class ListCheck
{
    private const int PixelPuzzles = 20;

    /// <param name="files">The path of every level file.</param>
    /// <param name="boards">The board of each level that is not a pixel puzzle.</param>
    public static IEnumerable<string> Faults(LevelLists lists, List<string> files, IReadOnlyDictionary<string, Puzzle> boards)
    {
        // Lengths are in the order tutorial, regular, boss. They come to 254 levels in the main
        // list, 300 in the packs, 366 daily boards and 20 pixel puzzles, 940 in all.
        List<(LevelList List, (int, int, int) Lengths)> homes =
        [
            (Named(ListMaker.Main), (MainCurve.Tutorials, MainCurve.Regulars, MainCurve.Bosses)),
            .. Curriculum.Packs.Select(pack => (Named(pack.Name), (0, Curriculum.PackLength, 0))),
            (lists.dailyChallengeLevelList, (0, Curriculum.Days, 0)),
            (lists.pixelKaveloLevelList, (0, PixelPuzzles, 0)),
        ];
        var listed = homes.SelectMany(home => Paths(home.List)).ToList();
        var selections = new[] { ListMaker.Plain, ListMaker.Shapes, ListMaker.Mechanics }.Select(Named).ToList();
        return
        [
            .. homes.Where(home => LengthsOf(home.List) != home.Lengths)
                .Select(home => $"{home.List._name}: it has {LengthsOf(home.List)} tutorial, regular and boss levels, not {home.Lengths}"),
            .. selections.Where(list => list._levelsPath.Count == 0).Select(list => $"{list._name}: it has no regular levels"),
            .. listed.Concat(selections.SelectMany(Paths)).Except(files).Select(path => $"{path}: it is listed but has no file"),
            .. files.Except(listed).Select(path => $"{path}: no list names it"),
            .. listed.CountBy(path => path).Where(uses => uses.Value > 1).Select(uses => $"{uses.Key}: it is listed more than once"),
            .. selections.SelectMany(Paths).Except(Paths(Named(ListMaker.Main))).Select(path => $"{path}: it is selected from outside the main list"),
            .. Repeats(files, Path.GetFileName).Select(pair => $"{pair.Repeat}: it has the file name of {pair.First}"),
            .. Repeats(boards.Keys, path => boards[path].Fingerprint()).Select(pair => $"{pair.Repeat}: it is a copy of {pair.First}"),
            .. HiddenByTheGame(Named(ListMaker.Mechanics)).Where(path => boards.GetValueOrDefault(path)?.HasSpecialCells == true)
                .Select(path => $"{path}: it has special cells where {ListMaker.Mechanics} hides a number"),
        ];

        // A missing list is replaced by a new one with the same name, so that the checks have a
        // name to report.
        LevelList Named(string name) => lists._levelLists.Find(list => list._name == name) ?? new LevelList { _name = name };
    }

    private static IEnumerable<string> Paths(LevelList list) => [.. list._tutoLevelsPath, .. list._levelsPath, .. list._bonusLevelsPath];

    /// <summary>
    /// Skips the tutorials, but at most OpeningLength of them, which is 70 - 70 / 5 = 56. With 60
    /// tutorials the last four would still be returned, since the game would hide a number on them
    /// too.
    /// </summary>
    private static IEnumerable<string> HiddenByTheGame(LevelList list) =>
        Paths(list).Skip(Math.Min(list._tutoLevelsPath.Count, ListMaker.OpeningLength));

    private static (int, int, int) LengthsOf(LevelList list) => (list._tutoLevelsPath.Count, list._levelsPath.Count, list._bonusLevelsPath.Count);

    /// <summary>
    /// Pairs each later path with the first that has the same key: a, b and c alike give (a, b) and
    /// (a, c).
    /// </summary>
    private static IEnumerable<(string First, string Repeat)> Repeats(IEnumerable<string> paths, Func<string, string?> key) =>
        paths.GroupBy(key).SelectMany(same => same.Skip(1).Select(repeat => (same.First(), repeat)));
}
