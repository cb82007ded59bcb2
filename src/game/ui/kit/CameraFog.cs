namespace Brenmoor.Game.UI;

/// <summary>Hangs its node straight ahead of the main camera, as far off as it stood from its parent.</summary>
public sealed class CameraFog : Component
{
    protected override void WhenStarted()
    {
        if (Camera.Main?.Node is { } camera)
        {
            var distance = Node.LocalPosition.Length();
            Node.SetParent(camera, keepWorldPlacement: true);
            Node.Position = camera.Position + (Vector3.Transform(Vector3.UnitZ, camera.Rotation) * distance);
            Node.LocalRotation = Quaternion.Identity;
        }
    }
}
