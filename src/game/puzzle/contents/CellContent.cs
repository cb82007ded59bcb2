namespace Brenmoor.Game.Puzzle;

/// <summary>One part of a cell, with its own rule of correctness. Correctness is worked out anew every time it is asked for.</summary>
public abstract class CellContent(Cell cell)
{
    public Cell Cell { get; } = cell;

    public CellContentVisual? Visual { get; private set; }

    public abstract bool IsCorrect();

    public virtual void InitVisual(CellContentVisual visual) => Visual = visual;

    public virtual void Remove()
    {
        Visual?.Display(false);
        Visual?.Node.Destroy();
        Visual = null;
    }

    public virtual void OnGameStart() { }

    public virtual void OnGameCompleted() { }

    public virtual void OnSelected(bool isSelected) { }

    public virtual void OnLinkChanged(List<Cell> otherCells) { }

    protected void WarnUnless(bool isOfRightKind)
    {
        if (!isOfRightKind)
        {
            Log.Warning($"Wrong cell content visual added at {Cell}");
        }
    }
}

/// <summary>The tile under a playable cell.</summary>
public sealed class CC_CellVisual(Cell cell) : CellContent(cell)
{
    private CCV_CellVisual? m_CellVisual => Visual as CCV_CellVisual;

    public override bool IsCorrect() => true;

    public override void OnGameStart() => m_CellVisual?.InitColor();

    public void Fade(float targetAlpha, float duration) => m_CellVisual?.Fade(targetAlpha, duration);
}

public sealed class CC_Filter(Cell cell) : CellContent(cell)
{
    public override bool IsCorrect() => true;
}
