/*
 * Follows one level through the whole game: one player builds, solves and uploads it, and another
 * finds, downloads and finishes it. Two Installation drivers share one real server on a free port
 * with an in-memory database, and work by tapping buttons by their captions. The steps depend on
 * each other, since each screen is reached from where the step before ended. UploadNewerLevels
 * posts straight to the server to fill more than one page.
 */
using Brenmoor.LevelServer;

namespace Brenmoor.Game.Tests.CustomLevels;

public class SharingJourneyTests
{
    [Fact]
    public async Task A_level_goes_from_one_player_to_another()
    {
        await using var server = await Server.Start("http://127.0.0.1:0", ":memory:");
        using var maker = Installation.AtMainMenu(server.Addresses[0].Port).Through("Custom levels");
        using var other = Installation.AtMainMenu(server.Addresses[0].Port).Through("Custom levels");

        maker.Building(3, 3).Edit("Erase 11, Draw 00 20, Draw 21 22, Draw 02 12, Erase 01, Save");
        var localFile = Assert.Single(maker.LevelFiles());
        maker.Through("Play level", "Restart").Playing().SolveBoard();
        maker.Through("Next", "Close", "Upload");
        maker.Type("Ada");
        Assert.Contains("Level uploaded !", maker.Through("Confirm").Texts);
        maker.WaitUntil(() => maker.Texts.Contains("Ada"));
        Assert.False(maker.CanTap("Upload"));
        // Uploading gives the level a new guid, and its file is renamed with it.
        Assert.NotEqual(localFile, Assert.Single(maker.LevelFiles()));
        // The relaunch shows that the tick and the upload state come from disk and not from
        // memory.
        maker.Relaunch();
        maker.Through("Custom levels");
        Assert.True(IsTicked(maker) && !maker.CanTap("Upload"));

        // Eleven levels and Ada's make twelve: ten on the first page and two on the second, which
        // is therefore the last.
        await UploadNewerLevels(server.Addresses[0], count: 11);
        other.Through("Browse");
        Assert.Equal((10, false), (other.Listed("3x2").Length, other.CanTap("Previous page")));
        Assert.False(other.Through("Next page").CanTap("Next page"));
        other.Through("Previous page", "Next page");
        Assert.Equal(["3x3", "3x2"], other.Listed("3x"));
        Assert.Equal(["3x2", "3x3"], other.Through("Sort by size").Listed("3x"));
        // The second tap on the sort turns the order round and puts Ada's 3x3 first, so that is
        // the level downloaded, as the equal file names below confirm.
        Assert.Contains("Level downloaded", other.Through("Sort by size", "Download").Texts);
        other.WaitUntil(() => !other.Texts.Contains("Level downloaded"));
        Assert.Equal(["3x3", "3x2"], other.Through("Sort by size", "Previous page", "Next page", "Sort by downloads").Listed("3x"));
        // Two levels are listed but one Download button is left, because a level already on the
        // device no longer offers it.
        Assert.Single(other.Controls, control => control.Name == "Download");
        Assert.Equal(maker.LevelFiles(), other.LevelFiles());
        // The maker's win does not travel with the level.
        Assert.False(IsTicked(other));

        other.Through("Close", "Play level").Playing().SolveBoard(leaving: 1);
        other.Through("Hint", "Next", "Close").WaitUntil(() => other.CanTap("Play level"));
        Assert.True(IsTicked(other));
        Assert.Equal(51, other.Level);

        maker.Through("Delete", "Confirm");
        Assert.Empty(maker.LevelFiles());
        // Deleting removes the maker's local file; the level stays on the server.
        Assert.Contains("Ada", maker.Through("Browse", "Next page").Texts);
    }

    /// <summary>
    /// Looks at a single list item, so it suits a game with one saved level, and fails if none is
    /// on screen.
    /// </summary>
    private static bool IsTicked(GameDriver game) => game.Engine.Scenes.Find<LocalCustomLevelItem>()!.checkMark.IsActive;

    private static async Task UploadNewerLevels(Uri server, int count)
    {
        // Without a proxy the requests go directly to the loopback address. Replies are not
        // checked here; a refused level would show up as a wrong page count in the test.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };
        await client.PostAsync("setUsername", new StringContent("""{"deviceId":"phone","username":"Bo"}"""));
        for (var i = 0; i < count; i++)
        {
            await client.PostAsync("insertLevel", new StringContent(Samples.Json($"level-{i}")));
        }
    }
}
