/*
 * Offers a currency bonus for a rewarded video. UpdateValue has to come first: it sets the bonus,
 * attaches the analytics and follows whether a video is loaded. ShowRewardedVideo then leads to
 * OnComplete, which reports the result and, after a success, has the currency manager add the
 * bonus.
 */
namespace Brenmoor.Game.Meta;

/// <summary>A shop button that gives an amount of a currency for a video.</summary>
public sealed class RVButton : Component, IMetaRVAnalytics, IMetaCollectorAnalytics
{
    private const float CreditDelay = 1.5f;

    public required Button buttonPicker;
    public required Label value;
    public required Image icon;

    private Currency? RVBonusCurrency;
    private double RVBonusValue;

    // It gives no packs.
    public event PackEvent? packCollected { add { } remove { } }

    public event ItemCollectEvent? itemCollected;

    public event RVEvent? onRVCompleted;

    public RewardedVideoType RVType { get; set; }

    /// <param name="currency">The main currency when null.</param>
    public void UpdateValue(Currency? currency, double value)
    {
        (RVBonusCurrency, RVBonusValue) = (currency ?? CurrencyManager.Instance?.MainCurrency, value);
        this.value.Text = "+" + value.ToShortString();
        (icon.Sprite, icon.Color) = (RVBonusCurrency?.icon, RVBonusCurrency?.color ?? Color.White);
        UpdateInteractivity();
        // Detached first, so that repeated calls leave one attachment; the ads handler below is
        // treated the same way.
        AnalyticsFacade.DettachObservable(this);
        AnalyticsFacade.AttachObservable(this);
        Engine.Services.Ads.RewardedVideoLoaded.Remove(OnRewardedVideoLoaded);
        Engine.Services.Ads.RewardedVideoLoaded.Add(OnRewardedVideoLoaded);
    }

    /// <summary>
    /// Feeds the present state to the handler that also takes the later load events.
    /// </summary>
    public void UpdateInteractivity() => OnRewardedVideoLoaded(CRTovel.IsRewardedVideoAvailable());

    public void ShowRewardedVideo() => CRTovel.ShowRewardedVideo(OnComplete, "ShopRVButton");

    protected override void WhenDestroyed() => AnalyticsFacade.DettachObservable(this);

    private void OnRewardedVideoLoaded(bool loaded) => buttonPicker.Interactable = loaded;

    private void OnComplete(bool success)
    {
        onRVCompleted?.Invoke(this, success);
        // Locked after a failure too, until a loaded event or UpdateInteractivity opens it.
        buttonPicker.Interactable = false;
        if (success && RVBonusCurrency is { } currency && CurrencyManager.Instance is { } manager)
        {
            // Copied because the credit comes 1.5 seconds later, when UpdateValue may have changed
            // the field.
            var bonus = RVBonusValue;
            VideoReports.Watched("ShopCurrency");
            itemCollected?.Invoke(currency, null, (int)bonus, nameof(RVButton));

            // The wait belongs to the manager, which outlives the button's scene.
            manager.Delay(CreditDelay, () => manager.AddToCurrency(bonus, currency));
            IMenuManager.instance?.CancelCurrentAnim();
        }
    }
}
