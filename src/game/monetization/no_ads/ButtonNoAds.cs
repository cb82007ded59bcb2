/*
 * A click raises the assigned event and starts the button's cool-down, while the store's callbacks
 * retire the button once the player is premium or the no-ads product is bought. A China build
 * retires it on creation and never registers it with the store.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>The no-ads button of the gear's column, and its restore button too. Whoever hears its event goes to the store.</summary>
public sealed class ButtonNoAds : GridTopLeftElement, IPurchaseDelegate
{
    public required CRGameEvent onClickedNoAdsButton;
    public required Button button;

    public void OnClickedNoAdsButton()
    {
        LogClick();
        Engine.Services.Analytics.TrackEvent("no_ads_button_clicked", destinations: [AnalyticsDestination.Publisher]);
        button.RaiseAndCoolDown(onClickedNoAdsButton);
    }

    public void OnClickedRestoreNoAdsButton()
    {
        LogClick();
        // Raises whichever event the layout assigned, which for the restore button is the restore
        // event despite the field's name. Unlike the no-ads click, it sends no analytics event.
        button.RaiseAndCoolDown(onClickedNoAdsButton);
    }

    public void Loading() { }

    public void StopLoading() { }

    public bool OnPurchaseComplete(Purchase purchase) => button.RetireIf(NoAdsProduct.Is(purchase));

    public void OnInitializeSuccess() => button.RetireIf(Engine.Services.Store.IsPremium);

    protected override void WhenCreated() => button.RetireIf(Engine.Services.Publisher.IsChinaBuild);

    protected override void WhenStarted()
    {
        // RetireIf returns its argument, so this both hides the button and skips the registration
        // in a China build.
        if (!button.RetireIf(Engine.Services.Publisher.IsChinaBuild))
        {
            button.Switch(true);
            Engine.Services.Store.Register(this);
        }
    }

    private void LogClick() => Log.Info($"OnClickedNoAdsButton : {Node.Name}");
}
