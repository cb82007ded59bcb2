namespace Brenmoor.Platform;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>Where a run's log lines go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The log of the current run.</summary>
public static class Log
{
    /// <summary>Written in the development build only.</summary>
    public static void Debug(string message)
    {
        if (Engine.Current.IsDevelopment)
        {
            Write(LogLevel.Debug, message);
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Calls game code; whatever it throws is logged and play goes on.</summary>
    internal static void Guard(Action? action) => Guard(static action => action?.Invoke(), action);

    internal static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogLevel level, string message) => Engine.Current.Options.Log.Write(level, message);
}
