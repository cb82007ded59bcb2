using System.Text;

namespace Brenmoor.Game.CustomLevels;

/// <summary>
/// A level that a player built, as its file and the level server hold it.
/// The file operations throw an <see cref="IOException"/> when the disk fails or a guid is not fit for a file name.
/// </summary>
public sealed class SavedLevel
{
    private const string Folder = "Levels";
    private const string Extension = ".json";
    private const int LongestGuid = 128;

    /// <summary>The device that it was built on. The server does not pass this on.</summary>
    public string? idCreator;

    /// <summary>Made by the builder, and replaced by the server's on upload.</summary>
    public required string guid;
    public LevelDate dateCreated;
    public int downloadCount;
    public required LevelInfo dataJson;

    /// <summary>The creator's name; null until the level has been uploaded.</summary>
    public string? username;

    private static DataFolder Data => Engine.Current.Data;

    /// <summary>The level files on this device, by their names in the data folder.</summary>
    public static IEnumerable<string> ListFiles() => Data.List(Folder, "*").Where(file => Path.GetExtension(file) == Extension);

    /// <summary>The level in a file; null, with a line in the log, when it holds none that can be played.</summary>
    public static SavedLevel? ReadFile(string file) =>
        LevelJson.ReadLevel(Data.Read(file) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null, file);

    /// <summary>Why it cannot be saved or played, or null when it can.</summary>
    public string? FindFault() => IsFitForFileName(guid) ? dataJson.FindFault() : "Its guid is not fit for a file name.";

    public bool IsOnLocalDevice() => Data.Exists(FileOf(guid));

    public bool IsCompleted() => Engine.Current.Prefs.GetInt(PrefKeys.Completed(guid), -1) > 0;

    /// <summary>Writes the file and returns its full path.</summary>
    public string SaveOnLocalDevice() => Data.Write(FileOf(guid), Encoding.UTF8.GetBytes(LevelJson.Write(this)))
        ? Data.PathOf(FileOf(guid))
        : throw new IOException($"The level {guid} was not saved.");

    public void DeleteOnLocalDevice() => DeleteFileOf(guid);

    /// <summary>Moves the level, its file and its win to another guid. A level that has no file stays as it is.</summary>
    public void SetGuid(string levelGuid)
    {
        var (oldGuid, newFile, wasCompleted) = (guid, FileOf(levelGuid), IsCompleted());
        if (!IsOnLocalDevice())
        {
            return;
        }

        if (levelGuid != oldGuid && Data.Exists(newFile))
        {
            throw new IOException($"{newFile} exists already.");
        }

        // The new file is whole before the old one goes, so a crash in between loses nothing.
        try
        {
            guid = levelGuid;
            SaveOnLocalDevice();
        }
        catch (IOException)
        {
            guid = oldGuid;
            throw;
        }

        if (wasCompleted)
        {
            Engine.Current.Prefs.SetInt(PrefKeys.Completed(guid), 1);
            Engine.Current.Prefs.Save();
        }

        if (levelGuid != oldGuid)
        {
            DeleteFileOf(oldGuid);
        }
    }

    /// <summary>Plays the level.</summary>
    public void LoadLevel()
    {
        var template = GlobalVariables.instance.customLevelPrefab;
        var data = template.levelDatas;
        (data.boardPos, data.boardScale, data.gridSize) = (dataJson.boardPosition, dataJson.boardScale, dataJson.gridSize);
        (data.levelGrid, data.gridData, data.linksToCompleteLevel) = (dataJson.levelData, dataJson.levelSolution, dataJson.linksToCompleteLevel);
        GameManager.instance!.LoadLevel(template, GameMode.LevelBuilder, PrefKeys.Completed(guid));
    }

    private static void DeleteFileOf(string guid)
    {
        if (!Data.Delete(FileOf(guid)))
        {
            throw new IOException($"The level {guid} was not deleted.");
        }
    }

    private static string FileOf(string guid) =>
        IsFitForFileName(guid) ? $"{Folder}/Level_{guid}{Extension}" : throw new IOException("This guid is not fit for a file name.");

    private static bool IsFitForFileName(string guid) =>
        guid.Length is > 0 and <= LongestGuid && guid.All(character => char.IsAsciiLetterOrDigit(character) || character is '-' or '_');
}
