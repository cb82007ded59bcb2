namespace Brenmoor.Game.Meta;

/// <summary>Sizes the cells of a grid so that a number of lines and columns fit a rectangle.</summary>
public abstract class GridFitter : Component
{
    public uint line = 1;
    public uint column = 1;
    public GridLayout? gridLayoutGroup;

    protected Vector2 CellSizeIn(Node container, GridLayout grid)
    {
        var cells = new Vector2(column, line);
        return (container.Size - (grid.Spacing * (cells - Vector2.One)) - (2 * grid.Padding)) / cells;
    }
}

/// <summary>Makes the cells fill the rectangle, every frame.</summary>
public sealed class DynamicGridLayoutGroup : GridFitter
{
    public Node? rectTransform;

    protected override void EachFrame() => gridLayoutGroup?.CellSize = CellSizeIn(rectTransform ?? Node, gridLayoutGroup);
}

/// <summary>Makes the cells the largest squares that fit the container, or else the canvas, whenever the children change.</summary>
public sealed class DynamicGridLayoutGroupCanvas : GridFitter
{
    public Node? containerRectTransform;

    private int _childCount;

    public void DOUpdate()
    {
        _childCount = Node.Children.Count;
        if (gridLayoutGroup is { } grid && (containerRectTransform ??= Node.FindInParents<Canvas>()?.Node) is { } container)
        {
            var room = CellSizeIn(container, grid);
            grid.CellSize = new Vector2(Math.Min(room.X, room.Y));
        }
    }

    protected override void WhenEnabled() => DOUpdate();

    protected override void EachFrame()
    {
        if (_childCount != Node.Children.Count)
        {
            DOUpdate();
        }
    }
}
