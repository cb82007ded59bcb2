namespace Brenmoor.Game.Monetization;

/// <summary>The button of the gear's column that opens the privacy screen. It is there only where the regulation applies.</summary>
public sealed class ButtonGDPR : GridTopLeftElement
{
    public void OnClicked()
    {
        CRTovel.HideCrossPromo();
        Engine.Services.Privacy.ShowSettings(CRTovel.ShowCrossPromo);
    }

    internal static void ShowIfRegulationApplies(Node button) => button.Engine.Services.Privacy.AskIfRegulationApplies(applies =>
    {
        button.IfAlive()?.SetActive(applies);
        Log.Info(applies ? "GDPR APPLICABLE" : "GDPR NOT APPLICABLE");
    });

    protected override void WhenEnabled() => ShowIfRegulationApplies(Node);
}
