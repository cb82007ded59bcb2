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

    /// <summary>A routine that looks at an emitter every few frames, and calls back once it is spent.</summary>
    public static IEnumerable<Wait> WhenSpent(ParticleEmitter emitter, Action callback)
    {
        yield return Wait.Frames(8);
        while (emitter.IsAlive)
        {
            yield return Wait.Frames(4);
        }

        callback();
    }

    protected override void WhenEnabled() => StartRoutine(WhenSpent(particleSystem, ReturnToPool));

    protected override void WhenDisabled() => StopRoutines();
}
