/*
 * Pauses, resumes and quits a booted game, then reads its notification log back to check the
 * reminder days and the rotation of titles.
 */
using System.Text.Json.Nodes;

namespace Brenmoor.Game.Tests.Framework;

public class NotificationTests
{
    [Theory]
    [InlineData(14, 3, "Are you playing today?")]
    [InlineData(34, 5, "New Daily Challenge available!")]
    [InlineData(35, 6, "New Daily Challenge available!")]
    public void Leaving_schedules_reminders_whose_texts_rotate_and_coming_back_cancels_them(int level, int texts, string first)
    {
        using var game = new GameDriver("""{ "records": { "TodaysGoal": { "activatedOnAndroid": true } } }""").StartingAtLevel(level).Booted();
        game.Engine.SetPaused(true);
        game.Engine.SetPaused(false);
        game.Engine.Quit();

        var lines = File.ReadLines(game.Engine.Data.PathOf("notifications.jsonl")).Select(line => JsonNode.Parse(line)!).ToList();
        // A line without days reads as 0, so each of the two rounds is a 0 followed by 23 reminder
        // days.
        double[] round = [0, .. Enumerable.Range(1, 15), 20, 25, 30, 35, 40, 45, 50, 55];
        Assert.Equal([.. round, .. round], lines.Select(line => (double?)line["days"] ?? 0));

        var titles = lines.Select(line => (string?)line["title"]).OfType<string>().ToList();
        Assert.Equal((first, texts), (titles[0], titles.Distinct().Count()));
        // Shifting by one full cycle must change nothing: with 3 texts, titles 0 and 3 are equal.
        // The rotation therefore runs on into the second round instead of starting again.
        Assert.Equal(titles.SkipLast(texts), titles.Skip(texts));
    }
}
