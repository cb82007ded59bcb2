namespace Brenmoor.Game.Monetization;

public static class NoAdsLayout
{
    public static Node Manager(Catalogue assets)
    {
        var manager = new NoAdsManager
        {
            isPremium = assets.isPremium,
            noAdsIsInit = assets.noAdsIsInit,
            noAdsPurchasedCallBackSuccess = assets.noAdsPurchasedCallBackSuccess,
            noAdsIsInitEventBool = assets.noAdsIsInitEventBool,
        };
        return new Node("No ads").With(
            new ProductOnSale(new Product(assets.abTests.noAdsPrice.noAdsBundleId, "Remove ads", "$2.99")),
            manager,
            new CRGameEventListener(assets.onClickedNoAdsButton, manager.OnClickedNoAdsButton),
            new CRGameEventListener(assets.onClickedRestoreButton, manager.OnClickedRestoreButton));
    }
}
