namespace Brenmoor.LevelMaker;

/// <summary>
/// Finds every way to win a board under the game's own rule: each number in a rectangle of its area, and rectangles
/// overlapping on shared cells only. That rule does not ask for the board to be covered.
/// </summary>
public static class WinSearch
{
    public static IEnumerable<Box[]> Wins(Puzzle puzzle) => Search(puzzle.Fits(asPlayerSees: false), puzzle.Shared, []);

    public static bool HasOneWin(Puzzle puzzle) => Wins(puzzle).Take(2).Count() == 1;

    private static IEnumerable<Box[]> Search(List<CellSet>[] open, CellSet shared, CellSet[] laid)
    {
        if (open.Length == 0)
        {
            return [Array.ConvertAll(laid, Box.Around)];
        }

        if (!Narrow(open, shared))
        {
            return [];
        }

        var tightest = open.MinBy(fits => fits.Count)!;
        return tightest.SelectMany(choice => Search(
            [.. open.Where(fits => fits != tightest).Select(fits => fits.FindAll(fit => !fit.Overlaps(choice - shared)))],
            shared,
            [.. laid, choice]));
    }

    /// <summary>Drops rectangles that cannot be part of a win. False when no win is left.</summary>
    private static bool Narrow(List<CellSet>[] open, CellSet shared)
    {
        while (open.All(fits => fits.Count > 0))
        {
            var room = CellSet.Union([.. open.Select(CellSet.Union)]) - shared;
            var spare = room.Count - open.Sum(fits => fits.Min(fit => (fit - shared).Count));

            // Only with no cell to spare does a win have to cover them all.
            if (spare != 0 || !Narrowing.ToSoleReach(open, room))
            {
                return spare >= 0;
            }
        }

        return false;
    }
}
