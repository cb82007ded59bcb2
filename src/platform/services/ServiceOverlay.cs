namespace Brenmoor.Platform.Services;

/// <summary>Marks a top node that a service shows over the game. It outlives every scene, and is not the game's to destroy.</summary>
public sealed class ServiceOverlay : Component
{
    protected internal override void WhenCreated() => Node.KeepAcrossScenes();
}
