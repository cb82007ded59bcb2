namespace Brenmoor.Harness;

/// <summary>The points at which replacing a file can go wrong.</summary>
public enum DiskFailure
{
    BeforeWriting,
    HalfWritten,
    BeforeRenaming,

    /// <summary>The old file has become the backup, and the new one has not taken its place.</summary>
    BetweenRenames,
    AfterRenaming,
}

/// <summary>The real disk, which counts its writes and fails when told to.</summary>
public sealed class FailingDisk : IDisk
{
    private readonly LocalDisk _disk = new();

    public DiskFailure? Failure { get; set; }

    public int Writes { get; private set; }

    public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        Writes++;
        FailAt(DiskFailure.BeforeWriting);
        _disk.WriteThrough(path, Failure == DiskFailure.HalfWritten ? bytes[..(bytes.Length / 2)] : bytes);
        FailAt(DiskFailure.HalfWritten);
    }

    public void Replace(string source, string destination, string? backup)
    {
        FailAt(DiskFailure.BeforeRenaming);
        if (Failure == DiskFailure.BetweenRenames && backup is not null)
        {
            File.Move(destination, backup, overwrite: true);
        }

        FailAt(DiskFailure.BetweenRenames);
        _disk.Replace(source, destination, backup);
        FailAt(DiskFailure.AfterRenaming);
    }

    private void FailAt(DiskFailure point)
    {
        if (Failure == point)
        {
            throw new IOException($"The disk failed: {point}.");
        }
    }
}
