/*
 * Lists, clears and writes the level files, the lists and the pixel pictures under a content
 * folder. A level is known by its folder and name, such as "main/main_006", and WriteJson adds the
 * parent folder and the extension that Paths leaves out.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brenmoor.LevelMaker;

/// <summary>The part of a content folder that the level maker owns.</summary>
public sealed class LevelFolder(ContentFolder content)
{
    public const string Pictures = "pictures/pixel";

    private const string Levels = "levels";

    /// <summary>
    /// The relaxed encoder keeps the angle brackets in the solution text as they are; the default
    /// one would escape them.
    /// </summary>
    private static readonly JsonSerializerOptions OneLine = new(LevelFiles.Format) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonSerializerOptions Indented = new(OneLine) { WriteIndented = true, NewLine = "\n" };

    /// <summary>The path of every level file, whether a list names it or not.</summary>
    public IEnumerable<string> Paths() => (Directory.Exists(content.PathOf(Levels)) ? Directory.GetDirectories(content.PathOf(Levels)) : [])
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*.json"))
        .Select(file => $"{Path.GetFileName(Path.GetDirectoryName(file))}/{Path.GetFileNameWithoutExtension(file)}")
        .Order(StringComparer.Ordinal);

    public void Clear()
    {
        // Folders that do not exist are passed over, since deleting one would throw.
        foreach (var folder in new[] { Levels, Pictures }.Select(content.PathOf).Where(Directory.Exists))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public void Write(string path, LevelDatasSOBase level) => WriteJson(path, JsonSerializer.Serialize(level, OneLine));

    /// <summary>
    /// This file lies directly in the levels folder, while Paths looks only in its subfolders, so
    /// it is not taken for a level.
    /// </summary>
    public void Write(LevelLists lists) => WriteJson("lists", JsonSerializer.Serialize(lists, Indented));

    public void Write(string path, Texture picture) => File.WriteAllBytes(Prepare(path), picture.EncodePng());

    private void WriteJson(string path, string json) => File.WriteAllText(Prepare($"{Levels}/{path}.json"), json + "\n");

    /// <summary>
    /// Creates the parent folders first, because writing a file does not, and clearing removes
    /// them.
    /// </summary>
    private string Prepare(string path)
    {
        var file = content.PathOf(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
