/*
 * Gives typed access to single entries of the preference store. The properties read and write the
 * store at each use and keep no copy, so two objects of the same kind and name share one entry.
 * The prefix keeps equal names of different kinds apart, and changing a prefix or a name loses
 * sight of what was saved under the old key.
 */
namespace Brenmoor.Game.Framework;

/// <summary>A global value that lives in the preference store, under its kind's prefix followed by its name.</summary>
public abstract class StoredValue(string prefix, string name) : IGlobalValueSO
{
    protected static Preferences Prefs => Engine.Current.Prefs;

    protected string NAME { get; } = prefix + name;
}

public sealed class GlobalPlayerPrefsBool(string name) : StoredValue("GlobalPlayerPrefsBool_", name)
{
    /// <summary>
    /// Handed over with each read and not itself saved, so a change counts from the next read on.
    /// </summary>
    public bool defaultValue = true;

    public bool value
    {
        get => Prefs.GetBool(NAME, defaultValue);
        set => Prefs.SetBool(NAME, value);
    }

    public void ChangeDefaultValue(bool _default) => defaultValue = _default;
}

public sealed class GlobalPlayerPrefsInt(string name) : StoredValue("GlobalPlayerPrefsInt_", name)
{
    public int defaultValue;

    public int value
    {
        get => Prefs.GetInt(NAME, defaultValue);
        set => Prefs.SetInt(NAME, value);
    }

    public void SetDefaultValue(int _value) => defaultValue = _value;
}

public sealed class GlobalPlayerPrefsFloat(string name) : StoredValue("GlobalPlayerPrefsFloat_", name)
{
    public float value
    {
        get => Prefs.GetFloat(NAME);
        set => Prefs.SetFloat(NAME, value);
    }
}

public sealed class GlobalPlayerPrefsListInt(string name) : StoredValue("GlobalPlayerPrefsLIST<INT>_", name)
{
    /// <summary>
    /// Each read decodes a new list. Adding to the result saves nothing: change it and assign the
    /// whole list back.
    /// </summary>
    public List<int> Value
    {
        get => Prefs.GetIntList(NAME);
        set => Prefs.SetIntList(NAME, value);
    }
}

public sealed class GlobalPlayerPrefsListString(string name) : StoredValue("GlobalPlayerPrefsLIST<STRING>_", name)
{
    public List<string> Value
    {
        get => Prefs.GetStringList(NAME);
        set => Prefs.SetStringList(NAME, value);
    }
}
