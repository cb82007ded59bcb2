/*
 * Locates the content folder once; lists and boards are then read through it again on each access,
 * with no result kept here.
 */
namespace Brenmoor.LevelMaker.Tests;

/// <summary>The levels in the repository's content folder.</summary>
internal static class Shipped
{
    private static readonly ContentFolder Content = ContentFolder.Locate();

    public static LevelLists Lists => LevelFiles.ReadLists(Content);

    public static IEnumerable<PlacedBoard> AllBoards => new LevelFolder(Content).Paths().SelectMany(Boards);

    public static List<PlacedBoard> Boards(string path) => LevelDecoder.Decode(LevelFiles.ReadLevel(Content, path)!);
}
