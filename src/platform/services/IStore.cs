namespace Brenmoor.Platform.Services;

public enum PurchaseFailure
{
    Cancelled,
    Declined,
    UnknownProduct,
    AnotherPurchasePending,
}

/// <param name="IsConsumable">A consumable can be bought again and again, and is not restored.</param>
public sealed record Product(string Id, string Title, string Price, bool IsConsumable = false);

public sealed record Purchase(string ProductId);

/// <summary>Hears the results of all purchases. A component stops hearing them when it is destroyed.</summary>
public interface IPurchaseDelegate
{
    /// <summary>Returns whether the delegate took the purchase as its own.</summary>
    bool OnPurchaseComplete(Purchase purchase);

    void OnPurchaseFailure(PurchaseFailure reason, Purchase? purchase, string description) { }

    void OnIAPProductsListChanged(IReadOnlyList<string> productIds) { }

    /// <summary>The store is ready. A delegate that registers later hears this as it registers.</summary>
    void OnInitializeSuccess() { }

    void OnInitializeFailure(string reason) { }
}

public interface IStore
{
    /// <summary>Whether the player has paid to be rid of banners and interstitials. It lasts across runs.</summary>
    bool IsPremium { get; }

    /// <summary>Puts a product on sale.</summary>
    void Offer(Product product);

    void Register(IPurchaseDelegate listener);

    void Unregister(IPurchaseDelegate listener);

    /// <summary>The price as the player reads it; empty for an unknown product.</summary>
    string PriceOf(string productId);

    /// <summary>The result goes to every registered delegate and to <paramref name="caller"/>, once each.</summary>
    void Buy(string productId, IPurchaseDelegate? caller = null);

    /// <summary>Reports every owned product as purchased again.</summary>
    void Restore();

    void EnablePremium();
}
