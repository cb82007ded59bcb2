/*
 * Puts together what a cell holds, in a fixed order: special types first change the list of
 * contents, then the container is hung under the cell's node, and then each content gets its
 * picture. CellContainer.Add comes back to the same picture step for contents that arrive later.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brenmoor.Game.Puzzle;

/// <summary>Puts a cell's contents together and gives each its picture.</summary>
public sealed class CellContainerFactory : SingletonMB<CellContainerFactory>
{
    public required CellContentVisual m_CellVisualContent;
    public required CellContentVisual m_NumberContent;
    public required CellContentVisual m_FilterContent;
    public required CellContentVisual m_NumberHiderContent;
    public required CellContentVisual m_m_LinkMultiContent;

    public CellContainer MakeCellContainer(Cell cell, IEnumerable<CellContent> contents, IEnumerable<CellContentType> specialTypes)
    {
        var all = contents.ToList();
        foreach (var type in specialTypes)
        {
            // The hider wraps a number that is already in the list and needs the board above the
            // cell. Where either is absent, the type changes nothing.
            if (type == CellContentType.HiddenNumber && all.Find(content => content is CC_Number) is CC_Number number
                && cell.Node.FindInParents<Board>() is { } board)
            {
                all.Add(new CC_NumberHider(cell, number, board));
            }
            else if (type == CellContentType.MultiLink && all.RemoveAll(content => content is CC_Link) > 0)
            {
                // The plain link content has just been removed, so a search for CC_Link finds this
                // derived one. A cell that had no link content gets none here.
                all.Add(new CC_LinkMulti(cell));
            }
        }

        var container = new CellContainer();
        cell.Node.Holding(new Node("CellContainer").With(container));
        // Pictures wait until the list is final, or a replaced content would leave one behind.
        all.ForEach(content => HasContentVisual(cell, content, out _));
        container.Init(all);
        return container;
    }

    /// <summary>Makes the content's picture under the cell, when its kind has one.</summary>
    public bool HasContentVisual(Cell cell, CellContent content, [NotNullWhen(true)] out CellContentVisual? visual)
    {
        // A plain CC_Link has no template, so this gives null and InitVisual is not called.
        visual = TemplateFor(content)?.Instantiate(cell.Node);
        if (visual is not null)
        {
            content.InitVisual(visual);
        }

        return visual is not null;
    }

    protected override void WhenStarted() => Node.KeepAcrossScenes();

    private CellContentVisual? TemplateFor(CellContent content) => content switch
    {
        CC_CellVisual => m_CellVisualContent,
        CC_Number => m_NumberContent,
        CC_Filter => m_FilterContent,
        CC_NumberHider => m_NumberHiderContent,
        CC_LinkMulti => m_m_LinkMultiContent,
        _ => null,
    };
}
