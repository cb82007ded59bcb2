namespace Brenmoor.Game.UI;

/// <summary>The banner of a level-end panel or of a bonus level. It is at its full size whenever it is shown anew.</summary>
public sealed class UIBandeauSuccessGameOver : Component
{
    public required Label text;

    /// <summary>The glint that a panel sweeps across the banner.</summary>
    public required Node reflectImagesParent;
    public bool isBonusBandeauAtStart;

    public string bandeauBonustext => MenuManagerSettings.instance.bandeauBonusText;

    protected override void WhenEnabled() => ResetScale();

    protected override void WhenStarted()
    {
        if (isBonusBandeauAtStart)
        {
            text.Text = CRLocalizationManager.Translate(bandeauBonustext);
        }
    }

    protected override void WhenDisabled() => ResetScale();

    private void ResetScale()
    {
        Node.KillTweens();
        Node.SetScale(1);
    }
}
