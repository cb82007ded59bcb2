/*
 * Tests the custom-level list, upload and download against a scripted server in the same process.
 * A test sets Answer for what a path returns and Delay for when, and reads Requests for what was
 * asked. Through waits for replies after each tap, so tests that hold a reply back tap the
 * controls singly and call WaitForReplies after letting it go.
 */
namespace Brenmoor.Game.Tests.CustomLevels;

public sealed class CustomLevelsMenuTests : IDisposable
{
    private readonly ScriptedServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Switched_off_there_is_no_button_and_no_request()
    {
        // A level file is already there, so it is the switch alone that keeps the button and the
        // requests away.
        using var game = Installation.AtMainMenu(_server.Port, isOn: false, levelFiles: Samples.Json("0"));

        Assert.DoesNotContain("Custom levels", game.Texts);
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void The_button_unlocks_after_its_level_and_is_pointed_out_once()
    {
        using var game = Installation.AtMainMenu(_server.Port, level: 50);
        Assert.Contains("Level 50", game.Texts);
        Assert.False(game.CanTap("Custom levels"));

        // The menu is left and entered again, so that it is built with the new progress.
        game.Engine.Run(() => CurrentLevel.instance.SetLevelProgression(51));
        game.Through("Play", "Home");
        // While the button is pointed out it is the only control that can be reached. One visit
        // ends that, as the check on Play below shows.
        Assert.Equal(["Custom levels"], game.Controls.Select(control => control.Name));

        game.Through("Custom levels", "Home");
        Assert.True(game.CanTap("Play") && game.CanTap("Custom levels"));
    }

    [Fact]
    public void The_sound_files_are_listed_sorted_and_offered_for_upload_as_the_server_says()
    {
        _server.Answer = _ => "[1,0]";
        // Makes the 3x2 sample 3x3: a third row of three holes, each with its own number in the
        // solution, and a height of 3.
        var large = Samples.Json("3", "2027-03-02T10:00:00", username: "By <size=9>c")
            .Replace("-1,-1]", "-1,-1,0,0,0]").Replace("3,3,3]", "3,3,3,4,5,6]").Replace("\"y\":2}", "\"y\":3}");
        using var game = Installation.AtMainMenu(_server.Port, levelFiles:
            [Samples.Json("0", username: "By a"), "{", Samples.Json("2", "2027-03-03T10:00:00", username: "By b"), large]);

        game.Through("Custom levels");
        // The newest comes first. The tag in the username must show as plain text, and the broken
        // file "{" gets no row.
        Assert.Equal(["By b", "By <size=9>c", "By a"], game.Listed("By"));
        Assert.Contains("Wed, 03 Mar 2027", game.Texts);
        Assert.Equal(2, game.Controls.Count(control => control.Name == "Upload"));
        Assert.Equal(["By a", "By <size=9>c", "By b"], game.Through("Sort by date").Listed("By"));
        Assert.Equal(["3x2", "3x2", "3x3"], game.Through("Sort by size").Listed("3x"));

        // The second tap on the size order puts the 3x3 level first, so Delete meets that one.
        // Cancel must leave it in place, and only Confirm removes it.
        game.Through("Sort by size", "Delete", "Cancel", "Delete", "Confirm");
        Assert.Equal(["By b", "By a"], game.Through("Sort by date").Listed("By"));
        // Level_3 is gone, while the unreadable Level_1 stays on the disk though it was never
        // listed.
        Assert.Equal(["Level_0.json", "Level_1.json", "Level_2.json"], game.LevelFiles());
    }

    [Theory]
    [InlineData(null, "Cannot connect to server")]
    [InlineData("""{"message":"no"}""", null)]
    [InlineData("""{"message":"getUsername"}""", "Choose a username", "Cancel")]
    public void After_an_upload_that_came_to_nothing_the_button_is_back(string? answer, string? shown, params string[] wayOut)
    {
        _server.Answer = _ => answer;
        using var game = Installation.AtMainMenu(_server.Port, levelFiles: Samples.Json("0")).Through("Custom levels");

        game.Tap("Upload");
        // Checked straight after the tap, before the reply, when the button must be off to prevent
        // a second upload.
        Assert.False(game.CanTap("Upload"));
        game.WaitForReplies();
        game.WaitUntil(() => shown is null || game.Texts.Contains(shown));

        // Only the username case has a dialog to leave. With no way out given, Through taps
        // nothing.
        Assert.True(game.Through(wayOut).CanTap("Upload"));
    }

    [Fact]
    public void An_upload_and_a_download_outlive_their_rows()
    {
        var late = new TaskCompletionSource();
        // Both replies wait for the test's signal, while the others come at once.
        _server.Delay = path => path is "/insertLevel" or "/onLevelDownload" ? late.Task : Task.CompletedTask;
        // The path "/allLevels/2/10" splits into an empty part, the name, the page and one more,
        // so each row carries the page it came from. Other paths get one object that serves as
        // upload reply and as count.
        _server.Answer = path => path.Split('/') is [_, "allLevels", var page, _]
            ? $"[{Samples.Json($"page{page}", username: $"By {path}")}]"
            : """{"message":"success","guid":"given","username":"By me","count":30}""";
        using var game = Installation.AtMainMenu(_server.Port, levelFiles: Samples.Json("0")).Through("Custom levels");

        game.Tap("Upload");
        // Rebuilds the list, so the row that began the upload is gone before its reply arrives.
        // Turning the page does the same to the download.
        game.Engine.Run(() => CustomLevelsMenu.instance!.LoadLocalData());
        game.Tap("Browse");
        game.Wait(0.3);
        game.TapWhenShown("Download");
        game.TapWhenShown("Next page");
        game.WaitUntil(() => game.Texts.Contains("By /allLevels/2/10"));
        late.SetResult();
        game.WaitForReplies();

        Assert.Empty(game.Here(() => ToastManager.Toasts));
        // The uploaded Level_0 now goes by the guid that the server gave, and the download was
        // saved although its page had been left.
        Assert.Equal(["Level_given.json", "Level_page1.json"], game.LevelFiles());
        Assert.Equal(["By /allLevels/1/10", "By me"], game.Through("Close").Listed("By").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_download_that_could_not_be_saved_is_counted_once_when_tried_again()
    {
        _server.Answer = path => path == "/allLevelsCount" ? """{"count":1}""" : $"[{Samples.Json("shared", downloads: 4)}]";
        using var game = Installation.AtMainMenu(_server.Port).Through("Custom levels");
        // A folder with the name of the temporary file makes the save fail until it is deleted.
        var inTheWay = Directory.CreateDirectory(game.Engine.Data.PathOf("Levels/Level_shared.json.tmp"));

        game.Through("Browse", "Download");
        Assert.NotEmpty(game.Log.TakeErrors());
        Assert.True(game.Texts.Contains("4") && !game.Texts.Contains("5"));
        inTheWay.Delete();
        game.Through("Download");

        // The level came with 4 downloads, so 5 means that the failed try added nothing.
        Assert.Equal(5, SavedLevel.ReadFile("Levels/Level_shared.json")!.downloadCount);
        game.WaitUntil(() => game.Texts.Contains("5"));
    }

    [Fact]
    public void The_level_behind_the_list_does_not_run_out_of_time()
    {
        // The extra record is put in front of another one in the JSON, hence the comma at its end.
        using var game = Installation.AtMainMenu(_server.Port, moreRecords: """ "CountdownForLevel": { "activatedOnAndroid": true }, """);
        var countdown = game.Through("Custom levels").Here(() => CountdownController.instance!.countdownText);
        var before = countdown.Text;

        game.Wait(2);

        // A countdown that is still running but shows the same text after two seconds is held, not
        // ended.
        Assert.Equal((true, before), (countdown.IsRunning, countdown.Text));
    }

    [Fact]
    public void The_browser_shows_what_it_can_read_of_the_latest_answer()
    {
        // Of the three entries only the last may be listed: the first has a guid that would lead
        // out of the folder, and the second is no level.
        static string Page(string name) => $"[{Samples.Json("../evil", username: "By evil")},7,{Samples.Json("sound", username: name)}]";

        using var game = Installation.AtMainMenu(_server.Port).Through("Custom levels");
        _server.Answer = path => path == "/allLevelsCount" ? """{"count":30}""" : "<html>";
        Assert.Contains("Cannot connect to server", game.Through("Browse").Texts);

        _server.Answer = path => path == "/allLevelsCount" ? """{"count":30}""" : Page($"By {path}");
        Assert.Equal(["By /allLevels/2/10"], game.Through("Next page").Listed("By"));

        var late = new TaskCompletionSource();
        // Page 1 is held back until page 2 is on screen, so the older request is answered last and
        // must not replace the newer page.
        _server.Delay = path => path == "/allLevels/1/10" ? late.Task : Task.CompletedTask;
        game.Tap("Previous page");
        game.Tap("Next page");
        game.WaitUntil(() => game.Listed("By").Length > 0);
        late.SetResult();
        game.WaitForReplies();
        Assert.Equal(["By /allLevels/2/10"], game.Listed("By"));
        Assert.Contains("2", game.Texts);

        _server.Answer = path => path == "/allLevelsCount" ? """{"count":0}""" : "[]";
        // Only the requests made by opening the browser again should count. They show that it
        // starts from page 1.
        _server.Requests.Clear();
        Assert.Contains("Nothing to download yet.", game.Through("Close", "Browse").Texts);
        Assert.Equal(["GET /allLevelsCount", "GET /allLevels/1/10"], _server.Requests);
    }
}
