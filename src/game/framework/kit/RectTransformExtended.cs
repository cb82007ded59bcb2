namespace Brenmoor.Game.Framework;

public static class RectTransformExtended
{
    /// <summary>Makes a node fill the rectangle between its anchors exactly.</summary>
    public static void Reset(Node node) => node.PivotedAt(Anchor.Centre).Turned(0).Spanning(node.AnchorMin, node.AnchorMax);
}
