namespace Brenmoor.Game.Puzzle;

public sealed partial class SolverBoard
{
    private IEnumerable<Square> OpenBlanks => Squares.Where(square => square.IsNotFinal);

    /// <summary>Covers the board with one rectangle for each clue. Null on success, otherwise what is wrong.</summary>
    public static string? Solve(SolverBoard board)
    {
        var excess = board.Squares.Sum(square => square.Area) - (board.Width * board.Height);
        if (excess != 0)
        {
            return excess > 0 ? "Covered area is greater than board area" : "Covered area is less than board area";
        }

        int assigned;
        do
        {
            assigned = board.GatherCandidates();
            if (board.OpenBlanks.Any(blank => blank.Possible.Count == 0))
            {
                return "Invalid board, some squares weren't covered";
            }

            if (!board.OpenBlanks.Any())
            {
                return null;
            }

            assigned += board.AssignForcedBlanks();
        }
        while (assigned > 0);

        return board.Backtrack() ? null : "No possible solutions work";
    }

    /// <summary>Whether the rectangle would cover another clue or a square of another rectangle.</summary>
    public bool Collides(SolverRect r) => !IterIn(r.A, r.B, (square, pos) => pos == r.Given || square.Final == r || square.IsNotFinal);

    /// <summary>Assigns a rectangle to its squares, and returns how many of them were open blanks.</summary>
    public int Finalize(SolverRect r)
    {
        var assigned = 0;
        foreach (var square in Positions(r.A, r.B).Select(Get))
        {
            assigned += square.IsNotFinal ? 1 : 0;
            square.Final = r;
            square.Possible = [];
        }

        return assigned;
    }

    /// <summary>Lists each blank's candidates afresh and settles the clues that have just one. Returns the number of blanks assigned.</summary>
    private int GatherCandidates()
    {
        foreach (var blank in OpenBlanks)
        {
            blank.Possible.Clear();
        }

        var assigned = 0;
        foreach (var clue in Positions(ORIGIN, Size).Where(pos => Get(pos).IsUnsolvedGiven))
        {
            var candidates = RectsAround(clue).Where(rect => Contains(rect) && !Collides(rect)).ToList();
            foreach (var rect in candidates)
            {
                foreach (var pos in Positions(rect.A, rect.B).Where(pos => pos != clue))
                {
                    Get(pos).AddPossible(rect);
                }
            }

            assigned += candidates is [var only] ? Finalize(only) : 0;
        }

        return assigned;
    }

    private IEnumerable<SolverRect> RectsAround(Vector2Int clue) =>
        from pair in Factor(Get(clue).Area)
        from size in new[] { pair, Transpose(pair) }.Distinct()
        from column in Enumerable.Range(0, size.X)
        from row in Enumerable.Range(0, size.Y)
        let corner = clue - new Vector2Int(column, row)
        select new SolverRect(corner, corner + size, clue);

    private int AssignForcedBlanks()
    {
        var assigned = 0;
        foreach (var blank in OpenBlanks)
        {
            // Since the candidate was gathered, its clue may have been settled or one of its squares taken.
            if (blank.Possible is [var only] && Get(only.Given).IsUnsolvedGiven && !Collides(only))
            {
                assigned += Finalize(only);
            }
        }

        return assigned;
    }

    // Every solution covers the first open blank, so when its candidates all fail no other blank need be tried.
    private bool Backtrack()
    {
        foreach (var candidate in OpenBlanks.First().Possible)
        {
            var trial = new SolverBoard(this);
            trial.Finalize(candidate);
            if (Solve(trial) is null)
            {
                grid = trial.grid;
                return true;
            }
        }

        return false;
    }
}
