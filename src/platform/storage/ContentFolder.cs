namespace Brenmoor.Platform.Storage;

/// <summary>The read-only files that ship with the game. Paths are relative to the folder and use "/".</summary>
public sealed class ContentFolder(string root)
{
    public string Root { get; } = root;

    /// <summary>Finds the folder beside the program or, for a build in the repository, above it.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "third_party")))
            {
                return new ContentFolder(candidate);
            }
        }

        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }

    public string PathOf(string path) => Path.Combine(Root, path);

    public bool Exists(string path) => File.Exists(PathOf(path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(PathOf(path));

    public string ReadText(string path) => File.ReadAllText(PathOf(path));
}
