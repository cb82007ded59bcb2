/*
 * Ties one store product to its price labels and buy button. Init registers the element with the
 * store, whose success callback fills in the price and derives the old one from it. A click starts
 * a purchase; a completed one notifies listeners and raises a saved count, which IAPPopup reads
 * before it makes the offer.
 */
using System.Globalization;

namespace Brenmoor.Game.Monetization;

/// <summary>The offer of one paid pack: shows its price, buys it, and counts its purchases.</summary>
public sealed class IAPElement : Component, IPurchaseDelegate
{
    public readonly Signal onPurchaseComplete = [];

    public required string id;
    public required Label priceText;
    public required Label oldPriceText;
    public required Button button;

    /// <summary>True once the store has answered that it has no price for the pack.</summary>
    public bool PreventFromShowing { get; private set; }

    public string PlayerPrefBoughtProductId() => id + "_BOUGHT";

    public void Init() => Engine.Services.Store.Register(this);

    public void OnClick()
    {
        button.Interactable = false;
        Engine.Services.Store.Buy(id);
    }

    public bool OnPurchaseComplete(Purchase purchase)
    {
        if (purchase.ProductId != id)
        {
            return false;
        }

        onPurchaseComplete.Invoke();
        button.Interactable = true;
        Engine.Prefs.SetInt(PlayerPrefBoughtProductId(), Engine.Prefs.GetInt(PlayerPrefBoughtProductId()) + 1);
        Engine.Prefs.Save();
        return true;
    }

    /// <summary>
    /// With |= a failure can only enable the button; one that concerns another product leaves it as
    /// it was.
    /// </summary>
    public void OnPurchaseFailure(PurchaseFailure reason, Purchase? purchase, string description) => button.Interactable |= purchase?.ProductId == id;

    public void OnInitializeSuccess()
    {
        var price = priceText.Text = Engine.Services.Store.PriceOf(id);
        PreventFromShowing = price.Length == 0;
        if (!PreventFromShowing)
        {
            ShowOldPrice(price);
        }
    }

    private void ShowOldPrice(string price)
    {
        // Turning the comma into a point lets "4,99 €" parse as 4.99 in the invariant culture.
        var digits = string.Concat(price.Where("0123456789,.".Contains)).Replace(',', '.');
        if (float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount) && amount > 0)
        {
            // Doubles the price, rounds up and takes off a cent: 4.99 becomes 9.98, then 10, and
            // is shown as "$9.99".
            oldPriceText.Text = string.Create(CultureInfo.InvariantCulture, $"${MathF.Ceiling(2 * amount) - 0.01f}");
        }
        else
        {
            oldPriceText.Node.SetActive(false);
        }
    }
}
