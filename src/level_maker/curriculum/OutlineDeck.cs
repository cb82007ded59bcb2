namespace Brenmoor.LevelMaker;

/// <summary>Deals outlines so that the one seen longest ago comes next.</summary>
internal sealed class OutlineDeck
{
    private readonly List<Outline> _dealt = [];

    /// <summary>A board that loses much to its holes grows by a cell each way, so that it keeps its place on the curve.</summary>
    public Recipe Shape(Recipe recipe)
    {
        _dealt.Add(Outline.For(recipe.Size).MinBy(_dealt.LastIndexOf)!);
        var shaped = recipe with { Outline = _dealt[^1] };
        return shaped.Cells.Count >= recipe.Cells.Count * 0.85
            ? shaped
            : shaped with { Width = Math.Min(recipe.Width + 1, Puzzle.MostColumns), Height = Math.Min(recipe.Height + 1, Puzzle.MostRows) };
    }
}
