using System.Text.RegularExpressions;

namespace Brenmoor.Game.Leaderboard;

/// <summary>Pairs country codes with the names of their flags, for showing a flag inside a text.</summary>
public sealed partial class FlagsSO
{
    /// <summary>Names each flag as "flag-" and its code, in the order of <see cref="spriteList"/>. One at the very start is not read.</summary>
    public required string textFile;
    public required IReadOnlyList<Sprite> spriteList;
    public List<string> stringList = [];
    public List<string> countries = [];

    /// <summary>What a label needs in order to draw the flags that its sprite tags name.</summary>
    public IReadOnlyDictionary<string, (Sprite Sprite, Color Color)> InlineSprites => spriteList.ToDictionary(NameOf, flag => (flag, Color.White));

    public void ParseFlagList()
    {
        countries = [.. FlagName().Matches(textFile).Where(match => match.Index > 0).Select(match => match.Groups[1].Value)];
        stringList = [.. spriteList.Select(NameOf)];
    }

    /// <summary>The name of the country's flag, or of any flag for an unknown country.</summary>
    public string GetFlagFromCountry(string country) =>
        stringList[countries.IndexOf(country) is >= 0 and var index ? index : CRRandom.RandomRange(0, stringList.Count)];

    private static string NameOf(Sprite flag) => Path.GetFileNameWithoutExtension(flag.Path) ?? "";

    [GeneratedRegex("flag-(?=(..))")]
    private static partial Regex FlagName();
}
