using System.Globalization;
using System.Text.RegularExpressions;

namespace Brenmoor.Platform.Text;

/// <summary>What a line never breaks inside: a word, a blank, a line break or a named sprite.</summary>
/// <param name="Size">The size that a tag gave it, if any.</param>
internal readonly record struct Token(string Text, float? Size, bool IsSprite = false)
{
    public bool IsBlank => Text == " ";

    public bool IsLineBreak => Text == "\n";
}

/// <summary>Cuts a text into tokens and reads its <c>size</c> and <c>sprite</c> tags.</summary>
internal static partial class Markup
{
    private const string Ideographs = @"\u3040-\u30FF\u3400-\u9FFF";

    // Marks that may not begin a line stay with what stands before them.
    private const string Closers = @"(?:[、。，．！？：；）」』ーっゃゅょッャュョ!?.,]| [!?:;](?!\w))*";

    public static List<Token> Read(string text, bool isPlain)
    {
        var tokens = new List<Token>();
        float? size = null;
        var position = 0;
        foreach (var tag in isPlain || !text.Contains('<') ? [] : Tag().Matches(text).AsEnumerable())
        {
            AddWords(tokens, text[position..tag.Index], size);
            position = tag.Index + tag.Length;
            if (tag.Groups["sprite"] is { Success: true } sprite)
            {
                tokens.Add(new Token(sprite.Value, size, IsSprite: true));
            }
            else
            {
                size = tag.Groups["size"] is { Success: true } value ? float.Parse(value.Value, CultureInfo.InvariantCulture) : null;
            }
        }

        AddWords(tokens, text[position..], size);
        return tokens;
    }

    public static string Strip(string text) => Tag().Replace(text, "");

    private static void AddWords(List<Token> tokens, string text, float? size)
    {
        foreach (var word in Word().EnumerateMatches(text))
        {
            tokens.Add(new Token(text.Substring(word.Index, word.Length), size));
        }
    }

    [GeneratedRegex("""<size=(?<size>[0-9]+(\.[0-9]+)?)>|</size>|<sprite name="(?<sprite>\w+)">""")]
    private static partial Regex Tag();

    [GeneratedRegex($@"[ \n]|(?:[{Ideographs}]|[^ \p{{Cc}}{Ideographs}]+){Closers}")]
    private static partial Regex Word();
}
