namespace Brenmoor.Game.Meta;

/// <summary>The popup in which won levels uncover a picture piece by piece, and the list of those pictures.</summary>
public sealed class PuzzleRevealMenu : Component
{
    private const string ImageKey = "puzzleRevealImage";
    private const float ScaleSeconds = 0.3f;

    private static readonly PerRun<PuzzleRevealMenu?> s_instance = new();

    public required Node container;

    /// <summary>Keeps touches from the rest of the screen, also while the container is small.</summary>
    public required Node backdrop;
    public required Puzzle puzzle;
    public required IReadOnlyList<Sprite> images;
    public int currentImage;

    private Action? _endAction;

    public static PuzzleRevealMenu? Instance => s_instance.Value;

    /// <summary>Opens the popup and adds a piece. <paramref name="continueGame"/> runs once, when it has closed.</summary>
    public void OpenMenu(Action? continueGame)
    {
        LeaveFinishedImage();
        _endAction = continueGame;
        puzzle.HideButtons();
        SetShown(true);
        container.KillTweens();
        container.Scaled(0).TweenScale(1, ScaleSeconds).OnComplete(() => puzzle.AddPiece(puzzle.EnableReward));
    }

    public void CloseMenu(float delay) => container.Delay(delay, () => container.TweenScale(0, ScaleSeconds).OnComplete(OnClosed));

    /// <summary>An index outside the list keeps the picture that is shown.</summary>
    public void SelectImage(int index)
    {
        currentImage = index;
        puzzle.puzzleImage = images.ElementAtOrDefault(index) ?? puzzle.puzzleImage;
        puzzle.UpdateImage();
    }

    public void NextImage()
    {
        puzzle.StorePieces(0);
        SelectImage(currentImage + 1 < images.Count ? currentImage + 1 : 0);
        Engine.Prefs.SetInt(ImageKey, currentImage);
        Engine.Prefs.Save();
    }

    protected override void WhenCreated() => s_instance.Value = this;

    protected override void WhenStarted()
    {
        puzzle.ReadPieces();
        SelectImage(Engine.Prefs.GetInt(ImageKey, currentImage));
        LeaveFinishedImage();
    }

    private void LeaveFinishedImage()
    {
        if (puzzle.IsComplete)
        {
            NextImage();
        }
    }

    private void OnClosed()
    {
        SetShown(false);
        (var continueGame, _endAction) = (_endAction, null);
        continueGame?.Invoke();
    }

    private void SetShown(bool isShown)
    {
        container.SetActive(isShown);
        backdrop.SetActive(isShown);
    }
}
