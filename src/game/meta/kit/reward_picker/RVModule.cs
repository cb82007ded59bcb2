namespace Brenmoor.Game.Meta;

public interface IRVModule
{
    void Play();
}

/// <summary>The base of a module that hands out rewards for videos, and has them reported.</summary>
public abstract class RVModule : AnalyticsMonoBehaviour, IRVModule, IMetaRVAnalytics, IMetaCollectorAnalytics
{
    public event PackEvent? packCollected;

    public event ItemCollectEvent? itemCollected;

    public event RVEvent? onRVCompleted;

    public RewardedVideoType RVType { get; set; }

    public virtual void Play() { }

    protected void ReportPack(Pack pack, string source) => packCollected?.Invoke(pack, source);

    protected void ReportItem(Item item, Pack? pack, int amount, string source) => itemCollected?.Invoke(item, pack, amount, source);

    protected void ReportVideo(bool wasWatched) => onRVCompleted?.Invoke(this, wasWatched);
}

public sealed class RVModuleListener : Component;

/// <summary>The analytics scope of the video modules. It has no screen of its own.</summary>
public sealed class RVWrapper : MetaScopeSingletonMB<RVWrapper>
{
    public override bool VisibilityState => false;

    public override string ModuleName => "";
}
