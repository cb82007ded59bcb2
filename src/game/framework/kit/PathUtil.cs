/*
 * Joins a name to one of three roots: the data folder, its cache folder or the content folder. The
 * roots are read from the current engine at each call, so one must be running.
 */
namespace Brenmoor.Game.Framework;

/// <summary>Full paths in the game's folders, always with "/".</summary>
public static class PathUtil
{
    public static string GetDocumentFilePath(string name) => Join(Engine.Current.Data.Root, name);

    public static string GetTemporaryCacheFilePath(string name) => Join(Engine.Current.Data.PathOf("cache"), name);

    public static string GetStreamingAssetsFilePath(string name) => Join(Engine.Current.Content.Root, name);

    /// <summary>
    /// Application paths are the cache paths under another name.
    /// </summary>
    public static string GetApplicationFilePath(string name) => GetTemporaryCacheFilePath(name);

    public static string GetDocumentFolderPath() => GetDocumentFilePath("");

    public static string GetTemporaryCacheFolderPath() => GetTemporaryCacheFilePath("");

    public static string GetStreamingAssetsFolderPath() => GetStreamingAssetsFilePath("");

    public static string GetApplicationFolderPath() => GetApplicationFilePath("");

    /// <summary>
    /// Path.Join keeps the folder even when the name starts with a slash, where Path.Combine would
    /// drop it.
    /// </summary>
    private static string Join(string folder, string name) => Path.Join(folder, name).Replace('\\', '/');
}
