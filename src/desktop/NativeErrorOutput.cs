using System.Runtime.InteropServices;

namespace Brenmoor.Desktop;

/// <summary>Linux's sound and display libraries print lines of their own while they look for a device that is not there.</summary>
internal sealed partial class NativeErrorOutput : IDisposable
{
    private const int StandardError = 2;

    private readonly int _original = Duplicate(StandardError);

    /// <summary>Discards the process's error output until the result is disposed.</summary>
    public static NativeErrorOutput? Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var silence = new NativeErrorOutput();
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        _ = Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        return silence;
    }

    public void Dispose()
    {
        _ = Redirect(_original, StandardError);
        _ = Close(_original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
