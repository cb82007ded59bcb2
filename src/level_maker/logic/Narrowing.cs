namespace Brenmoor.LevelMaker;

internal static class Narrowing
{
    /// <summary>Makes each clue cover those of the cells that no other clue can reach. False when that rules nothing out.</summary>
    public static bool ToSoleReach(List<CellSet>[] fitsByClue, CellSet cells)
    {
        var reaches = Array.ConvertAll(fitsByClue, CellSet.Union);
        CellSet reached = default, contested = default;
        foreach (var reach in reaches)
        {
            contested |= reached & reach;
            reached |= reach;
        }

        var dropped = 0;
        for (var clue = 0; clue < reaches.Length; clue++)
        {
            var own = (reaches[clue] & cells) - contested;
            dropped += fitsByClue[clue].RemoveAll(fit => !fit.Contains(own));
        }

        return dropped > 0;
    }
}
