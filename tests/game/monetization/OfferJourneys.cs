/*
 * Gives the tests a wait for the main menu and a readable view of the analytics log. Reports reads
 * the log file in the data folder line by line, and Describe turns each JSON entry into one line
 * of text.
 */
using System.Text.Json.Nodes;

namespace Brenmoor.Game.Tests.Monetization;

internal static class OfferJourneys
{
    public static GameDriver InMenu(this GameDriver game)
    {
        game.WaitUntil(() => game.CanTap("Play"));
        return game;
    }

    /// <summary>What has been reported, in order, each as its name or kind followed by its values: "level_10 day=1".</summary>
    public static List<string> Reports(this GameDriver game)
    {
        var file = Path.Combine(game.DataFolder, "analytics.jsonl");
        // Before anything has been reported there is no file, which counts as an empty list.
        return File.Exists(file) ? [.. File.ReadLines(file).Select(line => Describe(JsonNode.Parse(line)!.AsObject()))] : [];
    }

    private static string Describe(JsonObject entry)
    {
        // A named entry lists its properties. A nameless one lists its own fields without time,
        // kind and version.
        var values = entry["name"] is null
            ? entry.Where(pair => pair.Key is not ("time" or "kind" or "version"))
            : entry["properties"]?.AsObject() ?? [];
        // An entry with a type gets it as a prefix, as in "custom:ShowInterstitial source=test".
        var title = entry["type"] is { } type ? $"{type}:{entry["name"]}" : $"{entry["name"] ?? entry["kind"]}";
        return string.Join(' ', values.Select(pair => $"{pair.Key}={pair.Value}").Prepend(title));
    }
}
