namespace Brenmoor.Game.Meta;

/// <summary>The switch of the upgrades, and with them of the offline earnings.</summary>
public sealed class UpgradeManagerSettings : SOSingleton<UpgradeManagerSettings>
{
    public required GlobalBool useUpgradeButtons;
    public UpgradeButtonSO? UpgradeButton1;
    public UpgradeButtonSO? UpgradeButton2;
    public UpgradeButtonSO? UpgradeButton3;
}
