namespace Brenmoor.Game.Monetization;

/// <summary>Binds each observable to the observers that watch an interface of its. Those that come before the observers wait in a queue.</summary>
public static class AnalyticsFacade
{
    private static readonly PerRun<IReadOnlyList<AnalyticsObserver>?> s_observers = new();
    private static readonly PerRun<List<IAnalyticsObservable>> s_earlyBindings = new(() => []);

    public static bool IsInitialized => s_observers.Value is not null;

    private static IReadOnlyList<AnalyticsObserver> observers => s_observers.Value ?? [];

    private static List<IAnalyticsObservable> earlyBindings => s_earlyBindings.Value;

    /// <summary>Only the run's first call counts.</summary>
    public static void FillObservers(IReadOnlyList<AnalyticsObserver> newObservers)
    {
        if (!IsInitialized)
        {
            s_observers.Value = newObservers;
            earlyBindings.RemoveAll(observable => observable is SceneObject { IsDestroyed: true });
            earlyBindings.ForEach(AttachObservable);
            earlyBindings.Clear();
        }
    }

    public static void AttachObservable(IAnalyticsObservable observable)
    {
        if (!IsInitialized)
        {
            earlyBindings.Add(observable);
        }

        ObserversOf(observable).ForEach(observer => observer.Bind(observable));
    }

    /// <summary>Before the observers exist, takes back one queued attach, so that an observable switched off and on again is bound once.</summary>
    public static void DettachObservable(IAnalyticsObservable observable)
    {
        if (!IsInitialized)
        {
            earlyBindings.Remove(observable);
        }

        ObserversOf(observable).ForEach(observer => observer.Unbind(observable));
    }

    private static List<AnalyticsObserver> ObserversOf(IAnalyticsObservable observable) =>
        [.. observers.Where(observer => observer.IsCandidate(observable))];
}
