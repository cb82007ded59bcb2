namespace Brenmoor.Game.Meta;

/// <summary>Shows the upgrades whenever the menu that holds them comes up.</summary>
public sealed class UpgradesWithMenu : Component
{
    public required UpgradeManager manager;

    private bool _isDue;

    protected override void WhenEnabled() => _isDue = true;

    // Not at once: every level builds the menu and hides it again before it is seen, and must not report an offer.
    protected override void AfterFrame()
    {
        if (_isDue)
        {
            _isDue = false;
            manager.OnGameManagerStarted();
        }
    }
}
