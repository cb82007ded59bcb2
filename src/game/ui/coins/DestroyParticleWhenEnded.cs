namespace Brenmoor.Game.UI;

/// <summary>Destroys its node once the emitter on it is spent.</summary>
public sealed class DestroyParticleWhenEnded : Component
{
    protected override void WhenStarted() => StartRoutine(CRParticleSystem.WhenSpent(Node.Get<ParticleEmitter>(), Node.Destroy));
}
