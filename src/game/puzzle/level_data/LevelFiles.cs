using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenmoor.Game.Puzzle;

/// <summary>Reads the shipped levels. A level's path is FOLDER/NAME, under <c>content/levels</c> and without the extension.</summary>
public static class LevelFiles
{
    public static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static LevelLists ReadLists(ContentFolder content) => Read<LevelLists>(content, "lists") ?? new LevelLists();

    /// <summary>The level at a path, or null when there is no such file.</summary>
    public static LevelDatasSOBase? ReadLevel(ContentFolder content, string path) => Read<LevelDatasSOBase>(content, path);

    private static T? Read<T>(ContentFolder content, string path)
        where T : class =>
        content.Exists($"levels/{path}.json") ? JsonSerializer.Deserialize<T>(content.ReadBytes($"levels/{path}.json"), Format) : null;
}

/// <summary>The contents of <c>lists.json</c>.</summary>
public sealed class LevelLists
{
    public List<LevelList> _levelLists = [];
    public LevelList dailyChallengeLevelList = new();
    public LevelList pixelKaveloLevelList = new();
}

/// <summary>A named order of levels: the paths of its tutorial, regular and boss levels.</summary>
public sealed class LevelList
{
    public string _name = "LEVEL_LIST_XX";
    public List<string> _tutoLevelsPath = [];
    public List<string> _levelsPath = [];
    public List<string> _bonusLevelsPath = [];
}
