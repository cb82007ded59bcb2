namespace Brenmoor.Game.Meta;

/// <summary>The upgrade whose value is the hourly rate of the offline earnings. It advertises the level it sells.</summary>
public sealed class OfflineEarningsUpgradeButton : UpgradeButton
{
    public int coinByHour => ShownRate(_level);

    public int coinByHourJustForDisplay => ShownRate(Math.Min(_level + 1, UpgradeRules.MaxLevel));

    public override float GetValuePourcentForLevel(int level) => UpgradeRules.Value(level);

    public override void UpdateTexts()
    {
        base.UpdateTexts();
        textLevel.Text = $"{coinByHourJustForDisplay}/{CRLocalizationManager.Translate("hour")}";
    }

    private int ShownRate(int level)
    {
        UpdateDatas();
        return (int)(GetValuePourcentForLevel(level) + 1);
    }
}
