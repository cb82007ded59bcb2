namespace Brenmoor.Game.UI;

/// <summary>A cover over the screen during start-up, which goes when the loading page begins to.</summary>
public sealed class CanvasFixBlueBackgroundShopAtRun : Component
{
    /// <summary>The changes of scene that it has seen, up to two.</summary>
    public int sceneCount { get; private set; }

    public void OnUILoadingAnimStart()
    {
        Engine.Scenes.ActiveChanged.Remove(CountScene);
        Node.Get<CanvasGroup>().TweenAlpha(0, 0.15f).Eased(Ease.Linear).InRealTime().OnComplete(Node.Destroy);
    }

    protected override void WhenStarted() => Engine.Scenes.ActiveChanged.Add(CountScene);

    // The cover is only for start-up, so it stops listening once the game scene has come.
    private void CountScene(Scene scene)
    {
        if (++sceneCount >= 2)
        {
            Engine.Scenes.ActiveChanged.Remove(CountScene);
        }
    }
}
