namespace Brenmoor.Platform.Services;

public interface IDevice
{
    /// <summary>Tells this installation from every other.</summary>
    string Identifier { get; }

    bool IsOnline { get; }

    /// <summary>Shows a page in the system's browser. Anything but an http or https address is refused.</summary>
    void OpenWebPage(string address);
}

public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

public interface IHaptics
{
    bool CanVibrate { get; }

    void Play(HapticKind kind);
}

/// <summary>A reminder to be shown, with sound, at about the given time from now.</summary>
public sealed record Notification(int Id, TimeSpan Delay, string Title, string Message, string Ticker)
{
    public IReadOnlyList<int> VibrationPatternMs { get; init; } = [];

    public int LightOnMs { get; init; }

    public int LightOffMs { get; init; }

    public string SmallIcon { get; init; } = "";

    public Color SmallIconTint { get; init; }

    public string LargeIcon { get; init; } = "";
}

public interface INotifications
{
    int NextId();

    void Schedule(Notification notification);

    /// <summary>Cancels the scheduled ones and clears those on display.</summary>
    void CancelAll();
}
