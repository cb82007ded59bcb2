namespace Brenmoor.Platform.Physics;

/// <summary>Holds the body on its node at a fixed offset from another. The lighter of the two gives way more.</summary>
public sealed class Joint : Component
{
    private Vector3 _offset;

    public RigidBody? ConnectedBody { get; init; }

    /// <summary>How many times heavier than it is the joint takes its own body to be.</summary>
    public float MassScale { get; set; } = 1;

    public float ConnectedMassScale { get; set; } = 1;

    protected internal override void WhenEnabled() => _offset = ConnectedBody?.Node.Position - Node.Position ?? Vector3.Zero;

    protected internal override void EachFixedStep()
    {
        if (ConnectedBody is not { IsRunning: true } other)
        {
            return;
        }

        var own = Node.Get<RigidBody>();
        var (ownGive, otherGive) = (Give(own, MassScale), Give(other, ConnectedMassScale));
        if (ownGive + otherGive > 0)
        {
            var stretch = (other.Node.Position - Node.Position - _offset) / (ownGive + otherGive);
            var drift = (other.Velocity - own.Velocity) / (ownGive + otherGive);
            Node.Position += stretch * ownGive;
            own.Velocity += drift * ownGive;
            other.Node.Position -= stretch * otherGive;
            other.Velocity -= drift * otherGive;
        }
    }

    private static float Give(RigidBody body, float massScale) => body.IsKinematic ? 0 : 1 / (body.Mass * massScale);
}
