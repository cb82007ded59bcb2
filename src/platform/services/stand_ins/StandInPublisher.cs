/*
 * Serves as publisher kit, remote configuration and device in one object, backed by the engine's
 * options and preferences. Cohort, switches, records and the online state come from the
 * configuration, while the identifier is created when the preferences hold none and is read back
 * from them. The debug panel exists in development alone and is put into the scene by
 * WhenInitialised.
 */
namespace Brenmoor.Platform.Services;

/// <summary>A kit that is ready at once, and whose remote configuration is the configuration file.</summary>
internal sealed class StandInPublisher : IPublisher, IRemoteConfig, IDevice
{
    private const string IdentifierKey = "Platform_DeviceIdentifier";

    private readonly Configuration _configuration;
    private readonly Action<Uri>? _browser;
    private readonly StandInDebugPanel? _debugPanel;

    public StandInPublisher(Engine engine)
    {
        _configuration = engine.Options.Configuration;
        _browser = engine.Options.Browser;
        _debugPanel = engine.IsDevelopment ? new StandInDebugPanel(engine) : null;
        if (!engine.Prefs.HasKey(IdentifierKey))
        {
            // Not from the seeded generator: it must be unguessable, and differ between installations with one seed.
            engine.Prefs.SetString(IdentifierKey, Guid.NewGuid().ToString("N"));
        }

        Identifier = engine.Prefs.GetString(IdentifierKey);
    }

    public PublisherSettings Settings { get; } = new();

    public bool IsChinaBuild => false;

    public IDebugPanel? DebugPanel => _debugPanel;

    public string Cohort => _configuration.Cohort;

    public string Identifier { get; }

    public bool IsOnline => _configuration.Services.Online;

    public void OpenWebPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            Log.Info($"Opening {page}");
            _browser?.Invoke(page);
        }
        else
        {
            Log.Warning($"\"{address}\" is not the address of a web page.");
        }
    }

    public void WhenInitialised(Action callback)
    {
        // Installed before the callback, so that it finds the AccessButton; on later calls Install
        // does nothing while the panel is still there.
        _debugPanel?.Install();
        callback();
    }

    /// <summary>
    /// Looks the record up by its type name without the namespace, as ConfigurationSchema.Parse
    /// does. The ! relies on Parse having refused a record that reads as null.
    /// </summary>
    public T Fetch<T>()
        where T : new() =>
        _configuration.Records.TryGetValue(typeof(T).Name, out var values) ? (T)ConfigurationSchema.ReadRecord(values, typeof(T))! : new T();

    public bool? Switch(string name) => _configuration.Switches.TryGetValue(name, out var value) ? value : null;
}
