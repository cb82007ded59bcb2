namespace Brenmoor.Game.Monetization;

// What a meta module implements to have its doings reported. It raises these events and never builds an analytics event itself.

public interface IAnalyticsObservable;

public delegate void MetaViewShowEvent(IMetaScopeAnalytics module);

/// <summary>A module that opens and closes.</summary>
public interface IMetaScopeAnalytics : IAnalyticsObservable
{
    event MetaViewShowEvent? showStateChanged;

    bool VisibilityState { get; }

    string? OpenningSource { get; set; }

    string ModuleName { get; }
}

public delegate void PackEvent(Pack pack, string source);

public delegate void ItemCollectEvent(Item item, Pack? pack, int amount, string source);

/// <summary>Something that hands out packs and items.</summary>
public interface IMetaCollectorAnalytics : IAnalyticsObservable
{
    event PackEvent? packCollected;

    event ItemCollectEvent? itemCollected;
}

public enum RewardedVideoType
{
    Other,
    MultiplyReward,
    Revive,
    SkipLevel,
    BoostAtStart,
    GetReward,
}

public delegate void RVEvent(IMetaRVAnalytics source, bool value);

/// <summary>Something that shows rewarded videos.</summary>
public interface IMetaRVAnalytics : IAnalyticsObservable
{
    event RVEvent? onRVCompleted;

    RewardedVideoType RVType { get; set; }
}
