using System.Text.Json;

namespace Brenmoor.Platform.Localisation;

public enum CaseChange
{
    None,
    Upper,
    Lower,
    UpperFirst,
    Title,
}

/// <summary>The texts of the run's language, read from <c>content/text/CODE.json</c> and keyed by their form in the code.</summary>
public sealed class Translations(ContentFolder content, Language language)
{
    public Language Language { get; } = language;

    public IReadOnlyDictionary<string, string> Terms => field ??= Read();

    /// <summary>The translation of an English text, or the text itself when there is none.</summary>
    public string this[string english] => Terms.GetValueOrDefault(english, english);

    /// <summary>Writes a date. Its pattern is translated too, since languages put the day, month and year in different orders.</summary>
    public string Date(IFormattable date, string englishPattern) => date.ToString(this[englishPattern], Language.Culture);

    public string ChangeCase(string text, CaseChange change) => change switch
    {
        CaseChange.Upper => text.ToUpperInvariant(),
        CaseChange.Lower => text.ToLowerInvariant(),
        CaseChange.UpperFirst when text.Length > 0 => char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant(),
        CaseChange.Title => Language.Culture.TextInfo.ToTitleCase(text.ToLowerInvariant()),
        _ => text,
    };

    private Dictionary<string, string> Read()
    {
        var terms = new Dictionary<string, string>();
        var options = new JsonDocumentOptions { AllowTrailingCommas = true };
        foreach (var term in JsonElement.Parse(content.ReadBytes($"text/{Language.Code}.json"), options).EnumerateObject())
        {
            terms[term.Name] = term.Value.ToString();
        }

        return terms;
    }
}
