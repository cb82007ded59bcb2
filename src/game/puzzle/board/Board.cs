/*
 * Holds the grid of cells and decides when the puzzle is won. On start, Init files the child cells
 * in Cells by their coordinates, and only then are touches taken. A settled drag ends in CheckWin,
 * which scores the newly correct cells and then either completes the level or offers an
 * interstitial. The touch code shares _boardScorer, to see whether a release solved a clue, and
 * _colorIndex, to colour each new rectangle.
 */
namespace Brenmoor.Game.Puzzle;

/// <summary>The puzzle on screen: its cells, the colours of its rectangles, and the win check.</summary>
public partial class Board : Component
{
    public Label? levelText;
    public Label? selectionText;
    public required Cell cellPrefab;
    public required GlobalListColor cellsColors;
    public int width;
    public int height;
    public float spacing = PlayArea.CellSpacing;

    protected Camera? _cam;
    protected int _colorIndex;

    private BoardScorer _boardScorer = new();

    /// <summary>The cells by column and row, once the board has started.</summary>
    public Cell?[,] Cells { get; protected set; } = new Cell[1, 1];

    /// <summary>The cells column by column from the left, and from the bottom within a column.</summary>
    public IEnumerable<Cell> AllCells => Cells.Cast<Cell?>().OfType<Cell>();

    /// <summary>Which board of its level this is.</summary>
    public virtual int BoardIndex => 0;

    public int checkWinCount { get; private set; }

    /// <summary>Whether every cell is correct. Nothing asks that the rectangles cover the board.</summary>
    public bool IsSolved => AllCells.All(cell => cell.CellContainer?.IsCorrect() != false);

    /// <summary>
    /// Both bounds count and may come in either order, so IsBetween(1, 3, 1) is true. Drags to the
    /// left or downwards rely on this.
    /// </summary>
    public static bool IsBetween(float testValue, float bound1, float bound2) =>
        testValue >= Math.Min(bound1, bound2) && testValue <= Math.Max(bound1, bound2);

    public virtual Color GetCellColor(Cell boardCell) => SUtil.Get(cellsColors.value, _colorIndex);

    public virtual void MoveToNextColor() => _colorIndex++;

    /// <summary>
    /// A cell without a number gives null, which does not equal false, so it is not reported.
    /// </summary>
    public bool HasIncorrectNumber() => AllCells.Any(cell => cell.Content<CC_Number>()?.IsCorrect() == false);

    public virtual void CheckWin()
    {
        checkWinCount++;
        var isWon = true;
        foreach (var cell in AllCells)
        {
            // A cell without a container counts as correct and cannot hold up a win.
            var isCorrect = cell.CellContainer?.IsCorrect() != false;
            // The loop goes on after an incorrect cell because it also has to score each cell that
            // has newly become correct.
            isWon &= isCorrect;
            if (isCorrect && !_boardScorer.Contains(cell))
            {
                _boardScorer.Add(cell);
                ComboController.instance?.AddCombo();
            }
        }

        if (isWon)
        {
            Win();
        }
        else
        {
            OfferInterstitialDuringPlay();
        }
    }

    public void ClearBoard()
    {
        // Reverse gathers the whole sequence before the first Destroy, so removing nodes does not
        // disturb the walk.
        foreach (var cell in Node.FindAllInChildren<Cell>(includeInactive: true).AsEnumerable().Reverse())
        {
            cell.Node.SetActive(false);
            cell.Node.Destroy();
        }
    }

    protected void Init()
    {
        _cam = Camera.Main;
        selectionText?.Node.SetActive(false);
        selectionText?.Node.Parent?.SetParent(Node.Parent);
        TextCountCells.instance?.SetActive(false);

        Cells = new Cell[width, height];
        foreach (var cell in Node.FindAllInChildren<Cell>())
        {
            // Coordinates must lie within width and height, or the indexing throws. Places without
            // a cell stay null, and AllCells leaves them out.
            Cells[cell.coordinates.X, cell.coordinates.Y] = cell;
        }

        levelText?.Text = $"Level {CurrentLevel.Get()}";
        levelText?.Node.SetActive(false);
        _boardScorer = new BoardScorer();
    }

    protected override void WhenStarted()
    {
        Init();
        SubscribeTouch();
    }

    protected override void WhenDestroyed() => UnsubscribeTouch();

    private void Win()
    {
        foreach (var cell in AllCells)
        {
            cell.CellContainer?.GameCompleted();
        }

        PlaneModeController.UnregisterFromInGameDisconnection();
        if (GameManager.instance is { } manager)
        {
            manager.OnSuccess();
            UnsubscribeTouch();
            SoundManager.PlayFX(SoundFX.LevelSuccess);
            manager.SaveUserData();
        }
    }

    private void OfferInterstitialDuringPlay()
    {
        var rules = ABTestHandlerSO.instance.fsConfig;
        // The count already includes the present check: with a limit of 10, the eleventh is the
        // first to qualify.
        var isLongSideGame = GlobalVariables.instance.gameMode != GameMode.Normal
            && checkWinCount > rules.numberOfMoveToShowFsDuringGamePlayInDailyAndPixel;
        // The general switch applies in every game mode with no minimum of checks, and it also
        // decides the placement name when both are on.
        if (rules.trigerDuringGameplay || (rules.trigerDuringGameplayDailyAndPixelOnly && isLongSideGame))
        {
            var placement = rules.trigerDuringGameplay ? "fs trigerDuringGameplay" : "fs trigerDuringGameplay daily and pixel only";
            CRTovel.ShowInterstitial(() => CRTovel.showingAds = false, isSuccess: false, placement);
        }
    }
}

/// <summary>The cells of a board that have been counted as correct; each counts once.</summary>
public sealed class BoardScorer
{
    private readonly HashSet<Cell> _scoredNumberedCells = [];

    public int Clues { get; private set; }

    public bool Contains(Cell cell) => _scoredNumberedCells.Contains(cell);

    /// <summary>
    /// HashSet.Add returns false for a cell it already holds, so a repeat adds 0 to Clues, as does
    /// a cell that is no clue.
    /// </summary>
    public void Add(Cell cell) => Clues += _scoredNumberedCells.Add(cell) && cell.IsClue ? 1 : 0;
}
