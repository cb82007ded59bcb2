namespace Brenmoor.Platform.Storage;

/// <summary>A file of lines that cannot grow without end: when it is full it becomes NAME.old and starts again.</summary>
public sealed class CappedFile(string path, long maxBytes = 512 * 1024)
{
    /// <summary>Adds a line. These files only record, so a line that cannot be written is dropped.</summary>
    public void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
            {
                file.MoveTo(path + ".old", overwrite: true);
            }

            File.AppendAllText(path, line + "\n");
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
        }
    }
}
