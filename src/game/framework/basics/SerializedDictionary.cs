namespace Brenmoor.Game.Framework;

/// <summary>A dictionary that can be stored as, and restored from, two parallel lists.</summary>
public class SerializedDictionary<K, V> : Dictionary<K, V>
    where K : notnull
{
    public List<K> keyData = [];
    public List<V> valueData = [];

    public void BeforeStoring() => (keyData, valueData) = ([.. Keys], [.. Values]);

    public void AfterLoading()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
        {
            this[key] = value;
        }
    }
}
