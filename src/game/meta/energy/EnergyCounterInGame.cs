/*
 * Shows the energy pill during play without keeping any energy state. Each frame it copies the
 * finished texts from EnergyCounter.instance, so wording and rounding are settled in that
 * counter's UpdateVisual, and hides the timer while the energy is full.
 */
namespace Brenmoor.Game.Meta;

/// <summary>The energy counter of the play screen. It repeats what the menu's counter says.</summary>
public sealed class EnergyCounterInGame : Component
{
    public required Node container;
    public required Label currentEnergyCounter;
    public required Label nextEnergyCounter;
    public required Node nextEnergyCounterContainer;

    private static Energy Rules => ABTestHandlerSO.instance.energy;

    public void OnLevelLoad() => container.SetActive(Rules.AppliesAt(CurrentLevel.Get()));

    protected override void WhenCreated() => OnLevelLoad();

    protected override void EachFrame()
    {
        container.SetActive(Rules.Activated);
        // Without a menu counter the last texts stay.
        if (EnergyCounter.instance is { } energy)
        {
            currentEnergyCounter.Text = energy.currentEnergyCounter.Text;
            nextEnergyCounter.Text = energy.nextEnergyTimer.Text;
            nextEnergyCounterContainer.SetActive(!energy.IsFull);
        }
    }
}
