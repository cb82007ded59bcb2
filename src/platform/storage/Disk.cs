namespace Brenmoor.Platform.Storage;

/// <summary>The two steps of a safe write, apart so that a test can make either fail.</summary>
public interface IDisk
{
    /// <summary>Returns once the bytes are on the disk itself.</summary>
    void WriteThrough(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Gives a file another's name in one step. The file that had the name becomes <paramref name="backup"/>, if one is named.</summary>
    void Replace(string source, string destination, string? backup);
}

public sealed class LocalDisk : IDisk
{
    public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Replace(string source, string destination, string? backup)
    {
        if (backup is not null && File.Exists(destination))
        {
            File.Replace(source, destination, backup);
        }
        else
        {
            File.Move(source, destination, overwrite: true);
        }
    }
}
