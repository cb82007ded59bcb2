using System.Text.Json;

namespace Brenmoor.Platform.Services;

/// <summary>What the configuration file says. Whatever it leaves out keeps its default.</summary>
public sealed class Configuration
{
    public string Cohort { get; init; } = "";

    /// <summary>The remote records by the name of their type.</summary>
    public Dictionary<string, JsonElement> Records { get; init; } = [];

    public Dictionary<string, bool> Switches { get; init; } = [];

    public ServiceConditions Services { get; init; } = new();

    public ServerAddress LevelServer { get; init; } = new();
}

/// <summary>How the stand-in services behave. They read this as they go, so a test can change it during a run.</summary>
public sealed class ServiceConditions
{
    public bool RewardedVideoReady { get; set; } = true;

    public bool PurchasesSucceed { get; set; } = true;

    public bool Online { get; set; } = true;

    public bool PrivacyApplies { get; set; } = true;
}

public sealed class ServerAddress
{
    public string Host { get; init; } = "127.0.0.1";

    public int Port { get; init; } = 8080;
}
