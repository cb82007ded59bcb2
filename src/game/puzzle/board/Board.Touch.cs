/*
 * Turns touches into rectangles of cells. While subscribed, a held touch goes to OnFingerDown,
 * which begins a drag on the first usable cell and has Selecting lay the rectangle anew whenever
 * the finger reaches another cell. The release goes to OnFingerUp, which settles the rectangle,
 * clears the drag and only then checks for a win. ForgetDrag resets the fields of the drag
 * together; each cell holds its own copy of its zone, so finished rectangles outlive the reset.
 */
namespace Brenmoor.Game.Puzzle;

// How a drag becomes a rectangle.
public partial class Board
{
    /// <summary>
    /// Nodes that cannot be drawn on are in the mask so that they can stop a query: on hitting one,
    /// CellAt answers null instead of looking past it for a cell.
    /// </summary>
    private const int TouchLayers = (1 << LayersInt.CELL) | (1 << LayersInt.NOT_DRAWABLE);
    private const int NoFinger = -1;

    protected readonly List<Cell> _selectedCells = [];
    protected Cell? _firstCell;
    protected Cell? _currentCell;
    protected Link? m_CurrentLink;
    protected bool _onTouchDown;
    protected int _currentFingerIndex;

    private bool _isSubscribed;

    /// <summary>Whether a finger put on a cell now would start a rectangle.</summary>
    public virtual bool TakesTouches => _isSubscribed && GameManager.instance?.IsPlayBlocked != true;

    public virtual void SubscribeTouch()
    {
        // Unsubscribing first keeps a repeated call from leaving the handlers attached twice.
        UnsubscribeTouch();
        _isSubscribed = true;
        Engine.Input.TouchHeld.Add(OnFingerDown);
        Engine.Input.TouchEnded.Add(OnTouchEnded);
    }

    public virtual void UnsubscribeTouch()
    {
        _isSubscribed = false;
        Engine.Input.TouchHeld.Remove(OnFingerDown);
        Engine.Input.TouchEnded.Remove(OnTouchEnded);
        AbandonDrag();
    }

    /// <summary>The cell that a finger at a screen point is on. During a drag, a finger off the cells keeps to the nearest on its way back.</summary>
    public Cell? CellAt(Vector2 screenPoint)
    {
        if (_cam?.ScreenToWorld(screenPoint).XY is not { } point)
        {
            return null;
        }

        var hit = Engine.Physics.PointQuery(point, TouchLayers)
            ?? (_currentCell is null ? null : Engine.Physics.RayQuery(point, _currentCell.Node.Position.XY, TouchLayers));
        return hit?.Node is { Layer: LayersInt.CELL } node && node.FindInParents<Board>() == this ? node.Find<Cell>() : null;
    }

    /// <summary>Runs every frame while a finger is down.</summary>
    public virtual void OnFingerDown(Gesture gesture)
    {
        if (!TakesTouches || gesture.StartedOnInterface || (_currentFingerIndex != NoFinger && gesture.Finger != _currentFingerIndex)
            || CellAt(gesture.Position) is not { } cell)
        {
            return;
        }

        // From here on other fingers are turned away, until ForgetDrag frees the place.
        _currentFingerIndex = gesture.Finger;
        if (cell.Content<CC_Link>() is { } linkable)
        {
            // Selecting needs the first cell and the link that BeginDrag sets, but this method
            // runs every frame, so the flag lets a drag begin only once.
            if (!_onTouchDown)
            {
                BeginDrag(linkable);
            }

            Selecting(cell);
            _onTouchDown = true;
        }
    }

    /// <summary>Stretches the rectangle being drawn from its first cell to this one.</summary>
    public virtual void Selecting(Cell cell)
    {
        if (_firstCell is null || m_CurrentLink is null || cell == _currentCell)
        {
            return;
        }

        _currentCell = cell;
        SoundManager.PlayFX(SoundFX.TilePlaced);
        _selectedCells.ForEach(selected => selected.Deselect());
        _selectedCells.Clear();
        foreach (var covered in CellsBetween(_firstCell, cell))
        {
            if (covered.Content<CC_Link>() is not { } linkable)
            {
                // Only the rectangle goes: _firstCell and m_CurrentLink remain, so the next cell
                // the finger reaches is tried afresh.
                CancelSelection();
                return;
            }

            Claim(covered, linkable);
        }

        m_CurrentLink.Lay([.. _selectedCells.Select(selected => selected.Content<CC_Link>()!)], _firstCell);
        TextCountCells.instance?.SetText(_selectedCells.Count);
        // Waits for the loop to end because each cell needs the full count: a drag from (1, 1) to
        // (3, 2) gives six cells a zone size of 6. The feedback below judges by these zones, so it
        // comes after.
        _selectedCells.ForEach(selected => selected.SetZoneSize(_selectedCells.Count, _selectedCells));
        _firstCell.WrongLinkBackground(released: false);
    }

