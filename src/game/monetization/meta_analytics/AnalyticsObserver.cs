namespace Brenmoor.Game.Monetization;

/// <summary>Turns the events of one kind of observable into analytics events.</summary>
public abstract class AnalyticsObserver
{
    /// <summary>The properties of the event being built; empty between events.</summary>
    protected readonly Dictionary<string, object> eventCustomData = [];

    public abstract Type TypeWatched { get; }

    public abstract string EventType { get; }

    public abstract void Bind(IAnalyticsObservable observable);

    public abstract void Unbind(IAnalyticsObservable observable);

    public bool IsCandidate(IAnalyticsObservable observable) => TypeWatched.IsInstanceOfType(observable);

    protected void TrackEvent(string eventName)
    {
        if (HestraTuneSettings.Data.IsAnalyticsEnable)
        {
            Engine.Current.Services.Analytics.TrackEvent(eventName, eventCustomData, EventType);
            eventCustomData.Clear();
        }
    }
}

/// <summary>An observer of the meta modules. Its events carry the id of the latest opening of any module, which outlasts the run.</summary>
public abstract class MetaObserver<T> : AnalyticsObserver
    where T : IAnalyticsObservable
{
    public sealed override Type TypeWatched => typeof(T);

    public sealed override string EventType => "meta";

    public sealed override void Bind(IAnalyticsObservable observable) => Subscribe((T)observable);

    public sealed override void Unbind(IAnalyticsObservable observable) => Unsubscribe((T)observable);

    protected abstract void Subscribe(T observable);

    protected abstract void Unsubscribe(T observable);

    protected void AddOpenId() => eventCustomData[MetaAnalyticsHelper.ModuleOpenId] = BinaryPrefs.GetInt(MetaAnalyticsHelper.ModuleOpenId, 0);
}
