/*
 * Runs the bar as a purchase delegate of the store. On start it closes if the player is premium or
 * a switch is off; otherwise it places the bar, hooks the button and registers with the store. The
 * store's initialization then supplies the product id, a click starts the purchase, and
 * completion, failure or CancelPurchase ends the pending state. Open and Close may be called at
 * other times, and Open checks the premium state afresh.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>The small bar above the banner that sells the no-ads product. The main menu closes it while it is open itself.</summary>
public sealed class BannerNoAdsController : Component, IPurchaseDelegate
{
    public const string NoAdsPurchasedAnalyticsEvent = "BannerNoAdsPurchased";

    private const float HeightAboveBanner = 150;

    public static readonly IReadOnlyList<AnalyticsDestination> AnalyticsProvider =
        [AnalyticsDestination.Progression, AnalyticsDestination.Publisher, AnalyticsDestination.App];

    public required Button _purchaseButton;
    public required Node _loadingRect;
    public required Node _parentRect;

    private bool _isInitialized;
    private string _noAdsProductID = "";
    private bool _isPurchaseTriggered;

    /// <summary>
    /// The property pattern is also false while there is no ABTestHandlerSO instance, so callers
    /// need no null check.
    /// </summary>
    public static bool IsEnabled => ABTestHandlerSO.instance is { enableBannerNoAdsButton.Activated: true, bannerRemoteConfig.Activated: true };

    private IStore Store => Engine.Services.Store;

    public void Open()
    {
        // When this test fails and the switches are off, neither branch runs and the bar stays as
        // it was.
        if (Store.IsPremium || MainMenu.instance is { Active: true })
        {
            Close();
        }
        else if (IsEnabled)
        {
            SetShown(true);
        }
    }

    public void Close() => SetShown(false);

    public void PurchaseNoAds()
    {
        // The product id is empty until the store has initialized, so a click before that is
        // ignored. The pending flag makes a second click during a purchase do nothing.
        if (_isInitialized && !_isPurchaseTriggered && !Store.IsPremium)
        {
            SetPending(true);
            Store.Buy(_noAdsProductID);
        }
    }

    public void CancelPurchase() => SetPending(false);

    public bool OnPurchaseComplete(Purchase purchase)
    {
        if (purchase.ProductId != _noAdsProductID)
        {
            return false;
        }

        // Only a purchase begun with this bar's button is reported. The same product arriving with
        // nothing pending here closes the bar without an event.
        if (_isPurchaseTriggered)
        {
            SetPending(false);
            Engine.Services.Analytics.TrackEvent(NoAdsPurchasedAnalyticsEvent, destinations: AnalyticsProvider);
        }

        Close();
        return true;
    }

    public void OnPurchaseFailure(PurchaseFailure reason, Purchase? purchase, string description)
    {
        if (purchase?.ProductId == _noAdsProductID)
        {
            SetPending(false);
        }
    }

    public void OnInitializeSuccess()
    {
        (_isInitialized, _noAdsProductID) = (true, NoAdsProduct.Id);
        _loadingRect.SetActive(false);
    }

    public void OnInitializeFailure(string reason) => _isInitialized = false;

    protected override void WhenStarted()
    {
        if (!IsEnabled || Store.IsPremium)
        {
            Close();
            return;
        }

        if (Engine.Services.Ads.IsBannerAvailable)
        {
            _parentRect.AnchoredPosition = _parentRect.AnchoredPosition with { Y = HeightAboveBanner };
        }

        _purchaseButton.Clicked.Add(PurchaseNoAds);
        Store.Register(this);
    }

    protected override void WhenDestroyed()
    {
        Store.Unregister(this);
        Engine.Prefs.Save();
    }

    private void SetShown(bool isShown)
    {
        _parentRect.SetActive(isShown);
        Node.SetActive(isShown);
    }

    /// <summary>
    /// The assignment's own value is passed on, so the flag and the loading node change together.
    /// </summary>
    private void SetPending(bool isPending) => _loadingRect.SetActive(_isPurchaseTriggered = isPending);
}
