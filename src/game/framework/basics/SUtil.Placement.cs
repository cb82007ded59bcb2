/*
 * Sets a node's scale and position, whole or by one axis, and switches or destroys nodes. The
 * single-axis setters copy the vector, replace one component and write it back, so the other two
 * keep their values. The scale tweens first stop what is running on the node, then set the start
 * scale and return the new tween; the per-axis versions share a private helper for this.
 */
namespace Brenmoor.Game.Framework;

// Shortcuts for a node's scale, position and life.
public static partial class SUtil
{
    public static void SetScale(Node node, float scale) => node.SetScale(scale);

    public static void SetScale(Node node, float x, float y, float z) => node.LocalScale = new Vector3(x, y, z);

    public static void SetScaleX(Node node, float v) => node.LocalScale = node.LocalScale with { X = v };

    public static void SetScaleY(Node node, float v) => node.LocalScale = node.LocalScale with { Y = v };

    public static void SetScaleZ(Node node, float v) => node.LocalScale = node.LocalScale with { Z = v };

    public static void SetGlobalScale(Node node, Vector3 scale) => node.WorldScale = scale;

    /// <summary>Stops the node's tweens, and tweens its scale from one value to another.</summary>
    public static Tween SetAndDoScale(Node node, float scale, float scaleEnd, float duration, Action? OnCompleted = null, float delay = 0)
    {
        // An earlier scale tween left running would go on writing the same value as the new one.
        node.KillTweens();
        return node.Scaled(scale).TweenScale(scaleEnd, duration).After(delay).OnComplete(OnCompleted);
    }

    /// <summary>
    /// Each per-axis call kills the node's tweens, so following this with SetAndDoScaleY leaves
    /// only the Y tween running and X stops where it was.
    /// </summary>
    public static Tween SetAndDoScaleX(Node node, float scale, float scaleEnd, float duration, Action? OnCompleted = null, float delay = 0) =>
        SetAndDoScale(node, Axis.X, scale, scaleEnd, duration).After(delay).OnComplete(OnCompleted);

    public static Tween SetAndDoScaleY(Node node, float scale, float scaleEnd, float duration, Action? OnCompleted = null, float delay = 0) =>
        SetAndDoScale(node, Axis.Y, scale, scaleEnd, duration).After(delay).OnComplete(OnCompleted);

    public static Tween SetAndDoScaleZ(Node node, float scale, float scaleEnd, float duration, Action? OnCompleted = null, float delay = 0) =>
        SetAndDoScale(node, Axis.Z, scale, scaleEnd, duration).After(delay).OnComplete(OnCompleted);

    /// <summary>
    /// Writes Position, whereas localX further down writes LocalPosition.
    /// </summary>
    public static void X(Node node, float v) => node.Position = node.Position with { X = v };

    public static void Y(Node node, float v) => node.Position = node.Position with { Y = v };

    public static void Z(Node node, float v) => node.Position = node.Position with { Z = v };

    public static void localX(Node node, float v) => node.LocalPosition = node.LocalPosition with { X = v };

    public static void localY(Node node, float v) => node.LocalPosition = node.LocalPosition with { Y = v };

    public static void localZ(Node node, float v) => node.LocalPosition = node.LocalPosition with { Z = v };

    /// <summary>
    /// The straight-line distance between the two Position values: (0, 0, 0) and (3, 4, 0) are 5
    /// apart.
    /// </summary>
    public static float Disance(Node a, Node b) => Vector3.Distance(a.Position, b.Position);

    /// <summary>The component's node when that is part of the interface; null in the world.</summary>
    public static Node? rectTransform(Component component) => component.Node.FindInParents<Canvas>() is null ? null : component.Node;

    /// <summary>
    /// ToList copies the sequence before the first node is switched, so a change to the source
    /// collection during SetActive cannot break the loop.
    /// </summary>
    public static void enableAll(IEnumerable<Node> nodes) => nodes.ToList().ForEach(static node => node.SetActive(true));

    public static void disableAll(IEnumerable<Node> nodes) => nodes.ToList().ForEach(static node => node.SetActive(false));

    public static void DestroyIfInPlayMode(SceneObject obj) => obj.Destroy();

    private static Tween SetAndDoScale(Node node, Axis axis, float scale, float scaleEnd, float duration)
    {
        node.KillTweens();
        // The axis number serves as the element index, so Axis.X, Axis.Y and Axis.Z must be 0, 1
        // and 2. The start value is set here at once, before any delay the caller adds: from 0 to
        // 1 after half a second, the node waits at 0.
        node.LocalScale = node.LocalScale.WithElement((int)axis, scale);
        return node.TweenScale(axis, scaleEnd, duration);
    }
}
