namespace Brenmoor.Platform.Physics;

/// <summary>Lets forces and gravity move its node, and solid boxes stop it.</summary>
public sealed class RigidBody : Component
{
    private Vector3 _force;
    private Vector3 _torque;

    public float Mass { get; init; } = 1;

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body is moved by code alone, but still makes contacts.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In degrees a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Pushes during the next fixed step.</summary>
    public void AddForce(Vector3 force) => _force += force;

    /// <summary>Twists during the next fixed step. A body resists that by its mass alone, whatever its shape.</summary>
    public void AddTorque(Vector3 torque) => _torque += torque;

    /// <summary>Pushes away from a point, with a force that fades to nothing at <paramref name="radius"/>.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius)
    {
        var away = Node.Position - origin;
        AddForce((away.Direction == Vector3.Zero ? Vector3.UnitY : away.Direction) * force * Math.Max(1 - (away.Length() / radius), 0));
    }

    internal void Integrate(float seconds, Vector3 gravity)
    {
        if (!IsKinematic)
        {
            Velocity += ((_force / Mass) + (UsesGravity ? gravity : Vector3.Zero)) * seconds;
            AngularVelocity += Vector3.RadiansToDegrees(_torque / Mass) * seconds;
            Node.Position += Velocity * seconds;
            Node.Rotate(AngularVelocity * seconds);
        }

        _force = _torque = Vector3.Zero;
    }

    internal void Separate(Vector3 pushOut)
    {
        if (!IsKinematic)
        {
            Node.Position += pushOut;
            Velocity -= pushOut.Direction * Math.Min(Vector3.Dot(Velocity, pushOut.Direction), 0);
        }
    }

    protected internal override void WhenEnabled() => Engine.Physics.Bodies.Add(this);

    protected internal override void WhenDisabled() => Engine.Physics.Bodies.Remove(this);
}
