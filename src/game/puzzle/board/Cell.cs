namespace Brenmoor.Game.Puzzle;

/// <summary>One square of a board. What it does is up to its contents; its zone is the rectangle it was last drawn into.</summary>
public class Cell : Component
{
    public required Sprite selectSprite;
    public required Sprite selectSpriteBlack;
    public required Sprite shadowLinkSprite;

    /// <summary>An edge for its rectangles, where their colour may be close to the cells' own.</summary>
    public Sprite? rimSprite;

    /// <summary>The cell's own picture and number. In play its contents draw both, so only an editing cell has them.</summary>
    public Image? cellRenderer;
    public Label? text;

    /// <summary>Whether it is a hole.</summary>
    public bool inactive;
    public int number;

    /// <summary>Its column from the left and its row from the bottom.</summary>
    public Vector2Int coordinates;

    protected bool _selected;
    protected int _zoneSize;
    protected List<Cell> _zoneCells = [];
    protected Color _defaultColor;
    protected Color _selectColor;
    protected LinkCellObject? _linkBackground;

    public CellContainer? CellContainer { get; set; }

    public CellContentComponent m_CellContentComponent => Node.Get<CellContentComponent>();

    public IReadOnlyList<Cell> ZoneCells => _zoneCells;

    public bool IsClue => number > 0;

    /// <summary>Its first content of a kind, if it has one.</summary>
    public T? Content<T>()
        where T : CellContent => CellContainer?.Contains(out T? content) == true ? content : null;

    public override string ToString() => coordinates.ToString();

    public void UpdateCell()
    {
        CellContainer?.InitAllContents();
        UpdateNumber();
        cellRenderer?.Node.SetActive(!inactive);
        Node.Get<HitBox>().Enabled = !inactive;
    }

    public virtual void UpdateNumber() => text?.Node.SetActive(false);

    /// <summary>Whether every cell of its zone is correct.</summary>
    public virtual bool IsCorrect() => _zoneCells.TrueForAll(cell => cell.CellContainer?.IsCorrect() != false);

    public virtual void DestroyLink() { }

    public void Select(bool select, Color color)
    {
        if (_selected == select)
        {
            return;
        }

        _selected = select;
        if (select)
        {
            _selectColor = color;
            HapticHelper.LightImpact();
        }
        else
        {
            DestroyLink();
        }
    }

    public void Deselect() => Select(false, default);

    public void SetSelectColor(Color color) => _selectColor = color;

    public void SetZoneSize(int size, List<Cell>? otherCells)
    {
        (_zoneSize, _zoneCells) = (size, [.. otherCells ?? []]);
        UpdateTextColor();
    }

    public void LeaveZone()
    {
        Deselect();
        SetZoneSize(0, null);
    }

    /// <summary>Dissolves a selected cell's zone. The cell itself stays selected.</summary>
    public void UnselectOthers()
    {
        if (_selected)
        {
            _zoneCells.FindAll(cell => cell != this).ForEach(cell => cell.LeaveZone());
            SetZoneSize(0, null);
        }
    }

    public bool SelectedAndLocked() => _selected && _zoneSize != 0 && _zoneCells.Find(cell => cell.IsClue)?.number == _zoneSize;

    public void UpdateTextColor()
    {
        if (IsClue && text is not null)
        {
            text.Color = (IsCorrect() == IsDarkTheme ? Color.Black : Color.White).WithAlpha(text.Alpha);
        }
    }

    /// <summary>The feedback on the cell where a drag began, during the drag and at its release.</summary>
    public void WrongLinkBackground(bool released)
    {
        var isWrong = _linkBackground is not null && !IsCorrect() && !_zoneCells.Exists(cell => cell.IsCorrect());
        if (isWrong)
        {
            _linkBackground!.Sprite.Alpha = 0.5f;
        }

        if (released && GlobalVariables.instance.moreHaptics)
        {
            HapticHelper.Haptic(isWrong ? HapticKind.Warning : HapticKind.Success);
        }

        if (released && SelectedAndLocked())
        {
            Tuto.Instance?.NextStep();
        }
    }

    /// <summary>Makes the picture of a rectangle that begins on this cell.</summary>
    public LinkCellObject MakeLinkCellObject()
    {
        _linkBackground = new LinkCellObject { Sprite = new Image(GlobalVariables.instance.blackSelection ? selectSpriteBlack : selectSprite) };
        Node.Holding(new Node("link").With(_linkBackground.Sprite, _linkBackground));
        _linkBackground.Init(_selectColor, shadowLinkSprite, rimSprite);
        return _linkBackground;
    }

    /// <summary>Draws a rectangle, which belongs to no link, from this cell to the one at a world position.</summary>
    public virtual void AddLinkBackground(Vector3 posB)
    {
        var background = MakeLinkCellObject();
        background.Node.SetParent(Node.Parent);
        background.Span(Node.Position, posB);
        background.SetSortOrder(0);
    }

    public void Fade(float targetAlpha, float duration)
    {
        foreach (var link in Content<CC_Link>()?.GetLinks() ?? [])
        {
            link.LinkVisual?.Fade(targetAlpha, duration);
        }

        Content<CC_CellVisual>()?.Fade(targetAlpha, duration);
        Content<CC_Number>()?.Fade(targetAlpha);
    }

    protected override void WhenStarted()
    {
        if (text is not null)
        {
            text.Color = IsDarkTheme ? IColorManager.instance.GetColor(CurrentLevel.Get(), ColorManager.NumberOff) : Color.Black;
            ThemeManager.instance.onThemeUpdated.Add(UpdateTheme);
        }

        TakeDefaultColor();
    }

    private static bool IsDarkTheme => ThemeManager.instance.CurrentTheme == Const.COLOR_THEME.DARK;

    private void UpdateTheme()
    {
        UpdateTextColor();
        TakeDefaultColor();
    }

    private void TakeDefaultColor() => _defaultColor = cellRenderer?.Node.Find<ColorizeWithTheme>()?.currentColor ?? _defaultColor;
}
