using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenmoor.Game.Framework;

/// <summary>The files of <see cref="BinaryPrefs"/>. Each holds one value as JSON, tagged with one of a fixed list of types.</summary>
internal sealed class KeyFiles(DataFolder folder)
{
    private const string Extension = ".hestrasave";

    // A value of each kind that a file can hold, by the tag that names the kind in the file.
    private static readonly IReadOnlyDictionary<string, object> s_samplesByTag = new Dictionary<string, object>
    {
        ["int"] = 0,
        ["bool"] = false,
        ["float"] = 0f,
        ["double"] = 0d,
        ["string"] = "",
        [nameof(SavedCurrency)] = new SavedCurrency(0),
        [nameof(SavedSkin)] = new SavedSkin(false, false),
    };

    private static readonly JsonSerializerOptions s_format = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    // What each file holds once the writes begun for it have landed, as this run wrote or compared it. So a save reads a file
    // once at most, and after that sees without the disk whether its value changed.
    private readonly Dictionary<string, byte[]> _held = [];

    // Writes that the disk may still be making, in the order they were begun.
    private readonly Queue<(string Key, byte[] Bytes, Task Task)> _writing = new();

    public static bool CanHold(object value) => TagOf(value) is not null;

    /// <summary>
    /// Has the serialiser write a value of every kind that a file can hold, on a thread of its own. Done at the first save instead,
    /// this costs that frame some 25 ms, in the middle of the first level change of a run.
    /// </summary>
    public static void Prepare() => Task.Run(() =>
    {
        foreach (var sample in s_samplesByTag.Values)
        {
            Serialise(sample);
        }
    });

    public List<string> Keys()
    {
        Settle(wait: true);
        return [.. folder.List("", "*" + Extension).Select(name => name[..^Extension.Length])];
    }

    public bool Exists(string key)
    {
        Settle(wait: true);
        return folder.Exists(key + Extension);
    }

    public void Delete(string key)
    {
        Settle(wait: true);
        _held.Remove(key);
        folder.Delete(key + Extension);
    }

    public object? Read(string key)
    {
        if (!Exists(key))
        {
            Log.Error("You're trying to load data from a not exiting file");
        }

        return folder.ReadJson(key + Extension, Parse, "Failed to deserialize. Reason : ");
    }

    /// <summary>Whether the file now holds the value. One that already did is left alone.</summary>
    public bool Write(string key, object value)
    {
        Settle(wait: true);
        return Serialise(value) is { } bytes && (Holds(key, bytes) || Finish(Begin(key, bytes)));
    }

    /// <summary>
    /// Has the file hold the value, without waiting for the disk where the game writes in the background. A write that fails is
    /// logged by a later call, and made again by the next save of its key.
    /// </summary>
    public void WriteSoon(string key, object value)
    {
        Settle(wait: false);
        if (Serialise(value) is { } bytes && !Holds(key, bytes))
        {
            // Made here when the game does not write in the background, and then reported at once.
            _writing.Enqueue(Begin(key, bytes));
            Settle(wait: false);
        }
    }

    private static byte[]? Serialise(object value)
    {
        if (TagOf(value) is not { } tag)
        {
            Log.Error($"Failed to serialize. Reason : a {value.GetType().Name} cannot be stored.");
            return null;
        }

        return JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, object> { ["type"] = tag, ["value"] = value }, s_format);
    }

    private bool Holds(string key, byte[] bytes)
    {
        if (_held.TryGetValue(key, out var held))
        {
            return held.AsSpan().SequenceEqual(bytes);
        }

        // What is held is kept as the write that made it, so that a failure of that write can still be told from a later one.
        var holds = folder.Read(key + Extension).AsSpan().SequenceEqual(bytes);
        if (holds)
        {
            _held[key] = bytes;
        }

        return holds;
    }

    private (string Key, byte[] Bytes, Task Task) Begin(string key, byte[] bytes)
    {
        _held[key] = bytes;
        return (key, bytes, folder.BeginWrite(key + Extension, bytes));
    }

    /// <summary>Takes the outcome of the writes that have ended, in order, or of all of them when told to wait.</summary>
    private void Settle(bool wait)
    {
        while (_writing.TryPeek(out var write) && (wait || write.Task.IsCompleted))
        {
            _writing.Dequeue();
            Finish(write);
        }
    }

    /// <summary>Whether the write landed. A file that a failed write left as it was is no longer taken to hold that value.</summary>
    private bool Finish((string Key, byte[] Bytes, Task Task) write)
    {
        var landed = folder.EndWrite(write.Key + Extension, write.Task);
        if (!landed && _held.TryGetValue(write.Key, out var held) && ReferenceEquals(held, write.Bytes))
        {
            _held.Remove(write.Key);
        }

        return landed;
    }

    private static string? TagOf(object value) => s_samplesByTag.FirstOrDefault(entry => entry.Value.GetType() == value.GetType()).Key;

    private static object Parse(JsonElement file) =>
        file.GetProperty("value").Deserialize(s_samplesByTag[file.GetProperty("type").ToString()].GetType(), s_format)
        ?? throw new JsonException("The value is null.");
}
