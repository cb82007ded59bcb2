using System.Runtime.CompilerServices;

namespace Brenmoor.Game.Monetization;

/// <summary>A component that is observed for as long as it runs.</summary>
public abstract class AnalyticsMonoBehaviour : Component, IAnalyticsObservable
{
    protected override void WhenEnabled() => AnalyticsFacade.AttachObservable(this);

    protected override void WhenDisabled() => AnalyticsFacade.DettachObservable(this);
}

/// <summary>A scene singleton that is observed for as long as it runs.</summary>
public abstract class AnalyticsSingletonMB<T> : SingletonMB<T>, IAnalyticsObservable
    where T : AnalyticsSingletonMB<T>
{
    protected override void WhenEnabled() => AnalyticsFacade.AttachObservable(this);

    protected override void WhenDisabled() => AnalyticsFacade.DettachObservable(this);
}

/// <summary>A module whose openings are reported. It sets its visible state before <see cref="OnShow"/> or <see cref="OnHide"/>.</summary>
public abstract class MetaScopeSingletonMB<T> : AnalyticsSingletonMB<T>, IMetaScopeAnalytics
    where T : MetaScopeSingletonMB<T>
{
    public event MetaViewShowEvent? showStateChanged;

    public virtual string? OpenningSource { get; set; }

    public abstract bool VisibilityState { get; }

    public abstract string ModuleName { get; }

    public virtual void OnShow([CallerFilePath] string callerFilePath = "")
    {
        OpenningSource = Path.GetFileNameWithoutExtension(callerFilePath);
        showStateChanged?.Invoke(this);
    }

    public virtual void OnHide() => showStateChanged?.Invoke(this);
}
