namespace Brenmoor.Game.Puzzle;

/// <summary>A rectangle of the solver. The default value stands for none.</summary>
/// <param name="A">The first column and row covered.</param>
/// <param name="B">One past the last column and row.</param>
/// <param name="Given">The clue it belongs to.</param>
public readonly record struct SolverRect(Vector2Int A, Vector2Int B, Vector2Int Given)
{
    public Vector2Int Size => B - A;

    public int Width => Size.X;

    public int Height => Size.Y;

    public override string ToString() => $"{A}-{B} of {Given}";
}
