namespace Brenmoor.Game.Meta;

/// <summary>Leads the player and the camera through the boards of a pixel puzzle, and shows the whole picture after the last.</summary>
public sealed class BoardsManager : Component
{
    private static readonly PerRun<BoardsManager?> s_instance = new();

    /// <summary>In playing order.</summary>
    public required BoardPixel[] boards;

    /// <summary>The picture, which is laid over the boards when all are solved.</summary>
    public required Image backgroundSprite;
    public required float finalScale;

    private Texture? _picture;
    private Tween? _glide;

    public static BoardsManager? Instance => s_instance.Value;

    public int BoardIndex { get; private set; }

    /// <summary>Null once all are solved.</summary>
    public BoardPixel? CurrentBoard => boards.ElementAtOrDefault(BoardIndex);

    public bool IsFinished => BoardIndex >= boards.Length;

    public bool IsGliding => _glide is not null;

    /// <summary>The camera's position as x and y, and as z how many times more of the world it shows than usual.</summary>
    private static Vector3 View
    {
        get => MainCameraParent.instance is { } rig ? rig.position.XY.WithZ(rig.mainCamera.Node.LocalScale.X) : Vector3.UnitZ;
        set
        {
            MainCameraParent.instance?.position = value with { Z = 0 };
            MainCameraParent.instance?.mainCamera.Node.SetScale(value.Z);
        }
    }

    public Color PictureColor(Vector2Int pixel)
    {
        _picture ??= Texture.Decode(Engine.Content.ReadBytes(backgroundSprite.Sprite!.Path!))!;
        return _picture[pixel.X, pixel.Y];
    }

    public void NextBoard()
    {
        BoardIndex++;
        if (GameManager.instance is null)
        {
            return;
        }

        if (CurrentBoard is not { } next)
        {
            LevelWin();
            return;
        }

        boards[BoardIndex - 1].FadeOut();
        next.FadeIn();
        GlideTo(ViewOf(next), 0.5f)
            .OnComplete(static () => CRTovel.ShowInterstitial(static () => CRTovel.showingAds = false, isSuccess: false, "level pixel transition"));
    }

    public void LevelWin()
    {
        var manager = GameManager.instance!;
        manager.canTouchTheBord = false;
        PlaneModeController.UnregisterFromInGameDisconnection();
        manager.OnSuccess();
        SoundManager.PlayFX(SoundFX.LevelSuccess);
        backgroundSprite.TweenColor(Color.White.WithAlpha(0.6f), 0.5f);
        Node.TweenScale(finalScale, 0.5f);
        GlideTo(Vector3.UnitZ, 0.4f);
        Array.ForEach(boards, board => board.FadeIn());
        manager.SaveUserData();
    }

    protected override void WhenCreated() => s_instance.Value = this;

    protected override void WhenStarted()
    {
        Array.ForEach(boards, board => board.Node.SetActive(true));
        (backgroundSprite.Color, backgroundSprite.SortingLayer) = (Color.Clear, SortingLayers.CellContent);
        if (GameManager.instance is not null)
        {
            View = ViewOf(boards[0]);
            this.Delay(0.05f, boards[0].FadeIn);
        }
    }

    // Another level may follow in this scene, under the same camera.
    protected override void WhenDisabled()
    {
        _glide?.Kill();
        View = Vector3.UnitZ;
    }

    protected override void WhenDestroyed() => _picture?.Dispose();

    /// <summary>The view in which a board looks as it would alone in the play area. Local space leaves out the level's turning.</summary>
    private Vector3 ViewOf(BoardPixel board)
    {
        var span = board.Node.LocalScale.X / PlayArea.Fit(new Vector2Int(board.width, board.height)).Scale.X;
        var centre = board.Node.LocalPosition + (board.boardCenter.LocalPosition * board.Node.LocalScale);
        return (centre.XY - (PlayArea.Bounds.Centre * span)).WithZ(span);
    }

    private Tween GlideTo(Vector3 view, float duration)
    {
        _glide?.Kill();
        return _glide = this.TweenValue(static () => View, static value => View = value, view, duration).OnComplete(() => _glide = null);
    }
}
