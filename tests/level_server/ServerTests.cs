/*
 * Drives a real level server over HTTP and checks uploads, paging, names and refusals. The test
 * framework builds a new instance for each case, so each has its own folder, database and server;
 * InitializeAsync must run before a test sends anything. Tests go through Send, which returns
 * status and text, while Upload, Page and AssertRefused build on it and read the JSON. Most tests
 * vary the one valid Level by replacing pieces of its text.
 */
using System.Net;
using System.Text.Json;

namespace Brenmoor.LevelServer.Tests;

public sealed class ServerTests : IAsyncLifetime
{
    // 3 . .
    // # . 2
    private const string Level = """
        {"idCreator":"phone","guid":"local-1","dateCreated":"2027-03-17T12:00:00.5+01:00","downloadCount":999,"username":"Impostor","dataJson":
        {"levelData":[0,-1,2,3,-1,-1],"levelSolution":[1,2,2,3,3,3],"gridSize":{"x":3,"y":2},"boardPosition":{"x":0.0,"y":1.5,"z":0.0},
        "boardScale":{"x":2.0,"y":2.0,"z":2.0},"linksToCompleteLevel":"1/0<cell>2/0<link>0/1<cell>1/1<cell>2/1"}}
        """;

    private const string Registration = """{"deviceId":"phone","username":"Ada7"}""";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brenmoor-");
    /// <summary>
    /// Without a proxy, system settings cannot divert the requests to the local server.
    /// </summary>
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });
    private Server _server = null!;

    /// <summary>
    /// Port 0 lets the system pick a free port, so the address must be read from the running
    /// server. Calling this again opens the same database file, which the restart test relies on.
    /// </summary>
    public async ValueTask InitializeAsync() => _server = await Server.Start("http://127.0.0.1:0", Path.Combine(_folder.FullName, "levels.db"));

    /// <summary>
    /// The server goes before the folder, because its database lies in there and may still be open.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        _client.Dispose();
        await _server.DisposeAsync();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task An_upload_needs_a_name_and_is_stored_once_on_the_servers_terms()
    {
        Assert.Equal("""{"message":"getUsername"}""", (await Send("insertLevel", Level)).Text);
        Assert.Equal("[0]", (await Send("getLevelsUploaded", $"[{Level}]")).Text);
        Assert.Equal("success", (await Send("setUsername", Registration)).Text);

        // Eight uploads at once must all get the same guid, so the check for a known level has to
        // hold under concurrency.
        var guid = Assert.Single((await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Upload("local-1")))).Distinct());
        Assert.NotEqual("local-1", guid);
        Assert.Equal(guid, await Upload(guid));
        await Send("onLevelDownload", $$"""{"guid":"{{guid}}"}""");

        var listed = Assert.Single(await Page(1, 10));
        // The 999 downloads and the name Impostor in the upload are not kept: the count is 2 after
        // one reported download, and the name is the registered one.
        Assert.Equal((guid, "2027-03-17T12:00:00.5+01:00", 2, "Ada7"), (listed.Guid, listed.DateCreated, listed.DownloadCount, listed.Username));
        Assert.Contains("\"idCreator\":null", (await Send("allLevels/1/10")).Text);
        // The server's guid is recognised, and so is the whole uploaded level, but not the local
        // guid by itself.
        Assert.Equal("[1,0,1]", (await Send("getLevelsUploaded", $$"""[{"guid":"{{guid}}"},{"guid":"local-1"},{{Level}}]""")).Text);
    }

    [Fact]
    public async Task Pages_are_newest_first_and_outlast_a_restart()
    {
        await Send("setUsername", Registration);
        // The same board under different local guids makes separate levels, so equal board data
        // alone is no duplicate.
        string[] guids = [await Upload("a"), await Upload("b")];
        await _server.DisposeAsync();
        await InitializeAsync();
        guids = [.. guids, await Upload("c")];

        Assert.Equal("""{"count":3}""", (await Send("allLevelsCount")).Text);
        Assert.Equal([guids[2], guids[1]], (await Page(1, 2)).Select(level => level.Guid));
        Assert.Equal([guids[0]], (await Page(2, 2)).Select(level => level.Guid));
        // The offset of this page, about 2147483646 times 50, does not fit an int; the answer must
        // still be an empty page.
        Assert.Empty(await Page(int.MaxValue, 50));
    }

    /// <summary>
    /// Each pair is a text to find and its replacement, and breaks one rule: 6 by 1 keeps the cell
    /// count but strands the links, 1e99 exceeds a float, and 4 asks for more cells than its group
    /// has. The last case needs three pairs: its groups have 3 and 2 cells, matching their clues,
    /// but are not rectangles.
    /// </summary>
    [Theory]
    [InlineData("\"phone\"", "null")]
    [InlineData("2027-03-17", "2027-13-17")]
    [InlineData("\"levelData\"", "\"other\"")]
    [InlineData("{\"x\":3,\"y\":2}", "null")]
    [InlineData("{\"x\":3,\"y\":2}", "{\"x\":6,\"y\":1}")]
    [InlineData("{\"x\":3,\"y\":2}", "{\"x\":3,\"y\":3}")]
    [InlineData("1.5", "1e99")]
    [InlineData("\"x\":2.0", "\"x\":0.0")]
    [InlineData("[0,-1,2,3", "[0,-1,2,4")]
    [InlineData("[0,-1,2,3", "[0,2,2,3")]
    [InlineData("[1,2,2,3,3,3]", "[1,2,3,3,3,3]")]
    [InlineData("1/0<cell>2/0<link>", "")]
    [InlineData("1/0<cell>2/0", "2/0<cell>2/0")]
    [InlineData("1/0<cell>2/0", "1/0<cell>2/0<link>1/0<cell>2/0")]
    [InlineData("0/1<cell>", "3/0<cell>")]
    [InlineData("3,3,3]", "3,2,3]", "2/0<link>0/1<cell>1/1", "2/0<cell>1/1<link>0/1", "2,3,-1,-1]", "3,2,-1,-1]")]
    public async Task A_level_that_is_malformed_or_unsolved_is_refused(params string[] edits)
    {
        await Send("setUsername", Registration);
        // A find text that is not in Level changes nothing; the upload then succeeds and the test
        // fails, so a stale edit shows up.
        var level = edits.Chunk(2).Aggregate(Level, (text, edit) => text.Replace(edit[0], edit[1]));

        await AssertRefused(HttpStatusCode.BadRequest, "insertLevel", level);
        Assert.Empty(await Page(1, 10));
    }

    /// <summary>
    /// The limits are tried one step outside: page 0, size 51 and a name of 21 characters.
    /// </summary>
    [Theory]
    [InlineData(400, "allLevels/0/10", null)]
    [InlineData(400, "allLevels/1/51", null)]
    [InlineData(400, "allLevels/one/10", null)]
    [InlineData(404, "levels.db", null)]
    [InlineData(405, "insertLevel", null)]
    [InlineData(400, "insertLevel", "null")]
    [InlineData(400, "insertLevel", "{")]
    [InlineData(400, "getLevelsUploaded", "[null]")]
    [InlineData(404, "onLevelDownload", """{"guid":"' OR 1=1 --"}""")]
    [InlineData(400, "setUsername", """{"deviceId":"phone","username":null}""")]
    [InlineData(400, "setUsername", """{"deviceId":"phone","username":""}""")]
    [InlineData(400, "setUsername", """{"deviceId":"phone","username":"<b>"}""")]
    [InlineData(400, "setUsername", """{"deviceId":"phone","username":"abcdefghij0123456789x"}""")]
    public async Task A_bad_request_is_refused_with_a_message(int status, string path, string? body)
    {
        await AssertRefused((HttpStatusCode)status, path, body);
        // Being asked for a name again shows that no refused request registered one for this
        // device.
        Assert.Contains("getUsername", (await Send("insertLevel", Level)).Text);
    }

    /// <summary>
    /// Leading spaces are valid in JSON, so only the size can be the reason for the refusal.
    /// </summary>
    [Fact]
    public Task A_body_over_the_limit_is_refused() => AssertRefused(HttpStatusCode.RequestEntityTooLarge, "insertLevel", Level.PadLeft(20_000));

    private async Task AssertRefused(HttpStatusCode status, string path, string? body)
    {
        var reply = await Send(path, body);
        Assert.Equal(status, reply.Status);
        Assert.NotEmpty(JsonElement.Parse(reply.Text).GetProperty("message").GetString()!);
    }

    /// <summary>
    /// A refusal has no guid property, so reading it throws and fails the calling test.
    /// </summary>
    private async Task<string> Upload(string guid) =>
        JsonElement.Parse((await Send("insertLevel", Level.Replace("local-1", guid))).Text).GetProperty("guid").GetString()!;

    private async Task<SharedLevel[]> Page(int page, int size) =>
        JsonSerializer.Deserialize<SharedLevel[]>((await Send($"allLevels/{page}/{size}")).Text, SharedLevel.Format)!;

    /// <summary>
    /// A null body sends a GET, any other a POST, which is how the 405 case reaches insertLevel by
    /// the wrong method. StringContent labels the JSON as plain text, so the server has to accept
    /// that type.
    /// </summary>
    private async Task<(HttpStatusCode Status, string Text)> Send(string path, string? body = null)
    {
        var address = new Uri(_server.Addresses[0], path);
        using var reply = await (body is null ? _client.GetAsync(address) : _client.PostAsync(address, new StringContent(body)));
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }
}
