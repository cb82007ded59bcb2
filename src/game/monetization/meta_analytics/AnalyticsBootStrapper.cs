namespace Brenmoor.Game.Monetization;

/// <summary>Creates the observers, when meta analytics is switched on.</summary>
public sealed class AnalyticsBootStrapper : Component
{
    protected override void WhenCreated()
    {
        if (HestraTuneSettings.Data.IsAnalyticsEnable)
        {
            AnalyticsFacade.FillObservers([new MetaScopeAnalyticsObserver(), new MetaCollectAnalyticsObserver(), new MetaRVAnalyticsObserver()]);
        }
    }
}
