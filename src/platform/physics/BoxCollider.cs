namespace Brenmoor.Platform.Physics;

/// <summary>A component that hears when the box on its node begins to touch another. One of the two must have a rigid body.</summary>
public interface IContactListener
{
    void OnTriggerBegan(BoxCollider other) { }

    void OnCollisionBegan(BoxCollider other) { }
}

/// <summary>A solid box, or as a trigger one that only notices. It follows its node's place and scale but stays upright.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public bool IsTrigger { get; init; }

    public Vector3 WorldSize => Vector3.Abs(Size * Node.WorldScale);

    /// <summary>The shortest move that takes this box out of the other; null when they do not touch.</summary>
    internal Vector3? Overlap(BoxCollider other)
    {
        var apart = Node.ToWorld(Centre) - other.Node.ToWorld(other.Centre);
        var depth = ((WorldSize + other.WorldSize) / 2) - Vector3.Abs(apart);
        var axis = depth.X <= Math.Min(depth.Y, depth.Z) ? 0 : depth.Y <= depth.Z ? 1 : 2;
        return depth[axis] < 0 ? null : Vector3.Zero.WithElement(axis, MathF.CopySign(depth[axis], apart[axis]));
    }

    protected internal override void WhenEnabled() => Engine.Physics.Colliders.Add(this);

    protected internal override void WhenDisabled() => Engine.Physics.Colliders.Remove(this);
}
