namespace Brenmoor.Game.UI;

/// <summary>Hands its node to the pool manager when its particles are gone.</summary>
public sealed class ParticleDespawn : Component
{
    public ParticleEmitter? emitter;

    private ParticleEmitter Emitter => emitter ??= Node.Get<ParticleEmitter>();

    protected override void WhenEnabled() => StartRoutine(DespawnWhenSpent());

    protected override void WhenDisabled()
    {
        StopRoutines();
        emitter?.Clear();
    }

    // An emitter clears itself when it is deactivated; that is not the end that is waited for.
    private IEnumerable<Wait> DespawnWhenSpent()
    {
        yield return Wait.Seconds(Emitter.StartDelay);
        yield return Wait.Until(() => !Emitter.IsAlive);
        if (Emitter.Node.IsActiveInScene)
        {
            CRPoolManager.instance?.Despawn(Node);
        }
    }
}
