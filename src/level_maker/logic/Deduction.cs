namespace Brenmoor.LevelMaker;

/// <summary>Solves a board as a player does, never guessing and always by the plainest technique that helps, and so grades it.</summary>
public sealed class Deduction
{
    private static readonly Technique[] Techniques = Enum.GetValues<Technique>();

    private readonly CellSet _shared;
    private readonly List<CellSet>[] _fits;
    private readonly List<int> _open;
    private readonly List<CellSet> _laid = [];
    private CellSet _uncovered;

    public Deduction(Puzzle puzzle, Technique limit = Technique.LookAhead)
    {
        (_shared, _uncovered) = (puzzle.Shared, puzzle.Cells);
        _fits = puzzle.Fits(asPlayerSees: true);
        _open = [.. Enumerable.Range(0, _fits.Length)];
        while (!IsSolved && Techniques.FirstOrDefault(technique => technique <= limit && Apply(technique)) is var used and not 0)
        {
            Effort += (int)used;
            Hardest = used > Hardest ? used : Hardest;
        }

        Effort += _laid.Count;
    }

    public bool IsSolved => _open.Count == 0;

    /// <summary>The indices of the clues that reasoning did not settle.</summary>
    public IReadOnlyList<int> OpenClues => _open;

    /// <summary>The rectangles in the order in which they were found.</summary>
    public IEnumerable<Box> Solution => _laid.Select(Box.Around);

    /// <summary>The grade: one for each rectangle, plus the effort of each round of reasoning.</summary>
    public int Effort { get; }

    public Technique Hardest { get; }

    private bool Apply(Technique technique) => technique switch
    {
        Technique.OnlyFit => LayOnlyFits(),
        Technique.OnlyReach => Narrowing.ToSoleReach(OpenFits(), _uncovered),
        Technique.CommonCells => KeepOffCommonCells(),
        _ => DropDeadEnds(),
    };

    private List<CellSet>[] OpenFits() => [.. _open.Select(clue => _fits[clue])];

    private bool LayOnlyFits()
    {
        var settled = _open.FindAll(clue => _fits[clue].Count == 1);
        var taken = default(CellSet);
        foreach (var clue in settled)
        {
            _open.Remove(clue);
            _laid.Add(_fits[clue][0]);
            taken |= _fits[clue][0];
        }

        _uncovered -= taken;
        _open.ForEach(clue => _fits[clue].RemoveAll((taken - _shared).Overlaps));
        return settled.Count > 0;
    }

    private bool KeepOffCommonCells()
    {
        var common = _open.ConvertAll(clue => _fits[clue].Aggregate(_uncovered - _shared, (cells, fit) => cells & fit));
        var claimed = CellSet.Union(common);
        return _open.Select((clue, i) => _fits[clue].RemoveAll((claimed - common[i]).Overlaps)).Sum() > 0;
    }

    private bool DropDeadEnds()
    {
        // Judged against the state before the round, so that one round never holds a chain of conclusions.
        var deadEnds = _open.ConvertAll(clue => _fits[clue].FindAll(fit => IsDeadEnd(clue, fit)));
        return _open.Select((clue, i) => _fits[clue].RemoveAll(deadEnds[i].Contains)).Sum() > 0;
    }

    private bool IsDeadEnd(int clue, CellSet tried)
    {
        var taken = tried - _shared;
        var reached = tried;
        foreach (var other in _open)
        {
            var reach = other == clue ? tried : default;
            for (var i = 0; other != clue && i < _fits[other].Count; i++)
            {
                reach |= _fits[other][i].Overlaps(taken) ? default : _fits[other][i];
            }

            if (reach.IsEmpty)
            {
                return true;
            }

            reached |= reach;
        }

        return !reached.Contains(_uncovered);
    }
}
