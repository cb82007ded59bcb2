/*
 * One handler receives openings and closings alike and tells them apart by reading
 * VisibilityState, so a module must update that state before it raises the event. An opening
 * renews the stored id and count; a closing only reads the id.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>Reports the openings and closings of modules.</summary>
public sealed class MetaScopeAnalyticsObserver : MetaObserver<IMetaScopeAnalytics>
{
    protected override void Subscribe(IMetaScopeAnalytics observable) => observable.showStateChanged += OnShowStateChange;

    protected override void Unsubscribe(IMetaScopeAnalytics observable) => observable.showStateChanged -= OnShowStateChange;

    private void OnShowStateChange(IMetaScopeAnalytics module)
    {
        eventCustomData[MetaAnalyticsHelper.ModuleName] = module.ModuleName;
        if (module.VisibilityState)
        {
            OnMetaOpen(module);
        }
        else
        {
            OnMetaClose();
        }
    }

    private void OnMetaOpen(IMetaScopeAnalytics module)
    {
        // The new id must be stored before AddOpenId reads it back, so that this event and the
        // later ones up to the next opening carry the same id.
        BinaryPrefs.SetInt(MetaAnalyticsHelper.ModuleOpenId, Engine.Current.Random.Next(int.MinValue, int.MaxValue));
        AddOpenId();

        var countKey = $"{module.ModuleName}_{MetaAnalyticsHelper.ModuleOpenCount}";
        // A module without a stored count starts from 0, so its first opening is reported as 1.
        var count = BinaryPrefs.GetInt(countKey, 0) + 1;
        BinaryPrefs.SetInt(countKey, count);
        eventCustomData[MetaAnalyticsHelper.ModuleOpenCount] = count;
        eventCustomData[MetaAnalyticsHelper.Source] = module.OpenningSource!;
        TrackEvent(MetaAnalyticsHelper.MetaRVMOpen);
    }

    /// <summary>
    /// The module's name is already in the dictionary from the caller; a closing carries no source
    /// or count.
    /// </summary>
    private void OnMetaClose()
    {
        AddOpenId();
        TrackEvent(MetaAnalyticsHelper.MetaRVMClose);
    }
}
