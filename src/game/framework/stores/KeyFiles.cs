using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenmoor.Game.Framework;

/// <summary>The files of <see cref="BinaryPrefs"/>. Each holds one value as JSON, tagged with one of a fixed list of types.</summary>
internal sealed class KeyFiles(DataFolder folder)
{
    private const string Extension = ".hestrasave";

    private static readonly IReadOnlyDictionary<string, Type> s_typesByTag = new Dictionary<string, Type>
    {
        ["int"] = typeof(int),
        ["bool"] = typeof(bool),
        ["float"] = typeof(float),
        ["double"] = typeof(double),
        ["string"] = typeof(string),
        [nameof(SavedCurrency)] = typeof(SavedCurrency),
        [nameof(SavedSkin)] = typeof(SavedSkin),
    };

    private static readonly JsonSerializerOptions s_format = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static bool CanHold(object value) => TagOf(value) is not null;

    public List<string> Keys() => [.. folder.List("", "*" + Extension).Select(name => name[..^Extension.Length])];

    public bool Exists(string key) => folder.Exists(key + Extension);

    public void Delete(string key) => folder.Delete(key + Extension);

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
        if (TagOf(value) is not { } tag)
        {
            Log.Error($"Failed to serialize. Reason : a {value.GetType().Name} cannot be stored.");
            return false;
        }

        var bytes = JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, object> { ["type"] = tag, ["value"] = value }, s_format);
        return folder.Read(key + Extension).AsSpan().SequenceEqual(bytes) || folder.Write(key + Extension, bytes);
    }

    private static string? TagOf(object value) => s_typesByTag.FirstOrDefault(entry => entry.Value == value.GetType()).Key;

    private static object Parse(JsonElement file) =>
        file.GetProperty("value").Deserialize(s_typesByTag[file.GetProperty("type").ToString()], s_format)
        ?? throw new JsonException("The value is null.");
}
