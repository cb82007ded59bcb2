namespace Brenmoor.Game.UI;

/// <summary>The words of praise, which come in turn for the whole run.</summary>
public static class PerfectMessages
{
    private static readonly PerRun<string?> s_last = new();
    private static readonly PerRun<Queue<string>> s_words = new(() => new(
        ["great", "wonderful", "awesome", "perfect", "gorgeous", "terrific", "marvelous", "fabulous", "fantastic", "spectacular", "splendid"]));

    public static Queue<string> perfectMessages => s_words.Value;

    /// <summary>The last word taken, in English.</summary>
    public static string? s => s_last.Value;

    public static string GetPerfectMessage()
    {
        var word = s_last.Value = perfectMessages.Dequeue();
        perfectMessages.Enqueue(word);
        return CRLocalizationManager.Translate(word);
    }
}
