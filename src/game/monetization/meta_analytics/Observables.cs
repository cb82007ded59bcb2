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
