/*
 * Sells refills and star packs in a popup with one instance per run, which the energy pills open
 * through ShowInstance. A refill by video or stars ends in Refill, which credits the counter and
 * closes the popup. Buying stars goes through the store, which reports back to OnPurchaseComplete
 * or OnPurchaseFailure, and leaves the popup open so that the stars can be spent at once.
 */
namespace Brenmoor.Game.Meta;

/// <summary>Offers energy for a video or for stars, and stars for money.</summary>
public sealed class EnergyRechargePopup : ScalingPopup, IPurchaseDelegate
{
    /// <summary>
    /// The product's name and the toast spell out 100 too, so change them together.
    /// </summary>
    public const int StarsInPack = 100;

    public static readonly Product StarsPack = new("com.cr.brenmoor.starspack", "100 Stars", "$0.99", IsConsumable: true);

    private static readonly PerRun<EnergyRechargePopup?> s_instance = new();

    /// <summary>The button of the refill that is paid in stars.</summary>
    public required Node coinsButton;
    public required Label rechargeWithRvEnergyAmountText;
    public required Label rechargeWithStarsEnergyAmountText;
    public required Label rechargeWithStarsCostText;
    public required Label buyStarsCostText;
    public required Button buyStarsButton;

    public static EnergyRechargePopup? instance => s_instance.Value;

    private static Energy Rules => ABTestHandlerSO.instance.energy;

    public static void ShowInstance() => instance?.Show();

    public void Show() => ShowIf(Rules.Activated);

    public void RechargeWithRv() => CRTovel.ShowRewardedVideo(OnVideoOver, "Default");

    public void RechargeWithCoins()
    {
        // With too few stars nothing is spent and the popup stays open.
        if (StarCountManager.instance is { } stars && stars.StarAmount >= Rules.energyStarRechargeCost)
        {
            stars.UseStars(Rules.energyStarRechargeCost);
            Refill(Rules.energyStarRechargeAmount);
        }
    }

    public void BuyStarsPack()
    {
        // First, because a purchase that fails at once gives the button back before the call returns.
        buyStarsButton.Interactable = false;
        Engine.Services.Store.Buy(StarsPack.Id, this);
    }

    public bool OnPurchaseComplete(Purchase purchase)
    {
        // Another product's purchase is turned down with false before any star is credited.
        if (purchase.ProductId != StarsPack.Id)
        {
            return false;
        }

        StarCountManager.instance!.StarAmount += StarsInPack;
        buyStarsButton.Interactable = true;
        ToastManager.NewToast(CRLocalizationManager.Translate("Bought 100 Stars"));
        return true;
    }

    public void OnPurchaseFailure(PurchaseFailure reason, Purchase? purchase, string description) => buyStarsButton.Interactable = true;

    protected override void WhenCreated()
    {
        // A second copy removes itself and leaves the first one in place as the instance.
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        rechargeWithStarsEnergyAmountText.Text = $"x {Rules.energyStarRechargeAmount}";
        rechargeWithStarsCostText.Text = $"<sprite name=\"StarUI\">{Rules.energyStarRechargeCost}";
        rechargeWithRvEnergyAmountText.Text = $"x {Rules.energyRvRechargeAmount}";
        buyStarsCostText.Text = Engine.Services.Store.PriceOf(StarsPack.Id);
        ForceHide();
    }

    private void OnVideoOver(bool isWatched)
    {
        if (isWatched)
        {
            Refill(Rules.energyRvRechargeAmount);
        }
    }

    private void Refill(int amount)
    {
        // The countdown to the next unit runs on, and nothing caps the sum: with a maximum of 5, a
        // refill of 3 at 4 gives 7.
        EnergyCounter.instance?.GainEnergy(amount, resetNextEnergyTimer: false);
        Hide();
    }
}
