namespace Brenmoor.Game.CustomLevels;

/// <summary>The board of the level builder. A rectangle is nothing but its picture, and its cells are those whose middle it covers.</summary>
public sealed partial class BuilderBoard : Board
{
    /// <summary>In the order they were drawn. One that has been removed stays until the next is added.</summary>
    private readonly List<LinkCellObject> linkCellObjects = [];

    private IEnumerable<BuilderCell> BuilderCells => AllCells.Cast<BuilderCell>();

    private IEnumerable<LinkCellObject> LiveLinks => linkCellObjects.Where(link => !link.Node.IsDoomed);

    /// <summary>Makes the cells, and centres the board in a new parent at the largest size that fits.</summary>
    public void InitBoard(int widthP, int heightP, float maxBoardWidth, float maxBoardHeight)
    {
        (width, height) = (widthP, heightP);
        for (var index = 0; index < width * height; index++)
        {
            var cell = cellPrefab.Instantiate(Node);
            cell.coordinates = new Vector2Int(index % width, index / width);
            cell.Node.LocalPosition = ((Vector2)cell.coordinates * spacing).WithZ(0);
        }

        Node.SetParent(Engine.Scenes.Add(new Node("BoardParent")), keepWorldPlacement: true);
        var scale = Math.Min(maxBoardWidth / (spacing * width), maxBoardHeight / (spacing * height));
        Node.SetScale(scale);
        Node.Position = new Vector3(1 - width, 1 - height, 0) * spacing * scale / 2;
    }

    public void ResetBoard()
    {
        foreach (var cell in BuilderCells)
        {
            cell.LeaveZone();
            cell.SetHole(false);
            cell.SetNumber(0);
        }
    }

    public void AddLinkCellObject(LinkCellObject link)
    {
        linkCellObjects.Add(link);
        linkCellObjects.RemoveAll(other => other.Node.IsDoomed);
    }

    /// <summary>Column by column, holes included.</summary>
    public List<BuilderCell> GetCellsUnderLink(LinkCellObject link) => CellsByLink()[link].ToList();

    /// <summary>Gives each rectangle one clue of its size, and clears the numbers outside. Several clues that are all right are left.</summary>
    public void FixBoardLinkToCells()
    {
        var cellsByLink = CellsByLink();
        foreach (var cells in cellsByLink.Where(group => group.Key is not null).Select(group => group.ToList()))
        {
            var clue = cells.Exists(cell => cell.IsClue) ? cells.Find(cell => cell.IsClue && cell.number != cells.Count) : cells[0];
            if (clue is not null)
            {
                cells.ForEach(cell => cell.SetNumber(0));
                clue.SetNumber(cells.Count);
            }

            ShowCorrectness(cells);
        }

        foreach (var uncovered in cellsByLink[null])
        {
            uncovered.SetNumber(0);
        }
    }

    /// <summary>Whether there is a rectangle, each has exactly one clue that is right, and nothing but holes lies outside them.</summary>
    public bool IsBoardValid(out OrderedDictionary<LinkCellObject, List<Cell>> linkToCells)
    {
        var cellsByLink = CellsByLink();
        linkToCells = new(LiveLinks.Select(link => KeyValuePair.Create(link, cellsByLink[link].Where(cell => !cell.inactive).ToList<Cell>())));
        return linkToCells.Count > 0
            && linkToCells.Values.All(cells => cells.Count(cell => cell.IsClue) == 1)
            && AllCells.All(cell => !cell.IsClue || cell.IsCorrect())
            && cellsByLink[null].All(cell => cell.inactive);
    }

    public string GenerateLinksToCompleteLevel(OrderedDictionary<LinkCellObject, List<Cell>> linkToCells)
    {
        var solution = new LinkSolution();
        foreach (var cells in linkToCells.Values)
        {
            solution.AddLinkToBoard([.. cells.Select(cell => cell.coordinates)], boardIndex: 0);
        }

        return solution.ToString();
    }

    /// <summary>Switches the rectangle off too: it is destroyed only at the end of the frame, and no query may find it until then.</summary>
    internal static void Remove(LinkCellObject? link)
    {
        link?.SetActive(false);
        link?.Node.Destroy();
    }

    private static void ShowCorrectness(List<BuilderCell> rectangle)
    {
        var isCorrect = rectangle.Exists(cell => cell.IsCorrect());
        rectangle.ForEach(cell => cell.UpdateLinkBackground(isCorrect));
    }

    private ILookup<LinkCellObject?, BuilderCell> CellsByLink() => BuilderCells.ToLookup(cell => LinkAt(cell.Node.Position));

    private LinkCellObject? LinkAt(Vector3 point) => Query<LinkCellObject>(point, LayersInt.LINK_CELL_OBJECT);

    private T? Query<T>(Vector3 point, int layer)
        where T : Component => Engine.Physics.PointQuery(point.XY, 1 << layer)?.Node.FindInParents<T>();
}
