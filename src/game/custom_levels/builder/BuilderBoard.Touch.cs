/*
 * Turns touches on the level builder's board into rectangles, erased cells and numbers, according
 * to the manager's current tool. OnFingerStart does the number tool's work, OnFingerDown draws or
 * erases under the finger, and OnFingerUp ends the stroke. _firstCell, _currentCell,
 * _selectedCells and _onTouchDown describe the stroke under way, and OnFingerUp must reset them
 * before the next one. DoRaycast tells the handlers which cell and rectangle the finger is on.
 */
namespace Brenmoor.Game.CustomLevels;

public enum BuilderTool
{
    DrawBlock,
    EraseCell,
    SetNumber,
}

// What the three tools do.
public sealed partial class BuilderBoard
{
    private static LevelBuilderManager Manager => LevelBuilderManager.instance!;

    public override void SubscribeTouch()
    {
        base.SubscribeTouch();
        // Must be matched by the removal in UnsubscribeTouch, or the engine's input would go on
        // calling this board.
        Engine.Input.TouchStarted.Add(OnFingerStart);
    }

    public override void UnsubscribeTouch()
    {
        base.UnsubscribeTouch();
        Engine.Input.TouchStarted.Remove(OnFingerStart);
    }

    public void OnFingerStart(Gesture gesture)
    {
        DoRaycast(gesture, out var cell, out var link);
        // Only a cell that lies under a rectangle goes further, so the number tool does nothing on
        // a bare cell.
        if (cell is null || link is null)
        {
            return;
        }

        if (Manager.CurrentBuilderTool == BuilderTool.DrawBlock)
        {
            cell.SetHole(false);
        }
        else if (Manager.CurrentBuilderTool == BuilderTool.SetNumber)
        {
            // The number is the rectangle's cell count: 2 by 3 gives 6. If the touched cell is not
            // the clue yet, all the rectangle's cells are set to 0 first, so that it ends up with
            // one number.
            var cells = GetCellsUnderLink(link);
            if (!cell.IsClue)
            {
                cells.ForEach(other => other.SetNumber(0));
            }

            cell.SetNumber(cells.Count);
            ShowCorrectness(cells);
        }
    }

    public override void OnFingerDown(Gesture gesture)
    {
        DoRaycast(gesture, out var cell, out var link);
        if (cell is null || Manager.CurrentBuilderTool == BuilderTool.SetNumber)
        {
            return;
        }

        // Only the first cell of a stroke gets here. It stays the fixed corner of the rectangle,
        // and the colour is taken once per stroke, not once per cell.
        if (!_onTouchDown)
        {
            (_firstCell, _onTouchDown) = (cell, true);
            TakeNextColor();
        }

        if (Manager.CurrentBuilderTool == BuilderTool.DrawBlock)
        {
            Selecting(cell);
        }
        else
        {
            Erase(cell, link);
        }
    }

    /// <summary>Stretches the rectangle being drawn to this cell. Any rectangle that it touches is dissolved whole.</summary>
    public override void Selecting(Cell cell)
    {
        // Resting on the same cell changes nothing, so the sound and the rebuild come once for
        // each cell entered.
        if (_firstCell is null || cell == _currentCell)
        {
            return;
        }

        _currentCell = cell;
        SoundManager.PlayFX(SoundFX.TilePlaced);
        // The selection is rebuilt on each move. Letting go of the old cells first frees those
        // left outside when the rectangle shrinks: going from 3 by 2 to 2 by 2 frees two.
        _selectedCells.ForEach(selected => selected.Deselect());
        _selectedCells.Clear();
        _selectedCells.AddRange(CellsBetween(_firstCell, cell));
        foreach (var covered in _selectedCells)
        {
            covered.Deselect();
            covered.Select(true, GetCellColor(covered));
            covered.UnselectOthers();
        }

        _firstCell.AddLinkBackground(cell.Node.Position);
        _selectedCells.ForEach(selected => selected.SetZoneSize(_selectedCells.Count, _selectedCells));
        ShowCorrectness([.. _selectedCells.Cast<BuilderCell>()]);
    }

    public override void OnFingerUp(Gesture? gesture)
    {
        // A single cell makes no rectangle, so it leaves its zone again. After an erasing stroke
        // the list is empty and the other branch does nothing.
        if (_selectedCells is [var only])
        {
            only.LeaveZone();
        }
        else
        {
            _selectedCells.ForEach(cell => ((BuilderCell)cell).SetHole(false));
        }

        _selectedCells.Clear();
        // Has to come before the reset below, which forgets the first cell. That cell is null when
        // the finger met none.
        _firstCell?.WrongLinkBackground(released: true);
        (_firstCell, _currentCell, _onTouchDown) = (null, null, false);
        FixBoardLinkToCells();
        Manager.UpdateSaveButton();
    }

    /// <summary>What lies under the finger; nothing when it came down on a button.</summary>
    public void DoRaycast(Gesture gesture, out BuilderCell? cell, out LinkCellObject? link)
    {
        // What counts is where the gesture began, so a drag from a button onto the board finds
        // nothing either.
        var point = _cam!.ScreenToWorld(gesture.Position);
        (cell, link) = gesture.StartedOnInterface ? default : (Query<BuilderCell>(point, LayersInt.CELL), LinkAt(point));
    }

    private void Erase(BuilderCell cell, LinkCellObject? link)
    {
        cell.SetHole(true);
        cell.SetNumber(0);
        if (link is not null)
        {
            // Erasing one cell dissolves the whole rectangle over it, but only the touched cell
            // becomes a hole. The numbers go first, while the link can still be used to find its
            // cells.
            GetCellsUnderLink(link).ForEach(freed => freed.SetNumber(0));
            Remove(link);
        }
    }
}
