/*
 * Buys and restores products in the simulated store. The test class is itself the purchase
 * delegate and notes each answer in _heard, so the list shows both which answers came and that
 * none came twice. OpenShop has to come first in each run, since offers and registration do not
 * outlive a relaunch.
 */
namespace Brenmoor.Platform.Tests.Services;

public sealed class StoreTests : IPurchaseDelegate, IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _heard = [];

    private IStore Store => _stage.Engine.Services.Store;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The unknown product opens no dialog, so there is nothing to tap. Only a confirmed,
    /// successful purchase of the lasting pack comes back later; coins are consumable and do not.
    /// </summary>
    [Theory]
    [InlineData("pack", "Confirm", true, "bought pack", true)]
    [InlineData("coins", "Confirm", true, "bought coins", false)]
    [InlineData("pack", "Confirm", false, "Declined", false)]
    [InlineData("pack", "Cancel", true, "Cancelled", false)]
    [InlineData("nonsense", null, true, "UnknownProduct", false)]
    public void A_purchase_has_one_result_and_a_lasting_one_is_restored(string id, string? tapped, bool succeeds, string result, bool isRestored)
    {
        _stage.Conditions.PurchasesSucceed = succeeds;
        OpenShop();
        Store.Buy(id, caller: this);
        _stage.Step();
        if (tapped is not null)
        {
            _stage.Tap(tapped);
        }

        Assert.Equal(["ready", result], _heard);

        _stage.KillAndRelaunch();
        OpenShop();
        Store.Restore();
        // A restored purchase arrives through the same callback as a new one, hence the same
        // "bought pack".
        Assert.Equal(isRestored ? ["ready", result] : ["ready"], _heard);
    }

    [Fact]
    public void A_second_purchase_is_refused_while_the_first_is_open()
    {
        OpenShop();
        Store.Buy("pack");
        Store.Buy("coins");
        _stage.Step();
        _stage.Tap("Confirm");

        // The refusal is heard before the first purchase is confirmed, and the empty controls show
        // that no second dialog was waiting behind the first.
        Assert.Equal(["ready", "AnotherPurchasePending", "bought pack"], _heard);
        Assert.Empty(_stage.Controls);
    }

    bool IPurchaseDelegate.OnPurchaseComplete(Purchase purchase)
    {
        _heard.Add($"bought {purchase.ProductId}");
        return true;
    }

    void IPurchaseDelegate.OnPurchaseFailure(PurchaseFailure reason, Purchase? purchase, string description) => _heard.Add($"{reason}");

    void IPurchaseDelegate.OnInitializeSuccess() => _heard.Add("ready");

    private void OpenShop()
    {
        // Drops what the previous run reported, so that "ready" is again the first entry.
        _heard.Clear();
        Store.Offer(new Product("pack", "Pack", "1.99"));
        Store.Offer(new Product("coins", "Coins", "0.99", IsConsumable: true));
        Store.Register(this);
    }
}
