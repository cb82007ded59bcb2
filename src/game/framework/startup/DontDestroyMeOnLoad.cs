namespace Brenmoor.Game.Framework;

/// <summary>Keeps its node across scene loads.</summary>
public sealed class DontDestroyMeOnLoad : Component
{
    protected override void WhenCreated() => Node.KeepAcrossScenes();
}
