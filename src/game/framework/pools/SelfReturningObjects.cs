namespace Brenmoor.Game.Framework;

/// <summary>A pooled sound that goes back to its pool when it has played.</summary>
public sealed class CRAudioSource : PooledPrefabMonobehavior
{
    public required AudioSource audioSource;

    protected override void WhenEnabled() => StartRoutine(ReturnWhenSilent());

    protected override void WhenDisabled() => StopRoutines();

    private IEnumerable<Wait> ReturnWhenSilent()
    {
        yield return Wait.Until(() => !audioSource.IsPlaying);
        ReturnToPool();
    }
}

/// <summary>A pooled particle effect that goes back to its pool when its last particle is gone.</summary>
public sealed class CRParticleSystem : PooledPrefabMonobehavior
{
    public required ParticleEmitter particleSystem;

    protected override void WhenEnabled() => StartRoutine(ReturnWhenSpent());

    protected override void WhenDisabled() => StopRoutines();

    private IEnumerable<Wait> ReturnWhenSpent()
    {
        yield return Wait.Frames(8);
        while (particleSystem.IsAlive)
        {
            yield return Wait.Frames(4);
        }

        ReturnToPool();
    }
}
