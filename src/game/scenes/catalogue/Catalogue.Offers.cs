namespace Brenmoor.Game.Scenes;

// Purchases and meta analytics.
public sealed partial class Catalogue
{
    public readonly GlobalBool isPremium = new();
    public readonly GlobalBool noAdsIsInit = new();
    public readonly CRGameEventBool noAdsIsInitEventBool = new();
    public readonly CRGameEvent onClickedNoAdsButton = new();
    public readonly CRGameEvent onClickedRestoreButton = new();

    /// <summary>Raised with the outcome of every no-ads purchase, failed ones too.</summary>
    public readonly CRGameEventBool noAdsPurchasedCallBackSuccess = new();

    public readonly HestraTuneSettingsData tuneSettings = new() { IsAnalyticsEnable = true };
    public readonly AnalyticsEventValidator analyticsEventValidator = new();
}
