namespace Brenmoor.Game.UI;

/// <summary>Turns its node steadily about its own axes.</summary>
public sealed class Rotate : Component
{
    public float speed = 1;

    /// <summary>In degrees a second, before <see cref="speed"/>.</summary>
    public Vector3 eulerAngles;

    protected override void EachFrame() => Node.Rotate(eulerAngles * speed * Engine.Time.Delta);
}

/// <summary>A rotation that can be stopped, driven by the fixed-update event.</summary>
public sealed class ConstantRotation : Component
{
    public float rotSpeed;
    public Vector3 axis;
    public bool rot;
    public bool randomizeDirection;

    public void Go() => rot = true;

    public void Stop() => rot = false;

    public void SetSpeed(float aSpeed) => rotSpeed = aSpeed;

    public void ONFixedUpdate(bool gameHasStarted)
    {
        if (rot)
        {
            Node.Rotate(axis * rotSpeed * Engine.Time.FixedDelta);
        }
    }

    protected override void WhenEnabled() => rotSpeed *= randomizeDirection && CRRandom.RandomRange(0, 2) == 0 ? -1 : 1;
}

/// <summary>Keeps its node's z axis pointing at the main camera.</summary>
public sealed class LookAtCamera : Component
{
    private Camera? _mainCamera;

    protected override void WhenStarted() => _mainCamera = Camera.Main;

    protected override void EachFrame()
    {
        if (_mainCamera is { IsDestroyed: false })
        {
            var towards = (_mainCamera.Node.Position - Node.Position).Direction;
            Node.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(towards.X, towards.Z), -MathF.Asin(Math.Clamp(towards.Y, -1, 1)), 0);
        }
    }
}
