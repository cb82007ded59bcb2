namespace Brenmoor.Game.Framework;

/// <summary>Covers the screen with the logo for a moment when a scene beyond the game scene opens.</summary>
public sealed class LoadingLogoMossbury : Component
{
    public required CanvasGroup canvasGroup;

    protected override void WhenCreated()
    {
        Node.KeepAcrossScenes();
        canvasGroup.Node.SetActive(false);
        Engine.Scenes.ActiveChanged.Add(OnActiveSceneChanged);
    }

    private void OnActiveSceneChanged(Scene scene)
    {
        if (scene.BuildIndex >= SceneIndex.LevelBuilder)
        {
            canvasGroup.KillTweens();
            canvasGroup.Alpha = 1;
            canvasGroup.Node.SetActive(true);
            canvasGroup.TweenAlpha(0, 0.3f).OnComplete(() => canvasGroup.Node.SetActive(false));
        }
    }
}
