namespace Brenmoor.Game.Puzzle;

/// <summary>One square of a <see cref="SolverBoard"/>: a clue or a blank.</summary>
public sealed class Square
{
    /// <summary>The clue's area; 0 for a blank.</summary>
    public int Area;

    /// <summary>The rectangle it is assigned to.</summary>
    public SolverRect Final;

    /// <summary>The rectangles that could cover a blank.</summary>
    public List<SolverRect> Possible = [];

    public bool IsGiven => Area > 0;

    public bool IsFinal => IsGiven || Final != default;

    public bool IsNotFinal => !IsFinal;

    public bool IsUnsolvedGiven => IsGiven && Final == default;

    public bool IsAny => true;

    public static Square NewBlank() => new() { Possible = new(5) };

    public static Square NewGiven(int areaP) => new() { Area = areaP };

    /// <summary>False when the rectangle is a candidate already.</summary>
    public bool AddPossible(SolverRect r)
    {
        if (Possible.Contains(r))
        {
            return false;
        }

        Possible.Add(r);
        return true;
    }

    public override string ToString()
    {
        var text = (IsGiven ? $"Given({Area})" : "") + (IsFinal ? $"Final({Final})" : "") + (Possible.Count > 0 ? $"Blank{Possible.Count}" : "");
        return text.Length > 0 ? text : "?";
    }

    internal Square Copy() => new() { Area = Area, Final = Final, Possible = [.. Possible] };
}
