namespace Brenmoor.LevelMaker;

/// <summary>Deals outlines so that the one seen longest ago comes next.</summary>
internal sealed class OutlineDeck
{
    private readonly List<Outline> dealt = [];

    public Outline? Draw(Vector2Int size)
    {
        var outline = Outline.For(size).MinBy(dealt.LastIndexOf);
        if (outline is not null)
        {
            dealt.Add(outline);
        }

        return outline;
    }
}
