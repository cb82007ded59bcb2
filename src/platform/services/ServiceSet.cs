namespace Brenmoor.Platform.Services;

/// <summary>The services outside the game that it talks to.</summary>
public sealed class ServiceSet
{
    public required IPublisher Publisher { get; set; }

    public required IAdvertising Ads { get; set; }

    public required IStore Store { get; set; }

    public required IAnalytics Analytics { get; set; }

    public required IRemoteConfig RemoteConfig { get; set; }

    public required IPrivacy Privacy { get; set; }

    public required IHaptics Haptics { get; set; }

    public required INotifications Notifications { get; set; }

    public required IDevice Device { get; set; }

    /// <summary>The colours in which the services draw their own screens; the game keeps them in step with its theme.</summary>
    public ServiceStyle Style { get; set; } = new(Color.White, Color.Hex(0xDFE6EF), Color.Black, Color.Grey, Color.Hex(0x1E9168));
}

public sealed record ServiceStyle(Color Surface, Color Strip, Color Ink, Color SoftInk, Color Accent);
