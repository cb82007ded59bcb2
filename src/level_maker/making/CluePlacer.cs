namespace Brenmoor.LevelMaker;

/// <summary>Moves the numbers about inside their rectangles until reasoning solves the board with the technique and effort wanted.</summary>
internal sealed class CluePlacer(Puzzle blank, List<Box> tiling, Technique hardest, double effort, Random random)
{
    private const int MovesPerClue = 80;

    private readonly Vector2Int[][] _spots = [.. tiling.Select(box => (box.Cells - blank.Shared).Members().ToArray())];

    /// <summary>The board and by how much it misses the aim; null when it has several solutions or needs a harder technique.</summary>
    public (Puzzle Puzzle, double Miss)? Place(bool hidesNumber)
    {
        var hidden = hidesNumber ? tiling.Index().OrderBy(box => box.Item.Area < 4).ThenBy(_ => random.Next()).First().Index : -1;
        var best = Judge([.. tiling.Select((box, i) => new Clue(AnySpot(i), box.Area, i == hidden))]);
        for (var moves = tiling.Count * MovesPerClue; moves > 0 && best.Miss > 0.5; moves--)
        {
            var clues = best.Puzzle.Clues.ToArray();
            var suspects = best.Deduction.OpenClues;
            for (var count = random.Next(1, 3); count > 0; count--)
            {
                var moved = suspects.Count > 0 && random.Next(4) > 0 ? suspects[random.Next(suspects.Count)] : random.Next(clues.Length);
                clues[moved] = clues[moved] with { Cell = AnySpot(moved) };
            }

            var trial = Judge(clues);
            best = trial.Miss <= best.Miss ? trial : best;
        }

        return best.Deduction.IsSolved && WinSearch.HasOneWin(best.Puzzle) ? (best.Puzzle, best.Miss) : null;
    }

    private Vector2Int AnySpot(int box) => _spots[box][random.Next(_spots[box].Length)];

    private (Puzzle Puzzle, Deduction Deduction, double Miss) Judge(Clue[] clues)
    {
        var puzzle = blank with { Clues = clues };
        var deduction = new Deduction(puzzle, hardest);
        var miss = Math.Abs(deduction.Effort - effort) + ((hardest - deduction.Hardest) * effort * 0.08);
        return (puzzle, deduction, deduction.IsSolved ? miss : 1000 + deduction.OpenClues.Count);
    }
}
