namespace Brenmoor.Desktop;

/// <summary>Keeps a second game off a data folder. The system drops the claim when the process ends, however it ends.</summary>
public static class DataFolderClaim
{
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new LaunchException($"another game is already running on {folder}.");
        }
        catch (Exception exception) when (exception is ArgumentException || DataFolder.IsDiskFailure(exception))
        {
            throw new LaunchException($"cannot write to the data folder {folder}: {exception.Message}");
        }
    }

    // "Would block" on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsHeldByAnother(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
