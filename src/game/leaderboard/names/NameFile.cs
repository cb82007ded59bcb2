namespace Brenmoor.Game.Leaderboard;

/// <summary>The files of <c>content/text/names</c>: names with white space between them.</summary>
public static class NameFile
{
    public static IReadOnlyList<string> Read(string name) =>
        Engine.Current.Content.ReadText($"text/names/{name}.txt").Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
