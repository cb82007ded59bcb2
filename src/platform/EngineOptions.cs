namespace Brenmoor.Platform;

/// <summary>Everything a run takes from the world outside.</summary>
public sealed record EngineOptions
{
    public required string DataFolder { get; init; }

    public required ILogSink Log { get; init; }

    public required TimeProvider WallClock { get; init; }

    public int Seed { get; init; }

    public Language Language { get; init; } = Language.English;

    public bool IsDevelopment { get; init; }

    public Configuration Configuration { get; init; } = new();

    /// <summary>Without one, the folder that ships with the program.</summary>
    public ContentFolder? Content { get; init; }

    public IDisk Disk { get; init; } = new LocalDisk();

    /// <summary>Whether the stores and the journals reach the disk on a thread of their own, so that no frame waits for the disk.</summary>
    public bool WritesInBackground { get; init; }

    /// <summary>Where sound goes; without one the game plays in silence.</summary>
    public IAudioOutput? AudioOutput { get; init; }

    /// <summary>Opens a web page; without it such requests are only logged.</summary>
    public Action<Uri>? Browser { get; init; }
}
