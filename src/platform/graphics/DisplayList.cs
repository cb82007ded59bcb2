using System.Runtime.InteropServices;

namespace Brenmoor.Platform.Graphics;

/// <summary>A graphic or a touch area as it stands on the screen right now.</summary>
public readonly record struct DisplayItem(Layered Element, Matrix3x2 NodeToScreen, DisplayState State, long Order, int Sequence)
    : IComparable<DisplayItem>
{
    /// <summary>The upright screen rectangle around its node's rectangle.</summary>
    public Rect Bounds => Element.Node.Rect.Bounds(NodeToScreen);

    public bool Covers(Vector2 screenPoint) =>
        State.Clip.Contains(screenPoint)
        && Matrix3x2.Invert(NodeToScreen, out var screenToNode)
        && Element.Node.Rect.Contains(Vector2.Transform(screenPoint, screenToNode));

    public int CompareTo(DisplayItem other) => Order != other.Order ? Order.CompareTo(other.Order) : Sequence.CompareTo(other.Sequence);
}

/// <summary>What the canvases, groups and masks above a node impose on it.</summary>
public readonly record struct DisplayState(int? CanvasOrder, float Opacity, Rect Clip, float ClipRadius, bool BlocksTouches, bool IsModal)
{
    /// <summary>The outline of a mask that is not upright. Drawing is cut to it as well; touches go by <see cref="Clip"/> alone.</summary>
    internal TurnedClip? Turned { get; init; }
}

internal sealed record TurnedClip(Rect Area, Matrix3x2 ToScreen);

/// <summary>Everything that can be seen or touched, from back to front. Drawing and hit tests both go by it.</summary>
public sealed class DisplayList(Engine engine)
{
    private const long Band = 1L << 48;

    private readonly List<DisplayItem> _items = [];
    private Matrix4x4? _worldToScreen;

    /// <summary>Walks the scene. The result holds until the next call.</summary>
    /// <param name="view">What can be seen, in screen units; the screen when omitted.</param>
    public ReadOnlySpan<DisplayItem> Collect(Rect? view = null)
    {
        _items.Clear();
        _worldToScreen = engine.Renderer.MainCamera?.WorldToScreenMatrix;
        foreach (var root in engine.Scenes.MutableRoots)
        {
            Visit(root, new DisplayState(null, 1, view ?? Screen.Bounds, 0, BlocksTouches: true, IsModal: false));
        }

        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort();
        return items;
    }

    /// <summary>The labels that a player can read right now, from back to front.</summary>
    public List<Label> ReadableLabels()
    {
        var readable = new List<(Label Label, Vector2 Centre)>();
        foreach (var item in Collect())
        {
            if (item.Element is Label { Alpha: > 0, Text.Length: > 0 } label && item.State.Clip.Contains(item.Bounds.Centre))
            {
                readable.Add((label, item.Bounds.Centre));
            }
            else if (item is { Element: Image { IsSolid: true }, State.Opacity: >= 1 })
            {
                readable.RemoveAll(behind => item.Covers(behind.Centre));
            }
        }

        return readable.ConvertAll(entry => entry.Label);
    }

    private static long OrderOf(Layered element, int? canvasOrder) => canvasOrder switch
    {
        null => ((long)element.SortingLayer << 32) + element.SortingOrder,
        < 0 and { } order => order - Band,
        { } order => order + Band,
    };

    private void Visit(Node node, DisplayState state)
    {
        if (!node.IsActive || !Inherit(node, ref state))
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Layered { Enabled: true } element && ToScreen(node, state) is var matrix
                && (matrix.GetDeterminant() != 0 || element is MeshRenderer))
            {
                var own = element.IsMaskable ? state : state with { Clip = Screen.Bounds, ClipRadius = 0, Turned = null };
                _items.Add(new DisplayItem(element, matrix, own, OrderOf(element, state.CanvasOrder), _items.Count));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], state);
        }
    }

    /// <summary>Applies the node's own canvas, group and mask; false when they hide it altogether.</summary>
    private bool Inherit(Node node, ref DisplayState state)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas { Enabled: false } or CanvasGroup { Enabled: true, Alpha: <= 0 }:
                    return false;
                case Canvas canvas:
                    state = state with { CanvasOrder = canvas.SortingOrder ?? state.CanvasOrder ?? 0, IsModal = state.IsModal || canvas.IsModal };
                    break;
                case CanvasGroup { Enabled: true } group:
                    state = state with { Opacity = state.Opacity * group.Alpha, BlocksTouches = state.BlocksTouches && group.BlocksTouches };
                    break;
                case Mask { Enabled: true } mask:
                    var matrix = ToScreen(node, state);
                    var clip = state.Clip.Intersect(node.Rect.Bounds(matrix));
                    state = state with { Clip = clip, ClipRadius = mask.CornerRadius * Math.Abs(matrix.M22) };
                    state = Math.Abs(matrix.M12) > 0.001f ? state with { Turned = new TurnedClip(node.Rect, matrix) } : state;
                    break;
            }
        }

        return true;
    }

    private Matrix3x2 ToScreen(Node node, DisplayState state) =>
        state.CanvasOrder is not null ? node.LocalToWorld.Flattened : (node.LocalToWorld * _worldToScreen)?.Flattened ?? default;
}
