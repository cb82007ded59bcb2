namespace Brenmoor.Game.Puzzle;

/// <summary>Knows the rectangles of more than one cell that lie on the level, and so which hint to give next.</summary>
public sealed class LinkManager : SingletonMB<LinkManager>
{
    private readonly OrderedDictionary<Link, CC_Link[]> m_Links = [];

    public IReadOnlyCollection<Link> Links => m_Links.Keys;

    /// <exception cref="FormatException">The text is not a solution.</exception>
    public static LinkSolution RetrieveSolutionBoardPixel(string text) => LinkSolution.Parse(text);

    /// <summary>Reads the solution of a single board.</summary>
    public static List<Vector2Int[]> RetrieveSolution(string text) => LinkSolution.ParseBoard(text);

    public static bool IsEqual(Vector2Int[] a, Vector2Int[] b) => a.Length == b.Length && a.All(b.Contains);

    public static bool IsEqual(Vector2Int[] a, CC_Link[] b) => IsEqual(a, Positions(b));

    public static bool IsEqual(CC_Link[] a, CC_Link[] b) => IsEqual(Positions(a), Positions(b));

    public void OnGameStarted() => Reset();

    public void Reset() => m_Links.Clear();

    public void OnLinkUpdated(Link link, CC_Link[] cells)
    {
        if (cells.Length > 1)
        {
            m_Links[link] = cells;
        }
        else
        {
            m_Links.Remove(link);
        }

        UpdateSortOrder();
    }

    public void UpdateSortOrder()
    {
        foreach (var (link, _) in m_Links)
        {
            link.LinkVisual?.SetSortOrder(link.LinkId);
        }
    }

    public LinkSolution GetCurrentLinkSolution()
    {
        var solution = new LinkSolution();
        foreach (var (link, cells) in m_Links)
        {
            solution.AddLinkToBoard(Positions(cells), link.BoardIndex);
        }

        return solution;
    }

    public string FormatSolutionBoardPixel() => GetCurrentLinkSolution().ToString();

    public string FormatSolution() => LinkSolution.Format(m_Links.Values.Select(Positions));

    /// <summary>
    /// The solution's first rectangle on an empty board, otherwise a random one of those not laid yet; null when none is left.
    /// It uses the solution up.
    /// </summary>
    /// <param name="invalidCurrentLinks">The laid rectangles that are not in the solution.</param>
    public Vector2Int[]? GetBestHint(LinkSolution solution, out List<Link> invalidCurrentLinks, int boardIndex)
    {
        var missing = solution.GetSolutionInBoard(boardIndex);
        var laid = m_Links.Keys.Where(link => link.BoardIndex == boardIndex).ToList();
        invalidCurrentLinks = laid.FindAll(link => missing.RemoveAll(rectangle => IsEqual(rectangle, link.InLinkCells)) == 0);
        return missing.Count == 0 ? null : missing[laid.Count == 0 ? 0 : Engine.Random.Next(missing.Count)];
    }

    protected override void WhenCreated()
    {
        Node.KeepAcrossScenes();
        Link.OnLinkUpdated.Add(OnLinkUpdated);
    }

    private static Vector2Int[] Positions(CC_Link[] cells) => Array.ConvertAll(cells, linkable => linkable.Cell.coordinates);
}
