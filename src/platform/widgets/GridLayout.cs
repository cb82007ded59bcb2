namespace Brenmoor.Platform.Widgets;

/// <summary>Gives the children one size and fills rows with them from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; set; }

    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>The room left free on each side of the cells: x to their left and right, y above and below.</summary>
    public Vector2 Padding { get; set; }

    private protected override void Arrange(List<Node> members)
    {
        var pitch = CellSize + Spacing;
        var size = (new Vector2(Columns, (members.Count + Columns - 1) / Columns) * pitch) - Spacing + (2 * Padding);
        if (FitsContent)
        {
            Node.Size = Node.Size with { Y = Math.Max(size.Y, 0) };
        }

        for (var i = 0; i < members.Count; i++)
        {
            Put(members[i], Aligned(size) + Padding + (new Vector2(i % Columns, i / Columns) * pitch), CellSize);
        }
    }
}
