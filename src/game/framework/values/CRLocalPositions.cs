namespace Brenmoor.Game.Framework;

/// <summary>A node's local placement, kept so that it can be given back.</summary>
public readonly record struct CRLocalPositions(Vector3 localPosition, Vector3 localEulerAngles, Vector3 localScale)
{
    public CRLocalPositions(Node node)
        : this(node.LocalPosition, node.LocalEulerAngles, node.LocalScale)
    {
    }

    public void SetLocalPositions(Node node) =>
        (node.LocalPosition, node.LocalEulerAngles, node.LocalScale) = (localPosition, localEulerAngles, localScale);
}
