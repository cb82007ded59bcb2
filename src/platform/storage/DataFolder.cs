using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Brenmoor.Platform.Storage;

/// <summary>
/// The folder that holds everything the game keeps. Names are relative to it, and none can lead out of it.
/// A failure of the disk is logged and reported in the result, unless the operation's name says that it throws.
/// </summary>
public sealed class DataFolder(string root, IDisk disk)
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Where the writes begun by <see cref="BeginWrite"/> go to run away from the frame; without it each is made at once.</summary>
    internal DiskQueue? Background { get; init; }

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name)
    {
        var path = Path.GetFullPath(name, Root);
        return path == Root || path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" lies outside the data folder.", nameof(name));
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The names of the files in a subfolder ("" for the folder itself) that match a pattern, in order.</summary>
    public IReadOnlyList<string> List(string subfolder, string pattern)
    {
        string[] files = [];
        Try($"list \"{subfolder}\"", () => files = Directory.Exists(PathOf(subfolder)) ? Directory.GetFiles(PathOf(subfolder), pattern) : []);
        return [.. files.Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    /// <summary>The file's bytes, or null when it is missing or cannot be read.</summary>
    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        Try($"read {name}", () => bytes = Exists(name) ? File.ReadAllBytes(PathOf(name)) : null);
        return bytes;
    }

    /// <summary>Reads a JSON file. One that does not parse is logged, set aside and read as missing.</summary>
    public T? ReadJson<T>(string name, Func<JsonElement, T> parse, string errorPrefix = "")
        where T : class
    {
        try
        {
            return Read(name) is { } bytes ? parse(JsonElement.Parse(bytes)) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Log.Error($"{errorPrefix}{name} is damaged and has been set aside: {exception.Message}");
            SetAside(name);
            return null;
        }
    }

    /// <summary>Replaces a file so that, whatever happens, it holds either all the old bytes or all the new.</summary>
    public bool Write(string name, byte[] bytes, string? backupName = null) => Try($"save {name}", () => WriteOrThrow(name, bytes, backupName));

    /// <summary>Like <see cref="Write"/>, but a failure of the disk is left to the caller.</summary>
    public void WriteOrThrow(string name, byte[] bytes, string? backupName = null)
    {
        try
        {
            Put(name, bytes, backupName);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            RemoveLeftover(name);
            throw;
        }
    }

    /// <summary>
    /// Starts replacing a file as <see cref="Write"/> does. Where the game writes in the background, the frames go on while the disk
    /// works; elsewhere the write is made here. <see cref="EndWrite"/> takes its outcome.
    /// </summary>
    public Task BeginWrite(string name, byte[] bytes, string? backupName = null)
    {
        PathOf(name);
        if (Background is { } queue)
        {
            return queue.Add(() => Put(name, bytes, backupName));
        }

        try
        {
            Put(name, bytes, backupName);
            return Task.CompletedTask;
        }
        catch (Exception exception)
        {
            return Task.FromException(exception);
        }
    }

    /// <summary>Waits for a write that <see cref="BeginWrite"/> began, and tells whether it landed. A failure of the disk is logged.</summary>
    public bool EndWrite(string name, Task write)
    {
        ((IAsyncResult)write).AsyncWaitHandle.WaitOne();
        if (write.Exception?.InnerException is not { } failure)
        {
            return true;
        }

        if (!IsDiskFailure(failure))
        {
            ExceptionDispatchInfo.Throw(failure);
        }

        RemoveLeftover(name);
        Log.Error($"Could not save {name}: {failure.Message}");
        return false;
    }

    /// <summary>The steps of a safe write, which log nothing, so that they can run away from the frame.</summary>
    internal void Put(string name, byte[] bytes, string? backupName)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        disk.WriteThrough(path + ".tmp", bytes);
        disk.Replace(path + ".tmp", path, backupName is null ? null : PathOf(backupName));
    }

    /// <summary>Removes what a failed write left. Half a file is never read, and on a full disk it holds room that the other saves need.</summary>
    internal void RemoveLeftover(string name)
    {
        var leftover = PathOf(name) + ".tmp";
        if (File.Exists(leftover))
        {
            Try($"remove {name}.tmp", () => File.Delete(leftover));
        }
    }

    public bool Delete(string name) => !Exists(name) || Try($"delete {name}", () => File.Delete(PathOf(name)));

    /// <summary>Renames a damaged file to NAME.corrupt, or to a numbered name when that is taken.</summary>
    public void SetAside(string name) => Try($"set {name} aside", () =>
    {
        var aside = name + ".corrupt";
        for (var number = 2; Exists(aside); number++)
        {
            aside = $"{name}.{number}.corrupt";
        }

        File.Move(PathOf(name), PathOf(aside));
    });

    private static bool Try(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"Could not {what}: {exception.Message}");
            return false;
        }
    }
}
