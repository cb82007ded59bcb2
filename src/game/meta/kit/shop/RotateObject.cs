namespace Brenmoor.Game.Meta;

/// <summary>Spins its node, in game time.</summary>
public class RotateObject : Component
{
    /// <summary>In degrees a second.</summary>
    public float speed = 25;
    public Vector3 rotateAxis = new(-1, 1, 1);

    protected virtual float FrameTime => Engine.Time.Delta;

    protected override void EachFrame() =>
        Node.LocalRotation = Quaternion.Normalize(
            Node.LocalRotation * Quaternion.CreateFromAxisAngle(rotateAxis.Direction, float.DegreesToRadians(speed * FrameTime)));
}

/// <summary>Spins its node, in real time.</summary>
public sealed class RotateObjectUnscaled : RotateObject
{
    protected override float FrameTime => Engine.Time.RealDelta;
}
