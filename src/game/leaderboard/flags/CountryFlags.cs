/*
 * Lists the country codes once and derives the flag pictures from them, so that a code and its
 * sprite share an index.
 */
namespace Brenmoor.Game.Leaderboard;

/// <summary>Every flag of the game.</summary>
public static class CountryFlags
{
    /// <summary>
    /// FlagsSO reads exactly two characters per code, and each code must have a picture of that
    /// name.
    /// </summary>
    public static readonly IReadOnlyList<string> Codes =
    [
        "ar", "at", "au", "be", "br", "ca", "ch", "cl", "cn", "co", "cz", "de", "dk", "eg", "es", "eu",
        "fi", "fr", "gr", "hu", "id", "ie", "in", "it", "jp", "ke", "kr", "ma", "mx", "ng", "nl", "no",
        "nz", "pe", "ph", "pl", "pt", "ro", "ru", "se", "sg", "th", "tr", "ua", "uk", "us", "vn", "za",
    ];

    /// <summary>In the order of their <see cref="Codes"/>.</summary>
    public static readonly IReadOnlyList<Sprite> Sprites = [.. Codes.Select(code => Sprite.Picture($"third_party/circle_flags/{code}.svg"))];
}
