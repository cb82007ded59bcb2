namespace Brenmoor.LevelMaker;

/// <summary>What a board is to be like.</summary>
/// <param name="Depth">The effort wanted for each rectangle: below 2 the board falls into place, at 5 every step is a search.</param>
public sealed record Recipe(int Width, int Height, double Depth)
{
    public Outline? Outline { get; init; }

    public int SharedCells { get; init; }

    public bool HidesNumber { get; init; }

    public Vector2Int Size => new(Width, Height);

    /// <summary>Larger boards get larger rectangles, so that they ask for more thought and not just for more dragging.</summary>
    public double MeanArea => 2.1 + (0.38 * Math.Sqrt(Cells.Count));

    public double Effort => Depth * Cells.Count / MeanArea;

    public Technique Hardest => Depth switch
    {
        < 1.85 when !HidesNumber => Technique.OnlyFit,
        < 2.7 => Technique.OnlyReach,
        < 3.6 => Technique.CommonCells,
        _ => Technique.LookAhead,
    };

    public CellSet Cells => Outline?.Cells(Size) ?? Box.OfSize(Size).Cells;
}
