namespace Brenmoor.Desktop;

/// <summary>The log in the data folder.</summary>
internal sealed class FileLog(string dataFolder) : ILogSink
{
    private readonly CappedFile _file = new(Path.Combine(dataFolder, "log.txt"));

    public void Write(LogLevel level, string message)
    {
        _file.Append(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}"));

        // When the disk is what failed, the terminal is the only place left to say so.
        if (level == LogLevel.Error)
        {
            Console.Error.WriteLine($"Brenmoor: {message.Split('\n')[0]}");
        }
    }
}
