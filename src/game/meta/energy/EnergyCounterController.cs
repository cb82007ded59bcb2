namespace Brenmoor.Game.Meta;

/// <summary>Drives the energy counter through the run: it catches up at start, regenerates, and is stored when the game is left.</summary>
public sealed class EnergyCounterController : Component
{
    public required EnergyCounter energyCounter;

    protected override void WhenCreated() => energyCounter.OnFreshStart();

    protected override void EachFrame() => Advance();

    protected override void WhenPauseChanges(bool isPaused) => Save();

    protected override void WhenQuitting() => Save();

    private void Advance()
    {
        if (ABTestHandlerSO.instance.energy.Activated)
        {
            energyCounter.UpdateFrame();
            energyCounter.container.SetActive(true);
        }
    }

    private void Save()
    {
        // No frame runs during a pause, and its time would be lost to a game that is closed while minimised.
        Advance();
        energyCounter.Save();
    }
}
