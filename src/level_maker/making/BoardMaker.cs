namespace Brenmoor.LevelMaker;

/// <summary>Makes a board to a recipe: a tiling first, then the numbers, and again until the grade is near enough.</summary>
public static class BoardMaker
{
    private const int Attempts = 300;

    public static Puzzle Make(Recipe recipe, Random random)
    {
        (Puzzle Puzzle, double Miss)? best = null;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var blank = new Puzzle(recipe.Size, recipe.Cells, SharedCells(recipe, random), []);
            if (new Tiler(blank.Cells, blank.Shared, recipe.MeanArea, random).Composed() is { } tiling
                && new CluePlacer(blank, tiling, recipe.Hardest, recipe.Effort, random).Place(recipe.HidesNumber) is { } made
                && (best is null || made.Miss < best.Value.Miss))
            {
                best = made;
            }

            // Some outlines cannot be made as hard as was asked, so each attempt settles for a little less.
            if (best?.Miss <= 0.5 + (recipe.Effort * (0.03 + (0.006 * attempt))))
            {
                return best.Value.Puzzle;
            }
        }

        throw new InvalidOperationException($"No board fits {recipe}.");
    }

    /// <summary>Inner cells that do not touch, in pairs opposite each other so that they make a pattern.</summary>
    private static CellSet SharedCells(Recipe recipe, Random random)
    {
        var cells = recipe.Cells;
        var inner = (cells & new Box(1, 1, recipe.Width - 2, recipe.Height - 2).Cells).Members().ToArray();
        random.Shuffle(inner);
        var shared = default(CellSet);
        foreach (var cell in inner)
        {
            var opposite = recipe.Size - new Vector2Int(1, 1) - cell;
            var pair = recipe.SharedCells - shared.Count > 1 ? CellSet.Of([cell, opposite]) : CellSet.Of(cell);
            var trial = shared | pair;
            if (trial.Count <= recipe.SharedCells && cells.Contains(pair) && !trial.Overlaps(trial.Neighbours))
            {
                shared = trial;
            }
        }

        return shared;
    }
}
