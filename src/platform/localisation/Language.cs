using System.Globalization;

namespace Brenmoor.Platform.Localisation;

/// <summary>A language that the game speaks.</summary>
public sealed record Language(string Code, string Name)
{
    public static readonly Language English = new("en", "English");
    public static readonly Language French = new("fr", "French");
    public static readonly Language Japanese = new("ja", "Japanese");
    public static readonly Language Chinese = new("zh", "Chinese (Simplified)");
    public static readonly Language Korean = new("ko", "Korean");

    public static IReadOnlyList<Language> All { get; } = [English, French, Japanese, Chinese, Korean];

    /// <summary>For the names of months and days.</summary>
    public CultureInfo Culture => CultureInfo.GetCultureInfo(Code);

    /// <summary>The language with this two-letter code; English for one that the game does not speak.</summary>
    public static Language FromCode(string code) => All.FirstOrDefault(language => language.Code == code) ?? English;
}
