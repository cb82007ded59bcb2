namespace Brenmoor.Game.UI;

/// <summary>Moves the particles on and under its node in real time, also while the game's clock stands still.</summary>
public sealed class SimulateDeltaTime : Component
{
    protected override void WhenEnabled() => UseRealTime(true);

    protected override void WhenDisabled() => UseRealTime(false);

    private void UseRealTime(bool isRealTime) =>
        Node.FindAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.IsInRealTime = isRealTime);
}
