namespace Brenmoor.Game.Puzzle;

/// <summary>Lets a cell lie in a rectangle. It is correct when each of its rectangles holds exactly one number, and so also in none.</summary>
public class CC_Link(Cell cell) : CellContent(cell)
{
    private readonly List<Link> m_CurrentLinks = [];

    public override bool IsCorrect() => m_CurrentLinks.TrueForAll(static link => link.NbNumberInLink == 1);

    public virtual void AddLink(Link link) => m_CurrentLinks.Add(link);

    public virtual void RemoveLink(Link link) => m_CurrentLinks.Remove(link);

    public virtual Link[] GetLinks() => [.. m_CurrentLinks];

    public void BreakLinks() => Array.ForEach(GetLinks(), static link => link.Break());

    public override string ToString() => Cell.ToString();
}

/// <summary>Lets a cell lie in several rectangles at once, and shows a dot of each one's colour.</summary>
public sealed class CC_LinkMulti(Cell cell) : CC_Link(cell)
{
    private CCV_LinkMulti? m_LayersVisual => Visual as CCV_LinkMulti;

    public override void InitVisual(CellContentVisual visual)
    {
        base.InitVisual(visual);
        WarnUnless(m_LayersVisual is not null);
    }

    public override void AddLink(Link link)
    {
        base.AddLink(link);
        UpdateLayers();
    }

    public override void RemoveLink(Link link)
    {
        base.RemoveLink(link);
        UpdateLayers();
    }

    public void UpdateLayers() => m_LayersVisual?.UpdateLayers(GetLinks());
}
