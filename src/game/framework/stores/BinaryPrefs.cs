namespace Brenmoor.Game.Framework;

/// <summary>
/// The typed key-value store with one file to a key. All files are read at first use; changes are written when the
/// window loses focus, and by <see cref="SaveChanges"/> without holding up the frame.
/// </summary>
public static class BinaryPrefs
{
    private static readonly PerRun<Dictionary<string, object>?> s_DataToSave = new();
    private static readonly PerRun<KeyFiles> s_files = new(() => new KeyFiles(Engine.Current.Data));

    private static Dictionary<string, object> DataToSave => s_DataToSave.Value ??= GetAll();

    private static KeyFiles Files => s_files.Value;

    public static void RunOnStart()
    {
        KeyFiles.Prepare();
        Engine.Current.FocusChanged.Remove(OnFocusChanged);
        Engine.Current.FocusChanged.Add(OnFocusChanged);
    }

    public static int GetInt(string _Key, int _DefaultValue) => Get(_Key, _DefaultValue);

    public static bool GetBool(string _Key, bool _DefaultValue) => Get(_Key, _DefaultValue);

    public static float GetFloat(string _Key, float _DefaultValue) => Get(_Key, _DefaultValue);

    public static double GetDouble(string _Key, double _DefaultValue) => Get(_Key, _DefaultValue);

    public static string GetString(string _Key, string _DefaultValue) => Get(_Key, _DefaultValue);

    public static T? GetClass<T>(string _Key)
        where T : class => DataToSave.GetValueOrDefault(_Key) as T;

    public static void SetInt(string _Key, int _Value) => DataToSave[_Key] = _Value;

    public static void SetBool(string _Key, bool _Value) => DataToSave[_Key] = _Value;

    public static void SetFloat(string _Key, float _Value) => DataToSave[_Key] = _Value;

    public static void SetDouble(string _Key, double _Value) => DataToSave[_Key] = _Value;

    public static void SetString(string _Key, string _Value) => DataToSave[_Key] = _Value;

    public static void SetClass<T>(string _Key, T _Value)
        where T : class
    {
        if (KeyFiles.CanHold(_Value))
        {
            DataToSave[_Key] = _Value;
        }
        else
        {
            Log.Error("You're class must be serializable to be saved");
        }
    }

    /// <param name="_HardCheck">Asks the disk instead of the values in memory.</param>
    public static bool HasKey(string _Key, bool _HardCheck = false) => _HardCheck ? Files.Exists(_Key) : DataToSave.ContainsKey(_Key);

    public static void DeleteKey(string _Key)
    {
        Files.Delete(_Key);
        DataToSave.Remove(_Key);
    }

    public static void DeleteAll()
    {
        Files.Keys().ForEach(Files.Delete);
        DataToSave.Clear();
        Log.Info("Binary Prefs deleted");
    }

    /// <summary>
    /// Writes the values that differ from their files. Where the game writes in the background the frame does not wait for the
    /// disk; a write that fails is logged and made again by the next save.
    /// </summary>
    public static void SaveChanges()
    {
        foreach (var (key, value) in s_DataToSave.Value ?? [])
        {
            Files.WriteSoon(key, value);
        }
    }

    /// <summary>Saves and forgets the values in memory. After a failed write they are kept for the next try.</summary>
    public static void ForceSave()
    {
        if (TrySave())
        {
            s_DataToSave.Value = null;
        }
    }

    public static object? GetObject(string _Key) => s_DataToSave.Value?.GetValueOrDefault(_Key) ?? Files.Read(_Key);

    /// <summary>Writes the key's file at once, leaving the values in memory as they are.</summary>
    public static void SetObject(string _Key, object _Value) => Files.Write(_Key, _Value);

    public static Dictionary<string, object> GetAll() =>
        Files.Keys().Select(key => (key, value: Files.Read(key))).Where(file => file.value is not null)
            .ToDictionary(file => file.key, file => file.value!);

    private static void OnFocusChanged(bool _IsFocusOn)
    {
        if (!_IsFocusOn)
        {
            ForceSave();
        }
    }

    private static bool TrySave() => s_DataToSave.Value?.Count(entry => !Files.Write(entry.Key, entry.Value)) is null or 0;

    private static T Get<T>(string key, T defaultValue)
    {
        switch (DataToSave.GetValueOrDefault(key))
        {
            case T value:
                return value;
            case not null:
                Log.Error("The type saved on this key doesn't match.");
                break;
        }

        return defaultValue;
    }
}
