namespace Brenmoor.Game.Puzzle;

// When the player has been through the whole list, a level comes back with its clues moved and, on odd passes, mirrored.
public sealed partial class Level
{
    private static bool IsDaily => GlobalVariables.instance.gameMode == GameMode.Daily;

    private void VaryLoopedLevel()
    {
        // A player's own level is in no list, and is played as it was made.
        if (isPixelLevel || GlobalVariables.instance.gameMode == GameMode.LevelBuilder || GetLevelLoops() is not (> 0 and var loops))
        {
            return;
        }

        RandomizeCells(IsDaily ? DailyChallengeMenu.distanceToInstallDate : GlobalVariables.GetCurrentLevel());
        if (loops % 2 == 1)
        {
            MirrorLevel();
        }
    }

    // Where a number falls is for the level order to say: a pack has no boss levels, so its every fifth level is a regular one.
    private int GetLevelLoops()
    {
        var order = LevelManagerInterface.instance;
        var dailies = order.dailyChallengeLevelList._levelsPath.Count;
        return !IsDaily ? order.GetLevelPass(GlobalVariables.GetCurrentLevel())
            : dailies == 0 ? 0
            : Math.Abs(DailyChallengeMenu.distanceToInstallDate) / dailies;
    }

    private void RandomizeCells(int seed)
    {
        if (levelDatas.linksToCompleteLevel.Length > 0)
        {
            RandomizeCells(seed, LinkManager.RetrieveSolutionBoardPixel(levelDatas.linksToCompleteLevel));
        }
    }

    /// <summary>Moves each clue to a random cell of its own rectangle, so the stored solution still solves the board.</summary>
    private void RandomizeCells(int seed, LinkSolution solution)
    {
        // A generator of its own: the same level must look the same every time, and the run's chance must not start over.
        var random = new Random(seed);
        var cells = _levelCells.ToDictionary(cell => cell.coordinates);
        foreach (var rectangle in solution.Solution.SelectMany(board => board))
        {
            var target = cells[rectangle[random.Next(rectangle.Length)]];
            var source = rectangle.Select(position => cells[position]).LastOrDefault(cell => cell.IsClue);
            if (source is not null && source.Content<CC_NumberHider>() is null
                && target.Content<CC_LinkMulti>() is null && target.Content<CC_NumberHider>() is null)
            {
                var number = source.number;
                source.CellContainer!.Remove<CC_Number>();
                target.CellContainer!.Add(new CC_Number(target, number));
                target.number = number;
            }
        }
    }

    /// <summary>Mirrors the picture only; the cells keep their coordinates. Clues are turned back so that they read normally.</summary>
    private void MirrorLevel()
    {
        var board = Board!.Node;
        board.Rotate(new Vector3(0, 180, 0));
        board.LocalPosition *= new Vector3(-1, 1, 1);
        _levelCells.FindAll(cell => cell.IsClue).ForEach(cell => cell.Node.Rotate(new Vector3(180, 0, 180)));
    }
}
