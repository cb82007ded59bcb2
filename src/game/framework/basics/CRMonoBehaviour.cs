/*
 * Gives components short members that forward to the node they sit on; nothing is stored here, so
 * a change made through the node shows at once.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The framework's component base.</summary>
public class CRMonoBehaviour : Component
{
    public Node transform => Node;

    public bool transformIsNull => Node.IsDestroyed;

    public Vector3 position { get => Node.Position; set => Node.Position = value; }

    public Vector3 localPosition { get => Node.LocalPosition; set => Node.LocalPosition = value; }

    public virtual void SetActive(bool b) => Node.SetActive(b);
}

public class CRUIMonoBehaviour : CRMonoBehaviour;
