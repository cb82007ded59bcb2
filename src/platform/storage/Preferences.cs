using System.Buffers;
using System.Globalization;
using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Brenmoor.Platform.Storage;

/// <summary>
/// The key-value store of ints, floats and strings. A key holds one kind at a time, and read as another it gives the default.
/// Changes are written at the end of a frame that asks for it, and within a second in any case. Written in the background,
/// they reach the disk while the next frames play; one write waits for the one before it.
/// </summary>
public sealed class Preferences
{
    private const float LongestUnsavedSeconds = 1;

    private readonly DataFolder _folder;
    private readonly string _fileName;
    // Looked up far more often than written, so kept by hash and put in order only for the file.
    private readonly Dictionary<string, object> _values;
    private bool _hasChanges;
    private bool _isFailing;
    private float _secondsUntilWrite = float.PositiveInfinity;
    private Task? _writing;

    /// <summary>The writes run away from the frame where the folder makes its writes in the background.</summary>
    internal Preferences(DataFolder folder, string fileName)
    {
        (_folder, _fileName) = (folder, fileName);
        var current = folder.ReadJson(fileName, Parse);
        _values = current ?? folder.ReadJson(BackupName, Parse) ?? new(StringComparer.Ordinal);
        _hasChanges = current is null && _values.Count > 0;
    }

    private string BackupName => _fileName + ".previous";

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    /// <summary>A bool is stored as an int, and only 1 is true.</summary>
    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void DeleteKey(string key) => NoteChange(_values.Remove(key));

    public void DeleteAll()
    {
        NoteChange(_values.Count > 0);
        _values.Clear();
    }

    /// <summary>Has the changes written at the end of this frame.</summary>
    public void Save() => _secondsUntilWrite = 0;

    internal void WriteIfDue(float elapsed)
    {
        Settle(wait: false);
        if ((_secondsUntilWrite -= elapsed) <= 0)
        {
            Write();
        }
    }

    /// <summary>Writes the changes, and waits until they and any write still under way are on the disk.</summary>
    internal void Flush()
    {
        Settle(wait: true);
        Write();
        Settle(wait: true);
    }

    /// <summary>
    /// Writes the changes. One that fails is tried again a second later, so that it lands as soon as the disk has room.
    /// While a write is under way, the next one is put off to the first frame after it.
    /// </summary>
    private void Write()
    {
        if (_writing is not null)
        {
            return;
        }

        if (_hasChanges)
        {
            var bytes = Serialise();
            _hasChanges = false;
            _writing = _folder.BeginWrite(_fileName, bytes, BackupName);

            // A write made here has its outcome already.
            Settle(wait: false);
        }

        _secondsUntilWrite = _hasChanges ? LongestUnsavedSeconds : _writing is null ? float.PositiveInfinity : 0;
    }

    /// <summary>Takes the outcome of the write under way, once it has one or, when told to wait, once it is over.</summary>
    private void Settle(bool wait)
    {
        if (_writing is { } writing && (wait || writing.IsCompleted))
        {
            ((IAsyncResult)writing).AsyncWaitHandle.WaitOne();
            _writing = null;
            Written(writing.Exception?.InnerException);
        }
    }

    private void Written(Exception? failure)
    {
        if (failure is null)
        {
            _isFailing = false;
            return;
        }

        (_hasChanges, _secondsUntilWrite) = (true, LongestUnsavedSeconds);
        if (!DataFolder.IsDiskFailure(failure))
        {
            ExceptionDispatchInfo.Throw(failure);
        }

        _folder.RemoveLeftover(_fileName);

        // A full disk fails every try until room is made; the first failure says all there is to say.
        if (!_isFailing)
        {
            Log.Error($"Could not save {_fileName}: {failure.Message}");
        }

        _isFailing = true;
    }

    private static Dictionary<string, object> Parse(JsonElement root)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        void ReadSection(string name, Func<JsonElement, object> read)
        {
            foreach (var entry in root.GetProperty(name).EnumerateObject())
            {
                values[entry.Name] = read(entry.Value);
            }
        }

        ReadSection("ints", value => value.GetInt32());
        ReadSection("floats", value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
        ReadSection("strings", value => value.GetString() ?? "");
        return values;
    }

    private byte[] Serialise()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        void WriteSection<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in _values.Where(entry => entry.Value is T).OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                write(key, (T)value);
            }

            json.WriteEndObject();
        }

        json.WriteStartObject();
        WriteSection<int>("ints", json.WriteNumber);

        // As text, because JSON has no number for infinity.
        WriteSection<float>("floats", (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
        WriteSection<string>("strings", json.WriteString);
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private T Get<T>(string key, T defaultValue) => _values.TryGetValue(key, out var stored) && stored is T value ? value : defaultValue;

    private void Set(string key, object value)
    {
        NoteChange(!_values.TryGetValue(key, out var stored) || !stored.Equals(value));
        _values[key] = value;
    }

    private void NoteChange(bool hasChanged)
    {
        if (hasChanged)
        {
            _hasChanges = true;
            _secondsUntilWrite = Math.Min(_secondsUntilWrite, LongestUnsavedSeconds);
        }
    }
}
