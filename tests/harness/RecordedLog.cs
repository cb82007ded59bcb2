namespace Brenmoor.Harness;

/// <summary>Keeps the latest log lines, and every error until somebody takes it.</summary>
public sealed class RecordedLog(TextWriter? echo) : ILogSink
{
    private const int KeptLines = 1000;

    private readonly Queue<string> _lines = new();
    private List<string> _errors = [];

    public IReadOnlyCollection<string> Lines => _lines;

    public void Write(LogLevel level, string message)
    {
        echo?.WriteLine($"{level}: {message}");
        _lines.Enqueue(message);
        if (_lines.Count > KeptLines)
        {
            _lines.Dequeue();
        }

        if (level == LogLevel.Error)
        {
            _errors.Add(message);
        }
    }

    /// <summary>The errors since the last call. A test that expects one takes it here.</summary>
    public IReadOnlyList<string> TakeErrors() => Interlocked.Exchange(ref _errors, []);
}
