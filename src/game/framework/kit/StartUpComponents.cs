namespace Brenmoor.Game.Framework;

/// <summary>Hides a graphic that only helps with laying a scene out.</summary>
public sealed class DisableRendererAtStart : Component
{
    public required Graphic myRenderer;

    protected override void WhenCreated() => myRenderer.Enabled = false;
}

/// <summary>Restarts the game from its first scene.</summary>
public sealed class EmptySceneScript : Component
{
    protected override void WhenStarted() => CRSceneManager.LoadScene(SceneIndex.Bootstrap);
}

public sealed class GameObjectsToActivateAtStart : Component
{
    public required Node[] toActivate;

    protected override void WhenStarted() => SUtil.enableAll(toActivate);
}

public sealed class GameObjectsToDesactivateAtStart : Component
{
    public required Node[] toDesactivate;

    protected override void WhenStarted() => SUtil.disableAll(toDesactivate);
}
