/*
 * Hides the loading screen, waits a frame, then hands MoveOn to the publisher's kit, which calls
 * it once initialised.
 */
namespace Brenmoor.Game.Framework;

/// <summary>Holds the game in the bootstrap scene until the publisher's kit has initialised.</summary>
public sealed class LoadNextScene : Component
{
    public Node? loadingUI;

    protected override void WhenStarted() => StartRoutine(WaitForPublisher());

    private IEnumerable<Wait> WaitForPublisher()
    {
        loadingUI?.SetActive(false);
        yield return Wait.NextFrame;
        Engine.Services.Publisher.WhenInitialised(MoveOn);
    }

    private void MoveOn()
    {
        Engine.Services.Privacy.Opened.Add(static () => Log.Info("Privacy Opened"));
        Engine.Services.Privacy.Closed.Add(static () => Log.Info("Privacy Closed"));
        loadingUI?.SetActive(true);
        // Longer than a frame at 60 a second (about 0.017), which leaves time for the loading
        // screen to be drawn.
        this.Delay(0.02f, () => Engine.Scenes.Load(SceneIndex.StartUp));
    }
}
