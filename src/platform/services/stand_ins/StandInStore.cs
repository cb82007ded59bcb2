/*
 * Plays out purchases on a card and reports the outcome to listeners. Products must be offered
 * before they can be bought or restored. Buy opens the card, its buttons lead to Answer, and both
 * success and failure go out through Tell. Premium is a separate flag that a purchase does not
 * set.
 */
namespace Brenmoor.Platform.Services;

/// <summary>A store that charges nothing. It keeps what the player owns in the preference store.</summary>
internal sealed class StandInStore(Engine engine) : IStore
{
    private const string PremiumKey = "Store_Premium";
    private const string OwnedPrefix = "Store_Owned_";

    private readonly Dictionary<string, Product> _products = [];
    private readonly List<IPurchaseDelegate> _listeners = [];
    private bool _isSheetOpen;

    public bool IsPremium { get; private set; } = engine.Prefs.GetBool(PremiumKey);

    public void Offer(Product product)
    {
        // The first offer of an id wins; a repeat changes neither title nor price and tells
        // nobody.
        if (_products.TryAdd(product.Id, product))
        {
            Tell(null, listener => listener.OnIAPProductsListChanged([.. _products.Keys]));
        }
    }

    public void Register(IPurchaseDelegate listener)
    {
        _listeners.RemoveAll(IsGone);
        if (!_listeners.Contains(listener))
        {
            _listeners.Add(listener);
            Log.Guard(listener.OnInitializeSuccess);
        }
    }

    public void Unregister(IPurchaseDelegate listener) => _listeners.Remove(listener);

    public string PriceOf(string productId) => _products.GetValueOrDefault(productId)?.Price ?? "";

    public void Buy(string productId, IPurchaseDelegate? caller = null)
    {
        // An unknown id is reported as UnknownProduct even while a card is open, since product is
        // null only when the lookup fails.
        if (!_products.TryGetValue(productId, out var product) || _isSheetOpen)
        {
            Fail(productId, caller, product is null ? PurchaseFailure.UnknownProduct : PurchaseFailure.AnotherPurchasePending);
            return;
        }

        _isSheetOpen = true;
        var card = new ServiceCard(product.Title);
        card.AddHeadline(product.Price);
        card.AddParagraph("This is a pretend purchase. No money is charged.", 120);
        card.AddButton("Confirm", isMain: true, () => Answer(product, caller, isConfirmed: true));
        card.AddButton("Cancel", isMain: false, () => Answer(product, caller, isConfirmed: false));
    }

    public void Restore()
    {
        // Copied first, because a listener that offers a product would change the dictionary
        // during the loop.
        foreach (var id in _products.Keys.Where(id => engine.Prefs.GetBool(OwnedPrefix + id)).ToList())
        {
            Tell(null, listener => listener.OnPurchaseComplete(new Purchase(id)));
        }
    }

    public void EnablePremium()
    {
        IsPremium = true;
        engine.Prefs.SetBool(PremiumKey, true);
        engine.Prefs.Save();
    }

    private static bool IsGone(IPurchaseDelegate listener) => listener is SceneObject { IsDestroyed: true };

    private void Answer(Product product, IPurchaseDelegate? caller, bool isConfirmed)
    {
        _isSheetOpen = false;
        // Cancel gives Cancelled whatever the configuration says; Confirm gives Declined when
        // purchases are set not to succeed.
        if (!isConfirmed || !engine.Options.Configuration.Services.PurchasesSucceed)
        {
            Fail(product.Id, caller, isConfirmed ? PurchaseFailure.Declined : PurchaseFailure.Cancelled);
            return;
        }

        // A consumable stores false, so Restore passes over it and it can be bought again.
        engine.Prefs.SetBool(OwnedPrefix + product.Id, !product.IsConsumable);
        engine.Prefs.Save();
        Tell(caller, listener => listener.OnPurchaseComplete(new Purchase(product.Id)));
    }

    private void Fail(string productId, IPurchaseDelegate? caller, PurchaseFailure reason) =>
        Tell(caller, listener => listener.OnPurchaseFailure(reason, new Purchase(productId), reason.ToString()));

    private void Tell(IPurchaseDelegate? caller, Action<IPurchaseDelegate> notice)
    {
        // The caller need not be registered: a null one drops out, and one also registered hears
        // once. The copy lets listeners register or unregister while being told.
        foreach (var listener in _listeners.Append(caller).OfType<IPurchaseDelegate>().Distinct().Where(listener => !IsGone(listener)).ToList())
        {
            Log.Guard(notice, listener);
        }
    }
}
