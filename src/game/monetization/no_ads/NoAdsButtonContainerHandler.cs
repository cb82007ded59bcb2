namespace Brenmoor.Game.Monetization;

/// <summary>Shows the no-ads buttons of the gear's column only while the store is ready and the player is not premium.</summary>
public sealed class NoAdsButtonContainerHandler : Component
{
    public required GlobalBool isPremium;
    public required GlobalBool noAdsIsInit;
    public ButtonNoAds? buttonNoAds;

    /// <summary>Loses its behaviour on the first frame, for a store that restores purchases unasked.</summary>
    public ButtonNoAds? buttonRestoreNoAds;

    private List<Node> Buttons => [.. new[] { buttonNoAds.IfAlive()?.Node, buttonRestoreNoAds.IfAlive()?.Node }.OfType<Node>()];

    public void OnGameManagerStarted()
    {
        ShowButtons(noAdsIsInit.value && !isPremium.value);
        if (noAdsIsInit.value && isPremium.value)
        {
            Buttons.ForEach(button => button.Destroy());
        }
    }

    public void NoAdsIsInitEvent(bool isInit)
    {
        if (!isInit)
        {
            ShowButtons(false);
        }
    }

    public void OnNoAdsSuccessCallBack(bool isSuccess) => ShowButtons(!isSuccess);

    protected override void WhenStarted()
    {
        buttonRestoreNoAds?.Destroy();
        Node.SetActive(false);
        ShowButtons(!isPremium.value);
    }

    private void ShowButtons(bool areShown) => Buttons.ForEach(button => button.SetActive(areShown));
}
