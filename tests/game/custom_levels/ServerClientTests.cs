/*
 * Runs the level server calls of BrenmoorDatabaseHandler and checks what each makes of good, bad,
 * late and missing replies. AskEverything starts all six calls together and, once they have
 * finished, joins five of their results into one string; Results runs it inside the engine and
 * waits for that string. Most tests talk to a ScriptedServer that gives one answer to every path,
 * while the last runs the load test against the real Server. The level is saved to disk first, so
 * that a guid taken over from a reply shows up as a new file name.
 */
using Brenmoor.LevelServer;
using static Brenmoor.Game.CustomLevels.BrenmoorDatabaseHandler;

namespace Brenmoor.Game.Tests.CustomLevels;

public sealed class ServerClientTests : IDisposable
{
    /// <summary>
    /// The result of each call when its reply is of no use: null for the two lists, -1 for the
    /// count and the upload, false for the name.
    /// </summary>
    private const string AllFailed = "list=null count=-1 upload=-1 name=False uploaded=null";

    private readonly ScriptedServer _server = new();
    private readonly Stage _stage;
    private readonly SavedLevel _level;
    private string? _results;

    public ServerClientTests()
    {
        // Field initialisers run before this body, so the server is already listening and its port
        // is known.
        _stage = StageOn(_server.Port);
        _level = Samples.Level("local");
        _level.SaveOnLocalDevice();
    }

    public void Dispose()
    {
        _stage.Dispose();
        // The test of a server that is down has already disposed it, so there this is a second
        // call.
        _server.Dispose();
    }

    /// <summary>
    /// All calls get the same body, so a row shows what each accepts. The count needs status 200
    /// and a whole number, even as text like " +25 ", and a bad count spoils the upload too. An
    /// upload gives 0 for "success", 1 for "getUsername" and 2 for another message, whatever the
    /// status. The name needs the bare text success, without JSON quotes. In the last row the
    /// numeric guid 7 renames the file to Level_7.json.
    /// </summary>
    [Theory]
    [InlineData(200, null, AllFailed)]
    [InlineData(200, "", AllFailed)]
    [InlineData(200, "null", AllFailed)]
    [InlineData(200, "<html>", AllFailed)]
    [InlineData(200, "\"success\"", AllFailed)]
    [InlineData(200, """{"count":"many","message":"success","username":"Bo"}""", AllFailed)]
    [InlineData(200, """{"count":2.5,"message":"success","username":"Bo","guid":"../x"}""", AllFailed)]
    [InlineData(500, "success", "list=null count=-1 upload=-1 name=True uploaded=null")]
    [InlineData(200, """{"count":25,"message":"getUsername"}""", "list=null count=25 upload=1 name=False uploaded=null")]
    [InlineData(200, """{"count":" +25 ","message":"no"}""", "list=null count=25 upload=2 name=False uploaded=null")]
    [InlineData(200, "[]", "list=0 count=-1 upload=-1 name=False uploaded=0")]
    [InlineData(500, "[1,0]", "list=null count=-1 upload=-1 name=False uploaded=2")]
    [InlineData(500, """{"count":25,"message":"success","guid":7,"username":"Bo"}""", "list=null count=-1 upload=0 name=False uploaded=null", "7")]
    public void Every_answer_becomes_a_result(int status, string? body, string results, string guid = "local")
    {
        (_server.Status, _server.Answer) = (status, _ => body);

        Assert.Equal(results, Results());
        Assert.Equal([$"Level_{guid}.json"], _stage.LevelFiles());
    }

    [Fact]
    public void A_server_that_is_down_or_says_too_much_gives_no_result()
    {
        // Leading spaces are valid JSON, and a short "[]" gives two empty lists, so it is the
        // length alone that makes this reply fail.
        _server.Answer = _ => "[]".PadLeft(2_000_000);
        Assert.Equal(AllFailed, Results());

        _server.Dispose();
        Assert.Equal(AllFailed, Results());
    }

    [Fact]
    public void Frames_go_on_while_a_slow_server_runs_out_of_time()
    {
        // Nobody completes this task, so the server never answers and a call can end only by its
        // own time limit.
        _server.Delay = _ => new TaskCompletionSource().Task;
        _stage.Engine.Run(AskEverything);
        var growing = _stage.Add(new Node("Growing")).TweenScale(2, 0.1f);

        // The tween can finish only if frames go on while the calls hang. Waiting for all six
        // requests also makes sure that each is under way before the clock jumps.
        _stage.WaitUntil(() => growing.IsComplete && _server.Requests.Count == 6);
        Assert.Null(_results);

        _stage.Clock.Advance(TimeSpan.FromSeconds(100));
        _stage.WaitForReplies();
        Assert.Equal(AllFailed, _results);
    }

    [Fact]
    public void The_requests_have_their_exact_form()
    {
        // An empty reply fails every call and leaves _level as it was, so the JSON written below
        // is still what was sent.
        _server.Answer = _ => "";
        Results();

        const string json = "application/json; charset=utf-8";
        var level = LevelJson.Write(_level);
        // The calls run at the same time and may arrive in any order, hence the ordinal sort
        // before comparing.
        Assert.Equal(
            [
                "GET /allLevels/2/10",
                "GET /allLevelsCount",
                $"POST /getLevelsUploaded {json} [{level}]",
                $"POST /insertLevel {json} {level}",
                $$"""POST /onLevelDownload {{json}} {"guid":"local"}""",
                $$"""POST /setUsername {{json}} {"deviceId":"{{_stage.Engine.Services.Device.Identifier}}","username":"Bo"}""",
            ],
            _server.Requests.Order(StringComparer.Ordinal));
    }

    [Fact]
    public async Task The_real_server_bears_the_load_test()
    {
        // Port 0 lets the system pick a free port, which is then read from Addresses. The database
        // is new and empty, so all 100 counts are 0, and any further log line would fail the test.
        await using var server = await Server.Start("http://127.0.0.1:0", ":memory:");
        using var stage = StageOn(server.Addresses[0].Port);

        stage.Add(new ServerLimitTester());
        stage.WaitForReplies();

        Assert.Equal(Enumerable.Repeat("COUNT TOTAL LEVEL: 0", 100), stage.Log.Lines);
    }

    private static Stage StageOn(int port) =>
        new(new SimulationOptions { Configuration = new Configuration { LevelServer = new ServerAddress { Port = port } } });

    private string? Results()
    {
        // Cleared first, so that a run that never finishes returns null instead of the result of
        // the run before.
        _results = null;
        _stage.Engine.Run(AskEverything);
        _stage.WaitForReplies();
        return _results;
    }

    private async void AskEverything()
    {
        // Keeps a missing list ("null") apart from an empty one ("0").
        static object OrNull(int? count) => count ?? (object)"null";

        // Building the tuple starts all six calls before the first await, so they overlap.
        var (list, count, upload, name, uploaded, download) =
            (GetAllLevels(2, 10), CountTotalLevels(), UploadLevel(_level), SetUsername("Bo"), GetUploadedLevels([_level]), DownloadLevel(_level));
        // The download has no place in the string but is awaited, so that _results is set only
        // when nothing is left running.
        await download;
        _results = $"list={OrNull((await list)?.Count)} count={await count} upload={await upload} name={await name} "
            + $"uploaded={OrNull((await uploaded)?.Length)}";
    }
}
