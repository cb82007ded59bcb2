namespace Brenmoor.Platform.Services;

/// <summary>The publisher's kit as a whole.</summary>
public interface IPublisher
{
    PublisherSettings Settings { get; }

    bool IsChinaBuild { get; }

    /// <summary>Only the development build has one.</summary>
    IDebugPanel? DebugPanel { get; }

    /// <summary>Calls back when the kit has initialised, or at once when it already has.</summary>
    void WhenInitialised(Action callback);
}

/// <summary>The kit's settings asset.</summary>
public sealed class PublisherSettings
{
    public string AndroidNoAdsProductId { get; set; } = "";

    public string IosNoAdsProductId { get; set; } = "";

    public bool PurchasesEnabled { get; set; } = true;

    /// <summary>The id that counts on this platform.</summary>
    public string NoAdsProductId => AndroidNoAdsProductId;
}

public interface IRemoteConfig
{
    /// <summary>The player's test group; empty when there is none.</summary>
    string Cohort { get; }

    /// <summary>A new record with the remote values, and its own defaults for the rest.</summary>
    T Fetch<T>()
        where T : new();

    /// <summary>The remote value of a switch, when it has one.</summary>
    bool? Switch(string name);
}

public interface IPrivacy
{
    Signal Opened { get; }

    Signal Closed { get; }

    /// <summary>Asks whether the privacy regulation applies to this player. The answer comes in a later frame.</summary>
    void AskIfRegulationApplies(Action<bool> answer);

    void ShowSettings(Action? onClosed = null);
}
