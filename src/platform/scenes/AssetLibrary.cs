namespace Brenmoor.Platform.Scenes;

/// <summary>The assets that code asks for by path instead of holding a reference to them.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, object> _assets = [];
    private readonly List<Func<string, object?>> _loaders = [];

    /// <summary>Files an asset under a path, or with null takes it away.</summary>
    public void Set(string path, object? asset)
    {
        if (asset is null)
        {
            _assets.Remove(path);
        }
        else
        {
            _assets[path] = asset;
        }
    }

    /// <summary>Adds a source of assets made on demand. It answers null to a path that is not its own.</summary>
    public void AddLoader(Func<string, object?> loader) => _loaders.Add(loader);

    /// <summary>The asset at the path, or null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : class =>
        (_assets.GetValueOrDefault(path) ?? _loaders.Select(load => load(path)).FirstOrDefault(asset => asset is not null)) as T;

    public IEnumerable<T> LoadAll<T>(string folder) =>
        _assets.Where(entry => entry.Key.StartsWith(folder + "/", StringComparison.Ordinal)).Select(entry => entry.Value).OfType<T>();
}
