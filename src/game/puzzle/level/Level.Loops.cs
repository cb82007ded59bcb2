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

    private int GetLevelLoops()
    {
        static int Passes(int levelsBefore, List<string> list) => list.Count == 0 ? 0 : levelsBefore / list.Count;

        var (order, number) = (LevelManagerInterface.instance, GlobalVariables.GetCurrentLevel());
        if (IsDaily)
        {
            return Passes(Math.Abs(DailyChallengeMenu.distanceToInstallDate), order.dailyChallengeLevelList._levelsPath);
        }

        return isBonusLevel
            ? Passes(Math.Max(CurrentLevel.Get() / GameManager.BossFrequency, 1) - 1, order._bonusLevelsPath)
            : Passes(number - (number / GameManager.BossFrequency) - order._tutoLevelsPath.Count - 1, order._levelsPath);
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
