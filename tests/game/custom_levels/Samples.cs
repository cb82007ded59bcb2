/*
 * Builds one small valid level as JSON, as an object or as the list of files on disk. Content is
 * the board alone, and Json wraps it in the data of its creator, which Level then parses. The
 * board is the one that BuilderTests draws and saves.
 */
namespace Brenmoor.Game.Tests.CustomLevels;

/// <summary>User levels to test with.</summary>
internal static class Samples
{
    // 3 . .
    // # . 2
    public const string Content =
        """{"levelData":[0,-1,2,3,-1,-1],"levelSolution":[1,2,2,3,3,3],"gridSize":{"x":3,"y":2},"boardPosition":{"x":0.0,"y":1.5,"z":0.0},"""
        + "\"boardScale\":{\"x\":2.0,\"y\":2.0,\"z\":2.0},\"linksToCompleteLevel\":\"1/0<cell>2/0<link>0/1<cell>1/1<cell>2/1\"}";

    /// <summary>
    /// The arguments go into the text unescaped, so a quote or a backslash in them must already be
    /// escaped for JSON.
    /// </summary>
    public static string Json(string guid, string date = "2027-03-01T10:00:00", int downloads = 0, string username = "Ada") =>
        $$"""{"idCreator":"phone","guid":"{{guid}}","dateCreated":"{{date}}","downloadCount":{{downloads}},"""
        + $$""" "dataJson":{{Content}},"username":"{{username}}"}""";

    public static SavedLevel Level(string guid) => LevelJson.TryRead<SavedLevel>(Json(guid))!;

    /// <summary>The names of the files in an installation's folder of levels.</summary>
    public static string[] LevelFiles(this Simulation game) => [.. game.Engine.Data.List("Levels", "*").Select(file => Path.GetFileName(file))];
}
