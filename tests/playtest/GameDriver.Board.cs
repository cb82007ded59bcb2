namespace Brenmoor.Playtest;

// Playing the board by touch.
public sealed partial class GameDriver
{
    /// <summary>The stored current level, or 0 before start-up has settled it.</summary>
    public int Level => Scene >= SceneIndex.Interface ? Here(CurrentLevel.Get) : 0;

    public GameMode Mode => Here(() => GlobalVariables.instance.gameMode);

    /// <summary>The level on the screen.</summary>
    public Level PlayedLevel => Here(() => GameManager.instance?.Level ?? throw new InvalidOperationException("No level is loaded."));

    /// <summary>The cells that a touch would reach right now, each with the screen point of its middle.</summary>
    public IReadOnlyList<(Cell Cell, Vector2 Point)> Cells => [.. ReachableCells()];

    public bool IsBoardPlayable => ReachableCells().Any();

    /// <summary>The stored rectangles of the board being played.</summary>
    public IReadOnlyList<Vector2Int[]> Solution =>
        LinkManager.RetrieveSolutionBoardPixel(PlayedLevel.levelDatas.linksToCompleteLevel).GetSolutionInBoard(PlayedLevel.CurrentBoard!.BoardIndex);

    /// <summary>Gives the player a save that has got this far. Call it before the first frame.</summary>
    public GameDriver StartingAtLevel(int level)
    {
        Engine.Prefs.SetBool("TUTO_DONE", level > 1);
        Engine.Prefs.SetBool(PrefKeys.DailyTabOpened, level > ABTestHandlerSO.instance.gridStepBonusRemoteConfig.levelStartDailyChallenge);
        CurrentLevel.instance.SetLevelProgression(level);
        return this;
    }

    /// <summary>Waits for a board that takes touches, getting past the main menu and the notices that a player would tap away.</summary>
    public GameDriver Playing()
    {
        WaitUntil(() =>
        {
            if (IsBoardPlayable)
            {
                return true;
            }

            if (Controls.Select(control => control.Name).FirstOrDefault(name => name is "Play" or "Start" or "OK" or "Close") is { } way)
            {
                Tap(way);
            }

            return false;
        });
        return this;
    }

    public Vector2 PointOf(Vector2Int cell) => PointOf(PlayedLevel.CurrentBoard!.Cells[cell.X, cell.Y]!);

    public void DragCells(Vector2Int from, Vector2Int to) => Drag(PointOf(from), PointOf(to), frames: 1);

    /// <summary>Lays the stored solution of the board being played, or all but its last few rectangles.</summary>
    public void SolveBoard(int leaving = 0)
    {
        foreach (var rectangle in Solution.SkipLast(leaving))
        {
            DragCells(rectangle[0], rectangle[^1]);
        }
    }

    /// <summary>Lays rectangles on the board being played, and stops when that board is taken away.</summary>
    public void LayWhilePlayable(IEnumerable<Vector2Int[]> rectangles)
    {
        var board = PlayedLevel.CurrentBoard;
        foreach (var rectangle in rectangles.TakeWhile(_ => ReachableCells().Any(reachable => board!.AllCells.Contains(reachable.Cell))))
        {
            DragCells(rectangle[0], rectangle[^1]);
        }
    }

    /// <summary>Wins the level on the screen, and waits until the next one can be played.</summary>
    public void WinAndGoOn()
    {
        var won = Playing().PlayedLevel;
        SolveBoard();
        WaitUntil(() => won.IsDestroyed);
        Playing();
    }

    private Vector2 PointOf(Cell cell) => Here(() => Camera.Main!.WorldToScreen(cell.Node.Position));

    private IEnumerable<(Cell Cell, Vector2 Point)> ReachableCells() =>
        from board in Engine.Scenes.FindAll<Board>()
        where board.TakesTouches && Engine.Input.GesturesEnabled
        from cell in board.AllCells
        let point = PointOf(cell)
        where Screen.Bounds.Contains(point) && board.CellAt(point) == cell && Engine.Input.HitTest(point) is null
        select (cell, point);
}
