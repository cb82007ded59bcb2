/*
 * Checks that the languages cover the same texts and that each translation fits its text. The text
 * in the code is itself the key of its translation, so keys can be compared with values directly.
 * Terms loads one language without a stage, while the theory needs a stage for its fonts.
 */
using System.Text.RegularExpressions;

namespace Brenmoor.Game.Tests.Content;

public class TranslationTests
{
    public static TheoryData<string> Codes => [.. Language.All.Select(language => language.Code)];

    [Fact]
    public void Every_language_translates_every_text()
    {
        // The texts are the union of all languages' keys, so an entry added to one language is at
        // once demanded of the others.
        var texts = Language.All.SelectMany(language => Terms(language).Keys).Distinct().ToList();
        var missing =
            from language in Language.All
            let terms = Terms(language)
            from text in texts

                // English needs entries only for the few texts that the code has in Chinese.
            where !terms.ContainsKey(text) && (language != Language.English || Regex.IsMatch(text, @"\p{IsCJKUnifiedIdeographs}"))
            select $"{language.Code}: {text}";

        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_translation_keeps_its_placeholders_and_tags_and_has_glyphs(string code)
    {
        using var stage = new Stage(new SimulationOptions { Language = Language.FromCode(code) });

        Assert.All(stage.Engine.Translations.Terms, term =>
        {
            Assert.False(string.IsNullOrWhiteSpace(term.Value));
            // Slots come back sorted, so a translation may turn "{0} of {1}" into "{1}: {0}" but
            // may not drop or repeat one.
            Assert.Equal(Slots(term.Key), Slots(term.Value));
            Assert.True(stage.Engine.Fonts.Covers(term.Key + term.Value), "A character has no glyph.");
        });
    }

    private static IReadOnlyDictionary<string, string> Terms(Language language) => new Translations(ContentFolder.Locate(), language).Terms;

    /// <summary>
    /// A whole placeholder is tried before a single brace, so a brace is listed by itself only
    /// where it belongs to no placeholder.
    /// </summary>
    private static IEnumerable<string> Slots(string text) => Regex.Matches(text, @"\{\d[^}]*\}|[{}]|<[^>]+>").Select(match => match.Value).Order();
}
