/*
 * Decides on start, and at each call of CheckABTest, whether its node is visible, and hides the
 * node again when the game starts or the purchase is requested.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>A no-ads offer that comes up before play starts, once in every few interstitials.</summary>
public sealed class NoAdsButtonMainView : Component
{
    public required GlobalInt FS_INTERSTITIAL_SHOWN_COUNT;

    private string _noAdsBundleId = "";

    public void CheckABTest()
    {
        // The last count of each period is due: 3, 7, 11 with a period of 4, or 5, 11, 17 with 6.
        // A count of 0 is not due in either case.
        var period = ABTestHandler.instance is null ? 4 : 6;
        var isDue = ABTestHandlerInterface.isInit && !Engine.Services.Store.IsPremium && FS_INTERSTITIAL_SHOWN_COUNT.value % period == period - 1;
        Node.SetActive(isDue);
        if (isDue)
        {
            CRTovel.HideCrossPromo();
        }
    }

    public void OnGameStarted(bool isStarted)
    {
        if (isStarted)
        {
            Node.SetActive(false);
        }
    }

    public void PurchaseNoAds()
    {
        Engine.Services.Store.Buy(_noAdsBundleId);
        Node.SetActive(false);
    }

    protected override void WhenStarted()
    {
        _noAdsBundleId = NoAdsProduct.Id;
        CheckABTest();
    }
}
