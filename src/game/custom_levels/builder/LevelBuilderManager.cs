namespace Brenmoor.Game.CustomLevels;

/// <summary>Runs the builder scene: first the choice of a size, then the editing, until the level is saved.</summary>
public sealed class LevelBuilderManager : Component
{
    private static readonly PerRun<LevelBuilderManager?> s_instance = new();

    public required Node settingsContainer;
    public required Node bottomButtonsContainer;
    public required TextField boardWidthInput;
    public required TextField boardHeightInput;
    public required Node boardRect;
    public required Node topLeftCorner;
    public required Node bottomRightCorner;
    public required Camera mainCamera;
    public required IColorManager.SerializableDictionary<BuilderTool, BuilderToolButton> toolButtons;
    public required Node saveLevelButton;

    private Tween? _saveButtonTween;

    public static LevelBuilderManager? instance => s_instance.Value;

    public BuilderTool CurrentBuilderTool { get; private set; }

    /// <summary>Null until the size has been chosen.</summary>
    public BuilderBoard? board { get; private set; }

    public static Rect RectTransformToScreenSpace(Node rectangle)
    {
        var size = rectangle.Size * rectangle.WorldScale.XY;
        return new Rect(rectangle.Position.XY - (size * rectangle.Pivot), size);
    }

    public void OnStartButtonClicked()
    {
        var size = new Vector2Int(NumberInputFieldLimits.Read(boardWidthInput.Text), NumberInputFieldLimits.Read(boardHeightInput.Text));
        board = GlobalVariables.instance.builderBoardPrefab.Instantiate();

        // The level will be played at the size it has here, so it gets no more room than a shipped level takes.
        var shipped = (Vector2)size * board.spacing * PlayArea.Fit(size).Scale.X;
        var room = Vector2.Min(Vector3.Abs(topLeftCorner.Position - bottomRightCorner.Position).XY, shipped);
        board.InitBoard(size.X, size.Y, room.X, room.Y);
        board.Node.Parent!.Position = (topLeftCorner.Position + bottomRightCorner.Position) / 2;

        ShowPhase(isEditing: true);
        foreach (var (tool, toolButton) in toolButtons)
        {
            toolButton.button.Clicked.Add(() => SetCurrentTool(tool));
        }

        SetCurrentTool(BuilderTool.DrawBlock);
    }

    public void SetCurrentTool(BuilderTool builderToolButton)
    {
        CurrentBuilderTool = builderToolButton;
        foreach (var (tool, toolButton) in toolButtons)
        {
            toolButton.Setup(tool == CurrentBuilderTool);
        }
    }

    public void ResetBoard()
    {
        board!.ResetBoard();
        UpdateSaveButton();
    }

    /// <summary>The save button pulses for as long as the board is a level.</summary>
    public void UpdateSaveButton()
    {
        if (board!.IsBoardValid(out _))
        {
            _saveButtonTween ??= saveLevelButton.TweenScale(1.25f, 0.35f).Looping(Tween.Forever, LoopKind.Yoyo);
        }
        else
        {
            _saveButtonTween?.Kill();
            _saveButtonTween = null;
            saveLevelButton.SetScale(1);
        }
    }

    public void OnSaveLevelButtonClicked()
    {
        if (!board!.IsBoardValid(out var linkToCells))
        {
            return;
        }

        new SavedLevel
        {
            idCreator = Engine.Services.Device.Identifier,

            // Not from the run's generator: a second run with the same seed would overwrite this level.
            guid = Guid.NewGuid().ToString(),
            dateCreated = LevelDate.Now,
            dataJson = Describe(board, board.GenerateLinksToCompleteLevel(linkToCells)),
        }.SaveOnLocalDevice();

        CustomLevelsMenu.instance?.LoadLocalData();
        CRSceneManager.LoadScene(SceneIndex.Game);
        CustomLevelsMenu.instance?.Show();
    }

    protected override void WhenCreated()
    {
        if ((s_instance.Value ??= this) != this)
        {
            Node.Destroy();
            return;
        }

        ShowPhase(isEditing: false);
        var area = RectTransformToScreenSpace(boardRect);
        topLeftCorner.Position = mainCamera.ScreenToWorld(new Vector2(area.Min.X, area.Max.Y));
        bottomRightCorner.Position = mainCamera.ScreenToWorld(new Vector2(area.Max.X, area.Min.Y));
    }

    private static LevelInfo Describe(BuilderBoard board, string solution)
    {
        var cells = board.Node.FindAllInChildren<Cell>();
        var marked = cells.FindAll(cell => cell.IsClue || cell.inactive);
        return new LevelInfo
        {
            levelData = [.. cells.Select(cell => cell.inactive ? LevelDatasSOBase.Hole : cell.IsClue ? cell.number : LevelDatasSOBase.Blank)],
            levelSolution = [.. cells.Select(cell => 1 + marked.IndexOf(cell.inactive ? cell : cell.ZoneCells.First(mate => mate.IsClue)))],
            gridSize = new JsonSerializableVector2Int(board.width, board.height),
            boardPosition = board.Node.Position,
            boardScale = board.Node.LocalScale,
            linksToCompleteLevel = solution,
        };
    }

    private void ShowPhase(bool isEditing)
    {
        settingsContainer.SetActive(!isEditing);
        bottomButtonsContainer.SetActive(isEditing);
        saveLevelButton.SetActive(isEditing);
    }
}
