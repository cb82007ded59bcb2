namespace Brenmoor.Game.Leaderboard;

/// <summary>The pseudonyms of the leaderboard's opponents.</summary>
public sealed class PseudoPool(IReadOnlyList<string> _strings)
{
    public bool IsEmpty => _strings.Count == 0;

    /// <summary>A pseudonym whose length lies strictly between the bounds, or "" when there is none. A maximum of -1 sets no bound.</summary>
    public string GetRandomString(int _minCharacterCount, int _maxCharacterCount)
    {
        var (min, max) = (_minCharacterCount, _maxCharacterCount);
        if (max != -1 && max < min)
        {
            Log.Warning($"Error string size asked with min:{min} max:{max} return empty");
            return "";
        }

        var fitting = _strings.Where(pseudonym => pseudonym.Length > min && (max == -1 || pseudonym.Length < max)).ToList();
        if (fitting.Count == 0)
        {
            Log.Warning($"No string selection found with min:{min} max:{max} return empty");
            return "";
        }

        return fitting[CRRandom.RandomRange(0, fitting.Count)];
    }
}

public static class RandomizePseudo
{
    public static string GetRandomPseudo(PseudoPool? _list, int _minCharacterCount, int _maxCharacterCount) =>
        _list is { IsEmpty: false } ? _list.GetRandomString(_minCharacterCount, _maxCharacterCount) : "";
}
