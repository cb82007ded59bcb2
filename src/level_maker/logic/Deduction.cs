namespace Brenmoor.LevelMaker;

/// <summary>Solves a board as a player does, never guessing and always by the plainest technique that helps, and so grades it.</summary>
public sealed class Deduction
{
    private static readonly Technique[] Techniques = Enum.GetValues<Technique>();

    private readonly CellSet shared;
    private readonly List<CellSet>[] fits;
    private readonly List<int> open;
    private readonly List<CellSet> laid = [];
    private CellSet uncovered;

    public Deduction(Puzzle puzzle, Technique limit = Technique.LookAhead)
    {
        (shared, uncovered) = (puzzle.Shared, puzzle.Cells);
        fits = puzzle.Fits(asPlayerSees: true);
        open = [.. Enumerable.Range(0, fits.Length)];
        while (!IsSolved && Techniques.FirstOrDefault(technique => technique <= limit && Apply(technique)) is var used and not 0)
        {
            Effort += (int)used;
            Hardest = used > Hardest ? used : Hardest;
        }

        Effort += laid.Count;
    }

    public bool IsSolved => open.Count == 0;

    /// <summary>The indices of the clues that reasoning did not settle.</summary>
    public IReadOnlyList<int> OpenClues => open;

    /// <summary>The rectangles in the order in which they were found.</summary>
    public IEnumerable<Box> Solution => laid.Select(Box.Around);

    /// <summary>The grade: one for each rectangle, plus the effort of each round of reasoning.</summary>
    public int Effort { get; }

    public Technique Hardest { get; }

    private bool Apply(Technique technique) => technique switch
    {
        Technique.OnlyFit => LayOnlyFits(),
        Technique.OnlyReach => Narrowing.ToSoleReach(OpenFits(), uncovered),
        Technique.CommonCells => KeepOffCommonCells(),
        _ => DropDeadEnds(),
    };

    private List<CellSet>[] OpenFits() => [.. open.Select(clue => fits[clue])];

    private bool LayOnlyFits()
    {
        var settled = open.FindAll(clue => fits[clue].Count == 1);
        var taken = default(CellSet);
        foreach (var clue in settled)
        {
            open.Remove(clue);
            laid.Add(fits[clue][0]);
            taken |= fits[clue][0];
        }

        uncovered -= taken;
        open.ForEach(clue => fits[clue].RemoveAll((taken - shared).Overlaps));
        return settled.Count > 0;
    }

    private bool KeepOffCommonCells()
    {
        var common = open.ConvertAll(clue => fits[clue].Aggregate(uncovered - shared, (cells, fit) => cells & fit));
        var claimed = CellSet.Union(common);
        return open.Select((clue, i) => fits[clue].RemoveAll((claimed - common[i]).Overlaps)).Sum() > 0;
    }

    private bool DropDeadEnds()
    {
        // Judged against the state before the round, so that one round never holds a chain of conclusions.
        var deadEnds = open.ConvertAll(clue => fits[clue].FindAll(fit => IsDeadEnd(clue, fit)));
        return open.Select((clue, i) => fits[clue].RemoveAll(deadEnds[i].Contains)).Sum() > 0;
    }

    private bool IsDeadEnd(int clue, CellSet tried)
    {
        var taken = tried - shared;
        var reached = tried;
        foreach (var other in open)
        {
            var reach = other == clue ? tried : default;
            for (var i = 0; other != clue && i < fits[other].Count; i++)
            {
                reach |= fits[other][i].Overlaps(taken) ? default : fits[other][i];
            }

            if (reach.IsEmpty)
            {
                return true;
            }

            reached |= reach;
        }

        return !reached.Contains(uncovered);
    }
}
