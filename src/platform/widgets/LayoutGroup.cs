namespace Brenmoor.Platform.Widgets;

/// <summary>Keeps the active children of its node arranged, every frame.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<Node> _members = [];

    /// <summary>Where in the node's rectangle the children gather; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Resizes the node to hold its children, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Arranges the children now, for a caller that needs their places before the frame is over.</summary>
    public void Rebuild()
    {
        _members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsActive: true, IsDoomed: false } child && child.Find<LayoutElement>() is not { IgnoresLayout: true })
            {
                _members.Add(child);
            }
        }

        Arrange(_members);
    }

    protected internal override void WhenStarted() => Rebuild();

    protected internal override void AfterFrame() => Rebuild();

    /// <summary>Puts a child's top left corner at an offset, rightwards and downwards, from the node's.</summary>
    private protected static void Put(Node child, Vector2 corner, Vector2 size) =>
        child.At(Anchor.TopLeft, corner.X + (size.X * child.Pivot.X), -corner.Y - (size.Y * (1 - child.Pivot.Y))).Sized(size.X, size.Y);

    /// <summary>The offset, rightwards and downwards, at which something of this size is aligned in the node.</summary>
    private protected Vector2 Aligned(Vector2 size) => (Node.Size - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    private protected abstract void Arrange(List<Node> members);
}

/// <summary>What a child asks of the layout group above it.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Above 0, the child's length is this share of the room that the fixed children leave.</summary>
    public float Flex { get; set; }

    public bool IgnoresLayout { get; set; }
}
