namespace Brenmoor.Game.Puzzle;

/// <summary>One rectangle, laid or being drawn. Its cells run column by column, so the first and the last are opposite corners.</summary>
public sealed class Link(int boardIndex)
{
    private static readonly PerRun<int> s_NbLinkCreated = new();
    private static readonly PerRun<Signal<Link, CC_Link[]>> s_onLinkUpdated = new(() => []);

    /// <summary>Raised after every change of a link's cells.</summary>
    public static Signal<Link, CC_Link[]> OnLinkUpdated => s_onLinkUpdated.Value;

    /// <summary>Later links have larger ids.</summary>
    public int LinkId { get; } = s_NbLinkCreated.Value++;

    public int BoardIndex { get; } = boardIndex;

    public CC_Link[] InLinkCells { get; private set; } = [];

    public LinkCellObject? LinkVisual { get; private set; }

    public int NbCellInLink => InLinkCells.Length;

    public int NbNumberInLink
    {
        get
        {
            var count = 0;
            foreach (var linkable in InLinkCells)
            {
                count += linkable.Cell.Content<CC_Number>() is null ? 0 : 1;
            }

            return count;
        }
    }

    public CC_Link? First => InLinkCells.FirstOrDefault();

    public CC_Link? Last => InLinkCells.LastOrDefault();

    public void InitVisual(LinkCellObject visual) => LinkVisual = visual;

    public bool ContainsValidNumber() => InLinkCells.Any(linkable => linkable.Cell.Content<CC_Number>()?.IsCorrect() == true);

    /// <summary>Puts the link on these cells, with a picture in <paramref name="origin"/>'s colour if it has none yet.</summary>
    public void Lay(CC_Link[] cells, Cell origin)
    {
        LinkVisual ??= origin.MakeLinkCellObject();
        UpdateInLinkCells(cells);
        foreach (var shared in cells.OfType<CC_LinkMulti>())
        {
            shared.UpdateLayers();
        }
    }

    public void UpdateInLinkCells(CC_Link[] cells)
    {
        var (left, joined) = (InLinkCells.Except(cells).ToList(), cells.Except(InLinkCells).ToList());
        InLinkCells = cells;
        left.ForEach(linkable => linkable.RemoveLink(this));
        joined.ForEach(linkable => linkable.AddLink(this));

        // Asking gives the numbers that were left behind their plain colour back.
        left.ForEach(linkable => linkable.Cell.Content<CC_Number>()?.IsCorrect());
        UpdateVisual();
        OnLinkUpdated.Invoke(this, cells);
    }

    /// <summary>Takes the link off all its cells. It can be laid again.</summary>
    public void Break() => UpdateInLinkCells([]);

    public void UpdateVisual() => LinkVisual?.SetLinkCellObject(this);
}
