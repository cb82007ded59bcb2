namespace Brenmoor.Game.Monetization;

/// <summary>The product that removes advertising, as the publisher's settings asset names it.</summary>
public static class NoAdsProduct
{
    /// <summary>Throws when the settings asset is missing or names no product.</summary>
    public static string Id => Settings.NoAdsProductId is { Length: > 0 } id
        ? id
        : throw new InvalidOperationException("[NoAdsButton] You'll need to fill the 'No Ads Bundle Id' in order to use this component.");

    private static PublisherSettings Settings => Engine.Current.Assets.Load<PublisherSettings>(ResourceNames.PublisherSettings)
        ?? throw new InvalidOperationException("[NoAdsButton] Couldn't find HestraSettings.");

    public static bool Is(Purchase purchase) => purchase.ProductId == Settings.NoAdsProductId;
}
