namespace Brenmoor.Game.Monetization;

/// <summary>Reports the end of a rewarded video, whether or not it was watched through.</summary>
public sealed class MetaRVAnalyticsObserver : MetaObserver<IMetaRVAnalytics>
{
    protected override void Subscribe(IMetaRVAnalytics observable) => observable.onRVCompleted += OnRVCompleted;

    protected override void Unsubscribe(IMetaRVAnalytics observable) => observable.onRVCompleted -= OnRVCompleted;

    private void OnRVCompleted(IMetaRVAnalytics source, bool value)
    {
        AddOpenId();
        eventCustomData[MetaAnalyticsHelper.RvType] = source.RVType.ToString();
        TrackEvent(MetaAnalyticsHelper.MetaRVWatched);
    }
}
