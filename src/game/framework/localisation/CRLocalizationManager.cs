using System.Globalization;

namespace Brenmoor.Game.Framework;

/// <summary>Translates the game's English texts into the language chosen at start-up.</summary>
public static class CRLocalizationManager
{
    private static readonly PerRun<Language?> s_language = new();

    // All five are false until start-up has picked the language.
    public static bool isEnglishLangage => s_language.Value == Language.English;

    public static bool isChinese => s_language.Value == Language.Chinese;

    public static bool isJapanese => s_language.Value == Language.Japanese;

    public static bool isFrench => s_language.Value == Language.French;

    public static bool isKorean => s_language.Value == Language.Korean;

    public static void CheckIfEnglishOrChineseOrJapanese() => s_language.Value = Engine.Current.Translations.Language;

    /// <summary>The translation, or the text itself when there is none.</summary>
    public static string Translate(string s) => Engine.Current.Translations[s];

    /// <summary>Translates a text and then fills its numbered placeholders.</summary>
    public static string Translate(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Translate(format), values);
}
