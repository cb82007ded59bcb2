/*
 * Puts a time and a tag before each message and hands it to the platform log as information, a
 * warning or an error.
 */
namespace Brenmoor.Game.Framework;

public enum CRLogLevel
{
    ERROR,
    WARNING,
    DEBUG,
}

/// <summary>The framework's tagged log lines. Plain ones are written only in the development build or with <see cref="DEBUG"/>.</summary>
public static class CRLog
{
    private static readonly PerRun<bool> s_debug = new();
    private static readonly PerRun<CRLogLevel> s_logLevel = new();

    public static bool DEBUG { get => s_debug.Value; set => s_debug.Value = value; }

    public static void SetLogLevel(CRLogLevel level) => s_logLevel.Value = level;

    public static void Log(string tag, string message)
    {
        // Only plain lines pass this test; LogW and LogE write in every build.
        if (DEBUG || Engine.Current.IsDevelopment)
        {
            Platform.Log.Info(Format(tag, message));
        }
    }

    public static void LogW(string tag, string message) => Platform.Log.Warning(Format(tag, message));

    public static void LogE(string tag, string message) => Platform.Log.Error(Format(tag, message));

    /// <summary>
    /// Tag "Shop" with message "opened" gives the current time followed by " - CRTOVEL/Shop:
    /// opened".
    /// </summary>
    public static string Format(string tag, string message) => $"{Engine.Current.Time.Now} - CRTOVEL/{tag}: {message}";
}
