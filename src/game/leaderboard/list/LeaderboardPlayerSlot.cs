/*
 * Shows a LeaderboardSlotInfo in the labels and images of a row. Initialize is for a row's first
 * filling and Refresh for later ones; the shorter Refresh changes only rank, colours and medal and
 * leaves the stored info alone. The info's showScore marks the player's row: it switches the
 * score, the outline and the rank colour, and swaps the name label for the field. An edited name
 * goes back into the info and out through nameChanged.
 */
namespace Brenmoor.Game.Leaderboard;

/// <summary>The view of one row. On the player's row the name can be edited.</summary>
public sealed class LeaderboardPlayerSlot : ListCellView
{
    public readonly Signal<string> nameChanged = [];

    public required Label _rankTxt;
    public required Label _playerName;
    public required Label _score;
    public required Image _background;
    public required Image _rankBackground;
    public required Node _outline;
    public required Image _medal;
    public List<Node> _fxValidation = [];
    public TextField? _playerNameInputField;
    public Image? _flagIcon;

    /// <summary>
    /// The info shown last, null before the first Refresh. A row that is refilled replaces it, so
    /// an edit lands on the entry now in view.
    /// </summary>
    private LeaderboardSlotInfo? _slotInfo;

    public int Rank
    {
        get;
        // Number and text change together: 12 shows as "#12". The climb counts through this setter
        // without touching the rest of the row.
        set => (field, _rankTxt.Text) = (value, $"#{value}");
    }

    public Node RectTransform => Node;

    public Vector2 AnchoredPosition { get => Node.AnchoredPosition; set => Node.AnchoredPosition = value; }

    public float Height => Node.Size.Y;

    public void Initialize(LeaderboardSlotInfo slotInfo)
    {
        Refresh(slotInfo);
        // Decided here and not in Refresh, so refilling a row leaves the icon's node as it is.
        _flagIcon?.Node.SetActive(Engine.Services.Publisher.Settings.PurchasesEnabled);
        _fxValidation.ForEach(effect => effect.SetActive(false));
    }

    public void Refresh(LeaderboardSlotInfo slotInfo)
    {
        _slotInfo = slotInfo;
        AnchoredPosition = slotInfo.anchoredPosition;
        Refresh(slotInfo.rank, slotInfo.backgroundColors, slotInfo.medal);
        SetFlag(slotInfo.playerInfo.playerFlag);
        SetSlotName(slotInfo.playerInfo.playerName, slotInfo.showScore);
        UpdateScore(slotInfo.score);
        _score.Node.SetActive(slotInfo.showScore);
        _outline.SetActive(slotInfo.showScore);
        _rankTxt.Repaint(slotInfo.showScore ? Palette.OnAccent : Palette.Ink);
    }

    public void Refresh(int rank, LeaderboardBackgroundColors backgroundColors, Sprite? medal)
    {
        Rank = rank;
        _background.Repaint(backgroundColors.backgroundColor);
        _rankBackground.Repaint(backgroundColors.rankBackgroundColor);
        SetMedal(medal);
    }

    public void SetFlag(Sprite? sprite)
    {
        _flagIcon?.Sprite = sprite;
        // Without a sprite the image is switched off, so that no blank shape is drawn. The node's
        // own state is left to Initialize, and a flag shows only when both are on.
        _flagIcon?.Enabled = sprite is not null;
    }

    public void SetSlotName(string slotName, bool isPlayer)
    {
        _playerName.Text = slotName;
        // The label gives way only if there is a field to replace it; a player's row without one
        // still shows its name.
        _playerName.Node.SetActive(!isPlayer || _playerNameInputField is null);
        _playerNameInputField?.Node.SetActive(isPlayer);
        if (isPlayer)
        {
            // Other rows leave the hidden field's text alone.
            _playerNameInputField?.Text = slotName;
        }
    }

    public void SetMedal(Sprite? sprite)
    {
        _medal.Node.SetActive(sprite is not null);
        _medal.Sprite = sprite;
    }

    public void UpdateScore(int score) => _score.Text = $"{score}";

    public Tween MoveSlot(Vector2 anchoredPosition, float duration) => Node.TweenAnchoredPosition(anchoredPosition, duration);

    /// <summary>
    /// The effects stay on until Initialize switches them off again.
    /// </summary>
    public void OnValidation() => _fxValidation.ForEach(effect => effect.SetActive(true));

    public void OnPlayerNameChanged(string newName)
    {
        // Written before listeners are told, so that they find the new name in the info. Before
        // the first Refresh there is no info to write to, but nameChanged is still raised.
        _slotInfo?.playerInfo.playerName = newName;
        _playerNameInputField?.Text = newName;
        nameChanged.Invoke(newName);
    }
}
