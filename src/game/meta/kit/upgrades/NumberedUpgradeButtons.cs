namespace Brenmoor.Game.Meta;

// These add nothing to their base: they name the places in a row of upgrades.

public sealed class UpgradeButton1 : UpgradeButton;

public sealed class UpgradeButton2 : UpgradeButton;
