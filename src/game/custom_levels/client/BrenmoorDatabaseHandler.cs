using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Brenmoor.Game.CustomLevels;

/// <summary>
/// The client of the level server. Each operation is one request that goes on in the background and resumes in a later frame.
/// None throws: whatever goes wrong becomes the result that its summary names.
/// </summary>
public static class BrenmoorDatabaseHandler
{
    // The results of an upload.
    public const int Failed = -1;
    public const int Uploaded = 0;
    public const int NeedsUsername = 1;
    public const int Refused = 2;

    private const string Success = "success";
    private const int LargestReply = 1024 * 1024;

    private static readonly TimeSpan s_timeLimit = TimeSpan.FromSeconds(100);

    public static string Host => $"http://{Address.Host}:{Address.Port}/";

    private static ServerAddress Address => Engine.Current.Options.Configuration.LevelServer;

    /// <summary>The sound levels of a page, counted from 1; null when there is no answer that can be read.</summary>
    public static async Task<List<SavedLevel>?> GetAllLevels(int page, int pageSize)
    {
        if (LevelJson.TryRead<JsonElement[]>(await Ask($"allLevels/{page}/{pageSize}")) is not { } records)
        {
            Log.Warning($"The level server gave no list for page {page}.");
            return null;
        }

        var levels = records.Take(pageSize)
            .Select(record => LevelJson.ReadLevel(record.GetRawText(), $"a level of the server's page {page}")).OfType<SavedLevel>().ToList();
        levels.ForEach(level => level.dateCreated = level.dateCreated.ToLocal());
        return levels;
    }

    /// <summary>The number of levels on the server, or -1.</summary>
    public static async Task<int> CountTotalLevels() =>
        int.TryParse(LevelJson.TryRead<CountReply>(await Ask("allLevelsCount"))?.count, CultureInfo.InvariantCulture, out var count) ? count : -1;

    /// <summary>When the result is <see cref="Uploaded"/>, the record and its file have taken the server's guid and user name.</summary>
    public static async Task<int> UploadLevel(SavedLevel level) => LevelJson.TryRead<UploadReply>(await Ask("insertLevel", level)) switch
    {
        { message: "getUsername" } => NeedsUsername,
        { message: Success, guid: { } guid, username: { } username } => Adopt(level, guid, username),
        { message: not (null or Success) } => Refused,
        _ => Failed,
    };

    /// <summary>Whether the server took the name for this device.</summary>
    public static async Task<bool> SetUsername(string? username) =>
        await Ask("setUsername", new { deviceId = Engine.Current.Services.Device.Identifier, username }) == Success;

    /// <summary>For each level 0 when the server does not hold it; null when there is no answer.</summary>
    public static async Task<int[]?> GetUploadedLevels(SavedLevel[] levelsToCheck) =>
        LevelJson.TryRead<int[]>(await Ask("getLevelsUploaded", levelsToCheck));

    /// <summary>Only has the download counted: the level itself came with the list.</summary>
    public static Task DownloadLevel(SavedLevel level) => Ask("onLevelDownload", new { level.guid });

    private static int Adopt(SavedLevel level, string guid, string username)
    {
        try
        {
            level.username = username;
            level.SetGuid(guid);
            return Uploaded;
        }
        catch (IOException exception)
        {
            Log.Warning($"An uploaded level could not take the server's guid: {exception.Message}");
            return Failed;
        }
    }

    /// <summary>A GET or, with a body, a POST. Gives the reply's text, or null. Only a GET minds the reply's status.</summary>
    private static async Task<string?> Ask(string path, object? body = null)
    {
        try
        {
            var address = new Uri(Host + path);
            var handler = new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false, UseProxy = !address.IsLoopback };
            using var client = new HttpClient(handler) { MaxResponseContentBufferSize = LargestReply };
            using var timeLimit = new CancellationTokenSource(s_timeLimit, Engine.Current.Options.WallClock);
            using var reply = await (body is null
                ? client.GetAsync(address, timeLimit.Token)
                : client.PostAsync(address, new StringContent(LevelJson.Write(body), Encoding.UTF8, "application/json"), timeLimit.Token));
            return body is not null || reply.IsSuccessStatusCode ? Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync()) : null;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or UriFormatException)
        {
            Log.Debug($"No answer from the level server to {path}: {exception.Message}");
            return null;
        }
    }

    private sealed record CountReply(string? count);

    private sealed record UploadReply(string? message, string? guid, string? username);
}
