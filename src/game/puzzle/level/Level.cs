/*
 * Runs a level from its template to its turn out of view. Init builds the cells, gathers them,
 * varies a looped level and only then starts the progress display and countdown, because the
 * variation works on the gathered cells. WhenStarted clears the hint mark and turns the level in,
 * and AnimRotateLevelEnd turns it out, both through TurnTo. HasHint and UseHint share ChooseHint,
 * which compares the board with the saved solution text.
 */
namespace Brenmoor.Game.Puzzle;

/// <summary>One level in play: it builds its board from its data, turns in and out, and lays hints.</summary>
public sealed partial class Level : LevelInterface
{
    private static readonly Vector3 s_quarterTurn = new(0, 90, 0);

    private Tween? _levelRotateTween;
    /// <summary>
    /// Set when the turn out has finished, not when it begins.
    /// </summary>
    private bool _AnimRotateLevelEnd;
    /// <summary>
    /// Filled by Init and empty before it, so GetMinNumberOfMoves answers 0 until then.
    /// </summary>
    private List<Cell> _levelCells = [];

    public bool isPixelLevel => levelDatas.isPixelLevel;

    /// <summary>
    /// While true, BuildLevelSolutionData stores nothing, as the rectangles are not all the
    /// player's own.
    /// </summary>
    public bool hintUsed { get; set; }

    /// <summary>
    /// Searched for on each read, so it is null until BuildBoard has run.
    /// </summary>
    public Board? Board => Node.FindInChildren<Board>();

    /// <summary>
    /// Only a found manager is remembered; an ordinary level has none and searches again on each
    /// read.
    /// </summary>
    public BoardsManager? BoardsManager => field ??= Node.FindInChildren<BoardsManager>(includeInactive: true);

    /// <summary>The board that is being played; null when all boards of a pixel puzzle are solved.</summary>
    public Board? CurrentBoard => isPixelLevel ? BoardsManager?.CurrentBoard : Board;

    private static bool IsNumbered => GlobalVariables.instance.gameMode == GameMode.Normal;

    /// <summary>The template of a level; its name is what the level's completion key is made from.</summary>
    public static Level CreateTemplate(string name, LevelDatasSOBase data) => Template.Of<Level>(() =>
    {
        var level = new Node(name).With(new Level { levelDatas = data });
        // A pixel puzzle brings its boards along, since building only fills them; an ordinary
        // level gets its board in BuildLevel.
        return data.isPixelLevel ? level.Holding(PixelBoardsLayout.Build(Catalogue.Current, data.pixelLevelData!.boardsData)) : level;
    });

    public override void Init()
    {
        BuildLevel();
        _levelCells = Node.FindAllInChildren<Cell>(includeInactive: true);
        VaryLoopedLevel();
        // Without a game manager the level is still built and varied, but nothing around it is
        // shown or started.
        if (GameManager.instance is null)
        {
            return;
        }

        ShowProgress();
        ComboController.instance?.Show();
        CountdownController.instance?.StartLevelCountDown(levelDatas.timeToComplete);
        PlaneModeController.RegisterToInGameDisconnection(OnDisconnected, OnReconnected);
    }

    /// <summary>One rectangle for each clue.</summary>
    public int GetMinNumberOfMoves() => _levelCells.Count(cell => cell.IsClue);

    public void GenerateSolutionData() { }

    /// <summary>Whether <see cref="UseHint"/> would lay something.</summary>
    public bool HasHint() => ChooseHint(out _) is not null;

