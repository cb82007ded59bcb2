/*
 * The static calls pass through the instance, which is registered only in development, so
 * elsewhere they do nothing. World points are converted by the main camera, while a gesture's
 * position is used as a screen point directly.
 */
namespace Brenmoor.Game.UI;

/// <summary>A finger marker for recording tutorials. Outside the development build it removes itself.</summary>
public sealed class CanvasHandTuto : Component
{
    private static readonly PerRun<CanvasHandTuto?> s_instance = new();

    public required Node fingerTuto;

    public static CanvasHandTuto? instance => s_instance.Value;

    /// <summary>
    /// Without a main camera the finger goes to the middle of the screen.
    /// </summary>
    public static void ShowAtPosition(Vector3 worldPosition) => instance?.ShowAt(Camera.Main?.WorldToScreen(worldPosition) ?? Screen.Centre);

    public static void ShowAtPosition(Gesture gesture) => instance?.ShowAt(gesture.Position);

    public static void HIDE() => instance?.Hide();

    public void Hide() => fingerTuto.SetActive(false);

    protected override void WhenCreated()
    {
        Hide();
        if (Engine.IsDevelopment)
        {
            s_instance.Value = this;
        }
        else
        {
            // The instance is not set on this path, so no static call reaches the destroyed node.
            Node.Destroy();
        }
    }

    private void ShowAt(Vector2 screenPoint)
    {
        fingerTuto.SetActive(true);
        fingerTuto.Position = screenPoint.WithZ(0);
    }
}
