namespace Brenmoor.Game.Meta;

/// <summary>The picture that is being uncovered, with the buttons under it.</summary>
public sealed class Puzzle : Component
{
    private const string PiecesKey = "puzzleRevealPieces";
    private const float ButtonSeconds = 0.5f;

    public required Sprite puzzleImage;
    public float imageZoom = 1;
    public int unlockedPieces;

    /// <summary>The slots in the order they are uncovered: templates right under this node, each a mask over the whole picture.</summary>
    public required Node[] pieces;
    public required Button rvButton;
    public required Button noButton;
    public required Node continueButton;
    public required ParticleEmitter rewardFx;

    /// <summary>The copy that flew in last. It lies over its slot until the picture is next set up.</summary>
    private Node? _newPiece;

    public PuzzleRevealMenu menu => field ??= Node.FindInParents<PuzzleRevealMenu>()!;

    public bool IsComplete => unlockedPieces >= pieces.Length;

    public void ReadPieces() => unlockedPieces = Engine.Prefs.GetInt(PiecesKey, unlockedPieces);

    public void StorePieces(int count)
    {
        Engine.Prefs.SetInt(PiecesKey, unlockedPieces = count);
        Engine.Prefs.Save();
    }

    public void UpdateImage()
    {
        _newPiece?.Destroy();
        _newPiece = null;
        foreach (var (i, slot) in pieces.Index())
        {
            SetUpPiece(slot, isShown: i < unlockedPieces);
        }
    }

    /// <summary>A complete picture takes no piece, and does not call back.</summary>
    public void AddPiece(Action? onComplete)
    {
        UpdateImage();
        if (!IsComplete)
        {
            var slot = pieces[unlockedPieces];
            _newPiece = slot.Instantiate(Node);
            SetUpPiece(_newPiece, isShown: true);
            PieceAnim(_newPiece, slot, onComplete);
        }
    }

    public void PieceAnim(Node newPiece, Node emptySlot, Action? onComplete)
    {
        HideButtons();
        newPiece.AnchoredPosition = emptySlot.AnchoredPosition + new Vector2(300, 500 - Node.AnchoredPosition.Y);
        newPiece.TweenRotation(new Vector3(0, 0, 360), 0.2f).Relative().Looping(3);
        newPiece.TweenAnchoredPosition(emptySlot.AnchoredPosition, 0.6f).OnComplete(() =>
        {
            StorePieces(unlockedPieces + 1);
            if (IsComplete)
            {
                Node.TweenScale(1.1f, 0.4f).Looping(2, LoopKind.Yoyo);
                rewardFx.Play();
            }

            newPiece.TweenScale(1.1f, 0.2f).Looping(2, LoopKind.Yoyo);
            onComplete?.Invoke();
        });
    }

    /// <summary>Offers a second piece for a video or, under a complete picture, the way on.</summary>
    public void EnableReward()
    {
        HideButtons();
        rvButton.Interactable = noButton.Interactable = !IsComplete;
        var offer = IsComplete ? continueButton : rvButton.Node;
        offer.KillTweens();
        offer.Scaled(0).SetActive(true);
        offer.TweenScale(1, ButtonSeconds);
        if (!IsComplete)
        {
            noButton.Delay(2.5f, ShowNoThanks);
        }
    }

    public void DisableReward()
    {
        rvButton.Node.TweenScale(0, ButtonSeconds).After(1);
        rvButton.Interactable = noButton.Interactable = false;
        HideWaysOut();
    }

    public void HideButtons()
    {
        rvButton.Node.SetActive(false);
        HideWaysOut();
    }

    /// <summary>Adds the piece that a video has earned, and closes the popup.</summary>
    public void RvButton() => AddPiece(() =>
    {
        DisableReward();
        this.Delay(1, () => menu.CloseMenu(1));
    });

    public void NoThanks()
    {
        DisableReward();
        menu.CloseMenu(0);
    }

    protected override void WhenCreated() => UpdateImage();

    protected override void WhenStarted() => HideButtons();

    private void SetUpPiece(Node piece, bool isShown)
    {
        var picture = piece.Children[0];
        picture.Get<Image>().Sprite = puzzleImage;
        picture.AnchoredPosition = -piece.AnchoredPosition;
        picture.Scaled(imageZoom).SetActive(isShown);
    }

    private void ShowNoThanks()
    {
        noButton.Node.SetActive(true);
        var label = noButton.Node.FindInChildren<Label>()!;
        label.Alpha = 0;
        label.TweenAlpha(1, 0.3f);
    }

    private void HideWaysOut()
    {
        noButton.KillTweens();
        noButton.Node.SetActive(false);
        continueButton.SetActive(false);
    }
}