    public virtual void OnFingerUp(Gesture? gesture)
    {
        if (gesture is { Finger: var finger } && finger != _currentFingerIndex)
        {
            return;
        }

        if (GameManager.instance?.IsBoardLocked == true)
        {
            // Otherwise the next touch, perhaps after a revive, would go on with this rectangle.
            AbandonDrag();
            return;
        }

        SettleSelection();
        if (_firstCell is { } first)
        {
            first.WrongLinkBackground(released: true);
            if (first.IsClue || first.ZoneCells.Any(cell => cell.IsClue))
            {
                GameManager.instance?.OnPlayerTouchUp();
            }
        }

        // Must come before CheckWin: a win unsubscribes touch, and AbandonDrag would break the
        // winning rectangle if the drag still counted as in progress.
        ForgetDrag();
        // One release may complete several clues, yet it raises the combo at most once.
        var cluesBefore = _boardScorer.Clues;
        CheckWin();
        if (_boardScorer.Clues > cluesBefore)
        {
            ComboController.instance?.RaiseCombo();
        }
    }

    /// <summary>Stretches the current rectangle from the first of these cells to the last, and releases it.</summary>
    public void SetSelectedCells(List<Cell> cells)
    {
        // Needs a list that is not empty and a link that is already current, without which
        // Selecting returns at once. The cells in between come from the board, not from the list.
        TakeNextColor();
        _firstCell = cells[0];
        Selecting(cells[^1]);
        if (GameManager.instance is not null)
        {
            OnFingerUp(null);
        }
    }

    protected IEnumerable<Cell> CellsBetween(Cell corner, Cell opposite) => AllCells.Where(cell =>
        IsBetween(cell.coordinates.X, corner.coordinates.X, opposite.coordinates.X)
        && IsBetween(cell.coordinates.Y, corner.coordinates.Y, opposite.coordinates.Y));

    /// <summary>
    /// Wraps round: with five colours, index 4 is followed by 0.
    /// </summary>
    protected void TakeNextColor() => _colorIndex = _colorIndex + 1 < cellsColors.value.Count ? _colorIndex + 1 : 0;

    private void OnTouchEnded(Gesture gesture) => OnFingerUp(gesture);

    private void BeginDrag(CC_Link linkable)
    {
        // A drag from an ordinary cell breaks the rectangle it was in; a multi-link cell keeps its
        // links.
        if (linkable is not CC_LinkMulti)
        {
            linkable.BreakLinks();
        }

        m_CurrentLink = new Link(BoardIndex);
        m_CurrentLink.UpdateInLinkCells([linkable]);
        _firstCell = linkable.Cell;
        TakeNextColor();
        selectionText?.Node.SetActive(false);
        TextCountCells.instance?.SetActive(true);
    }

    /// <summary>Adds a cell to the selection and breaks the rectangles in the way. A multi-link cell keeps those whose clue is satisfied.</summary>
    private void Claim(Cell cell, CC_Link linkable)
    {
        // Select ignores a cell that is already selected, so without this a cell taken from an
        // older rectangle would keep its old colour.
        cell.Deselect();
        cell.Select(true, GetCellColor(cell));
        _selectedCells.Add(cell);
        if (linkable.GetLinks() is [_, ..] links)
        {
            foreach (var link in links.Where(link => linkable is not CC_LinkMulti || !link.ContainsValidNumber()))
            {
                link.Break();
            }

            cell.UnselectOthers();
        }
    }

    private void CancelSelection()
    {
        _selectedCells.ForEach(cell => cell.LeaveZone());
        // Selecting can stop before it reaches the first cell, as in a drag to the left along a
        // row, where the board's order visits that cell last.
        _firstCell?.LeaveZone();
        m_CurrentLink?.Break();
    }

    /// <summary>A rectangle of one cell cannot be laid: releasing one clears the cell instead.</summary>
    private void SettleSelection()
    {
        if (_selectedCells is [var only])
        {
            only.LeaveZone();
        }
        else
        {
            _selectedCells.ForEach(cell => cell.SetZoneSize(_selectedCells.Count, _selectedCells));
        }

        if (m_CurrentLink is { NbCellInLink: <= 1 })
        {
            _currentCell?.Content<CC_Link>()?.BreakLinks();
        }
    }

    private void AbandonDrag()
    {
        if (_onTouchDown)
        {
            CancelSelection();
            ForgetDrag();
        }
    }

    private void ForgetDrag()
    {
        (_currentFingerIndex, _onTouchDown) = (NoFinger, false);
        (_firstCell, _currentCell, m_CurrentLink) = (null, null, null);
        _selectedCells.Clear();
        selectionText?.Node.SetActive(false);
        TextCountCells.instance?.SetActive(false);
    }
}
