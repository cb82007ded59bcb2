/*
 * Sends buy and restore requests to the store and turns its answers into the premium flag and two
 * events. WhenStarted reads the product id before it registers with the store, so the purchase
 * callbacks that follow have an id to compare with. Both purchase callbacks leave other products
 * alone.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>Owns the no-ads purchase: starts it, switches premium on, and tells the rest of the game how it went.</summary>
public sealed class NoAdsManager : CRMonoBehaviour, IPurchaseDelegate
{
    public required GlobalBool isPremium;
    public required GlobalBool noAdsIsInit;
    public required CRGameEventBool noAdsPurchasedCallBackSuccess;
    public required CRGameEventBool noAdsIsInitEventBool;

    private string _noAdsBundleId = "";

    private IStore Store => Engine.Services.Store;

    public void OnClickedNoAdsButton()
    {
        Log.Info("No Ads Manager - OnClickedNoAdsButton");
        PurchaseNoAds();
    }

    public void PurchaseNoAds() => Store.Buy(_noAdsBundleId, this);

    public void OnClickedRestoreButton() => RestoreNoAds();

    public void RestoreNoAds() => Store.Restore();

    public bool OnPurchaseComplete(Purchase purchase)
    {
        if (purchase.ProductId != _noAdsBundleId)
        {
            return false;
        }

        // The store and the shared flag switch before the event goes out, so a listener that reads
        // either one finds premium already on.
        Store.EnablePremium();
        isPremium.value = true;
        noAdsPurchasedCallBackSuccess.Raise(true);
        return true;
    }

    public void OnPurchaseFailure(PurchaseFailure reason, Purchase? purchase, string description)
    {
        // A failure that carries no purchase compares null with the id and raises nothing.
        if (purchase?.ProductId == _noAdsBundleId)
        {
            noAdsPurchasedCallBackSuccess.Raise(false);
        }
    }

    /// <summary>
    /// The assignment runs first, so the flag already holds the value that the event carries.
    /// </summary>
    public void OnInitializeSuccess() => noAdsIsInitEventBool.Raise(noAdsIsInit.value = true);

    public void OnInitializeFailure(string reason) => noAdsIsInitEventBool.Raise(noAdsIsInit.value = false);

    protected override void WhenCreated() => (noAdsIsInit.value, isPremium.value) = (false, Store.IsPremium);

    protected override void WhenStarted()
    {
        _noAdsBundleId = NoAdsProduct.Id;
        Store.Register(this);
    }
}
