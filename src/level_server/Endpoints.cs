/*
 * Answers the game's HTTP requests from a LevelStore. A POST body passes through Read, which caps
 * its size and turns the JSON into a record; the handler then checks the values, and only after
 * that does it reach the store. A failed check throws BadHttpRequestException, which
 * ExplainRefusals, wrapped around the handlers, turns into a status and a JSON message. Handlers
 * therefore return only the answer to an accepted request.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;

namespace Brenmoor.LevelServer;

/// <summary>The six paths that the game asks for. A request that is refused gets a 4xx status and a "message", and changes nothing.</summary>
internal sealed class Endpoints(LevelStore store)
{
    private const int LargestPage = 50;
    private const int LongestUsername = 20;
    private const int LongestIdentifier = 64;
    private const int LargestBody = 16 * 1024;

    /// <summary>The game sends all its levels to ask about them: room for over a thousand of the largest.</summary>
    private const int LargestListBody = 4 * 1024 * 1024;

    public void MapOnto(WebApplication app)
    {
        app.Use(ExplainRefusals);
        app.MapGet("/allLevels/{page}/{pageSize}", AllLevels);
        app.MapGet("/allLevelsCount", () => new { count = store.Count() });
        app.MapPost("/insertLevel", async (HttpRequest request) => InsertLevel(await Read<SharedLevel>(request)));
        app.MapPost("/setUsername", async (HttpRequest request) => SetUsername(await Read<Registration>(request)));
        app.MapPost("/getLevelsUploaded", async (HttpRequest request) => LevelsUploaded(await Read<LevelName?[]>(request, LargestListBody)));
        app.MapPost("/onLevelDownload", async (HttpRequest request) => OnLevelDownload(await Read<LevelName>(request)));
    }

    private static async Task ExplainRefusals(HttpContext context, RequestDelegate next)
    {
        string? reason = null;
        try
        {
            await next(context);
        }
        catch (BadHttpRequestException refusal)
        {
            (context.Response.StatusCode, reason) = (refusal.StatusCode, refusal.Message);
        }

        // Also catches refusals that threw nothing: an unknown path leaves a bare 404 and no
        // reason, so its message is "Not Found". Once a response has started, its body can no
        // longer be replaced.
        if (context.Response is { HasStarted: false, StatusCode: >= StatusCodes.Status400BadRequest and var status })
        {
            await context.Response.WriteAsJsonAsync(new { message = reason ?? ReasonPhrases.GetReasonPhrase(status) });
        }
    }

    private static async Task<T> Read<T>(HttpRequest request, int largestBody = LargestBody)
    {
        // Must come before the first read of the body, because the server rejects a new limit once
        // reading has begun.
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = largestBody;
        try
        {
            // The JSON text "null" parses without error but yields null; throwing here gives it
            // the same 400 as malformed text, with "$" as its path.
            return await JsonSerializer.DeserializeAsync<T>(request.Body, SharedLevel.Format) ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            throw new BadHttpRequestException($"The body is malformed or incomplete at {exception.Path ?? "$"}.");
        }
    }

    private static void Require(bool condition, string otherwise, int status = StatusCodes.Status400BadRequest)
    {
        if (!condition)
        {
            throw new BadHttpRequestException(otherwise, status);
        }
    }

    /// <summary>
    /// A null value has a null length, which fails the range pattern, so null is refused just as ""
    /// is.
    /// </summary>
    private static void RequireIdentifier(string? value, string member) =>
        Require(value?.Length is > 0 and <= LongestIdentifier, $"\"{member}\" takes 1 to {LongestIdentifier} characters.");

    private List<SharedLevel> AllLevels(int page, int pageSize)
    {
        Require(page >= 1, "Pages are counted from 1.");
        Require(pageSize is >= 1 and <= LargestPage, $"A page holds 1 to {LargestPage} levels.");
        // The 1L makes the product a long, as a high page number times 50 would overflow an int.
        // Page 3 of size 20 skips 40 levels; a page past the end is an empty list.
        return store.NewestFirst(skip: (page - 1L) * pageSize, take: pageSize);
    }

    private object InsertLevel(SharedLevel level)
    {
        // IdCreator is optional in SharedLevel, so parsing lets a level through without one and it
        // has to be demanded here.
        RequireIdentifier(level.IdCreator, "idCreator");
        RequireIdentifier(level.Guid, "guid");
        if (LevelRules.FindFault(level) is { } fault)
        {
            throw new BadHttpRequestException(fault);
        }

        // Add returns null when the device has no user name; nothing is stored then, and the reply
        // is "getUsername" with status 200. Sending a stored level again returns its first guid
        // and adds no second row.
        return store.Add(level) is var (guid, username) ? new { message = "success", guid, username } : new { message = "getUsername" };
    }

    private string SetUsername(Registration registration)
    {
        RequireIdentifier(registration.DeviceId, "deviceId");
        Require(
            registration.Username.Length is > 0 and <= LongestUsername && registration.Username.All(char.IsAsciiLetterOrDigit),
            $"A user name is 1 to {LongestUsername} letters and digits.");
        // Replaces the device's earlier name, if any. Levels already stored keep the name that was
        // copied into them when they were added.
        store.SetUsername(registration.DeviceId, registration.Username);
        return "success";
    }

    private int[] LevelsUploaded(LevelName?[] levels)
    {
        Require(!levels.Contains(null), "Every entry must be a level.");
        // One number per entry, in the order of the request: if only the second of three is
        // unknown, the answer is [1, 0, 1]. Without an IdCreator only the guid given by the server
        // can match.
        return [.. levels.Select(level => store.Find(level!.Guid, level.IdCreator) is null ? 0 : 1)];
    }

    private string OnLevelDownload(LevelName level)
    {
        // The condition itself does the counting: the update touches no row when the guid is
        // unknown, and that is the 404.
        Require(store.CountDownload(level.Guid), "There is no such level.", StatusCodes.Status404NotFound);
        return "success";
    }

    private sealed record Registration(string DeviceId, string Username);

    private sealed record LevelName(string Guid, string? IdCreator = null);
}