    /// <summary>Takes the wrong rectangles off the board and lays a right one. False when there is none to lay.</summary>
    public bool UseHint()
    {
        SoundManager.PlayFX(SoundFX.ButtonClicked);
        // Set before the search, so a request that finds no hint counts too.
        hintUsed = true;
        if (ChooseHint(out var wrongLinks) is not { } rectangle || CurrentBoard is not { } board)
        {
            return false;
        }

        // Broken first, so that the wrong rectangles are gone when the right one is laid.
        wrongLinks.ForEach(link => link.Break());
        // Coordinates count from the board's own corner, not from that of the grid that a pixel
        // puzzle's boards share.
        var cells = board.Node.FindAllInChildren<Cell>().ToDictionary(cell => cell.coordinates);
        var first = cells[rectangle[0]];
        // The colour is read before the board moves on to the next one.
        first.SetSelectColor(board.GetCellColor(first));
        board.MoveToNextColor();
        new Link(board.BoardIndex).Lay([.. rectangle.Select(position => cells[position].Content<CC_Link>()!)], first);
        board.CheckWin();
        return true;
    }

    public void AnimRotateLevelStart()
    {
        // The first level appears without a turn.
        if (CurrentLevel.Get() > 1 && GameManager.instance is not null)
        {
            Node.LocalEulerAngles = -s_quarterTurn;
            ButtonHint.instance?.Show();
            TurnTo(Vector3.Zero);
        }
    }

    public void AnimRotateLevelEnd(Action onComplete)
    {
        // Once turned out, a further call just runs its callback. A call during the turn starts a
        // new turn.
        if (_AnimRotateLevelEnd)
        {
            onComplete();
            return;
        }

        TurnTo(s_quarterTurn).After(0.25f).InRealTime().OnComplete(() =>
        {
            _AnimRotateLevelEnd = true;
            SkipButtonHandler.instance?.OnLevelStarted();
            onComplete();
        });
    }

    protected override void WhenStarted()
    {
        hintUsed = false;
        AnimRotateLevelStart();
        MainCameraParent.instance?.position = Vector3.Zero;
    }

    private void OnDisconnected()
    {
        Engine.Time.Scale = 0;
        // CurrentBoard is null once a pixel puzzle is solved, and then there is no touch to stop.
        CurrentBoard?.UnsubscribeTouch();
    }

    private void OnReconnected()
    {
        Engine.Time.Scale = 1;
        CurrentBoard?.SubscribeTouch();
    }

    /// <summary>The strip stays for the whole of a numbered level; its name only until the first touch.</summary>
    private void ShowProgress()
    {
        if (IsNumbered)
        {
            GridProgressionScrollerController.instance?.ShowAnim();
            UiGridStepToBonus.instance?.ShowTextlevel();
        }
        else
        {
            GridProgressionScrollerController.instance?.ForceHide();
            UiGridStepToBonus.instance?.HideTextLevel();
        }

        Engine.Input.TouchStarted.Add(OnFirstTouch);
    }

    private void OnFirstTouch(Gesture gesture)
    {
        // The handler removes itself, so it runs once for each time ShowProgress adds it.
        Engine.Input.TouchStarted.Remove(OnFirstTouch);
        if (IsNumbered)
        {
            UiGridStepToBonus.instance?.ShowGridStepProgressionContainer();
        }

        UiGridStepToBonus.instance?.HideTextLevel();
    }

    private Tween TurnTo(Vector3 angles)
    {
        // Two turns at once would pull the node towards different angles, so the running one ends
        // first.
        _levelRotateTween?.Kill();
        GameManager.instance?.animatingBoardRotation = true;
        return _levelRotateTween = Node.TweenRotation(angles, 0.5f).OnComplete(() => GameManager.instance?.animatingBoardRotation = false);
    }

    private Vector2Int[]? ChooseHint(out List<Link> wrongLinks)
    {
        // Assigned at once, so callers get an empty list, not null, when no solution is saved.
        wrongLinks = [];
        if (levelDatas.linksToCompleteLevel.Length == 0)
        {
            Log.Error("Default solution not saved");
            return null;
        }

        var solution = LinkManager.RetrieveSolutionBoardPixel(levelDatas.linksToCompleteLevel);
        return LinkManager.Instance!.GetBestHint(solution, out wrongLinks, CurrentBoard?.BoardIndex ?? 0);
    }
}
