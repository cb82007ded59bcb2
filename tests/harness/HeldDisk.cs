/*
 * Holds a save midway: the writing thread sets HasBegun and blocks until Let is called, which has
 * to come from another thread.
 */
namespace Brenmoor.Harness;

/// <summary>The real disk, which holds every write until it is let go.</summary>
public sealed class HeldDisk : IDisk
{
    private readonly LocalDisk _disk = new();
    private readonly ManualResetEventSlim _let = new();
    private int _writes;

    public ManualResetEventSlim HasBegun { get; } = new();

    public int Writes => Volatile.Read(ref _writes);

    /// <summary>
    /// The event is not reset, so one call also lets later writes through.
    /// </summary>
    public void Let() => _let.Set();

    public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        Interlocked.Increment(ref _writes);
        HasBegun.Set();
        _let.Wait();
        _disk.WriteThrough(path, bytes);
    }

    public void Replace(string source, string destination, string? backup) => _disk.Replace(source, destination, backup);
}
