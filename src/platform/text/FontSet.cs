using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brenmoor.Platform.Text;

/// <summary>A stretch of text in one font, shaped at <see cref="FontSet.ShapingSize"/>. Its width is in ems.</summary>
internal sealed record ShapedRun(SKTextBlob? Glyphs, float Width);

/// <summary>The bundled fonts. Each character is drawn by the first that has it; a font is read when it is first needed.</summary>
public sealed class FontSet : IDisposable
{
    internal const float ShapingSize = 64;

    private const int CachedWords = 2048;
    private const int CachedLayouts = 1024;

    private readonly Lazy<Face>[] _faces;
    private readonly Dictionary<string, ShapedRun[]> _words = [];

    // A scene that is built again shows the same texts in the same places, and its labels would lay each of them out again.
    private readonly Dictionary<TextFit, TextLayout> _layouts = [];

    internal FontSet(ContentFolder content, Language language)
    {
        // Chinese and Japanese share characters but draw many of them differently.
        string[] scripts = language == Language.Japanese ? ["JP", "SC", "KR"] : ["SC", "JP", "KR"];
        string[] files = ["nunito/Nunito-ExtraBold.ttf", .. scripts.Select(script => $"noto_sans/NotoSans{script}-Bold.ttf")];
        _faces = [.. files.Select(file => new Lazy<Face>(() => new Face(content.PathOf("third_party/" + file))))];
    }

    /// <summary>Whether every visible character of the text has a glyph.</summary>
    public bool Covers(string text) => text.EnumerateRunes().All(rune => Rune.IsControl(rune) || FaceFor(rune).Has(rune));

    public void Dispose()
    {
        foreach (var face in _faces.Where(face => face.IsValueCreated))
        {
            face.Value.Dispose();
        }
    }

    internal ShapedRun[] Shape(string word) =>
        Remember(_words, word, CachedWords, static (fonts, word) => [.. fonts.SplitByFace(word).Select(run => run.Face.Shape(run.Text))]);

    /// <summary>The text laid out at the largest size that fits, made once for every label that asks. Layouts are never changed.</summary>
    internal TextLayout LaidOut(TextFit fit) => Remember(_layouts, fit, CachedLayouts, TextLayout.Fitting);

    /// <summary>The value kept for the key, made the first time. A table that is full is emptied before it takes another.</summary>
    private TValue Remember<TKey, TValue>(Dictionary<TKey, TValue> kept, TKey key, int capacity, Func<FontSet, TKey, TValue> make)
        where TKey : notnull
    {
        if (!kept.TryGetValue(key, out var value))
        {
            if (kept.Count >= capacity)
            {
                kept.Clear();
            }

            kept[key] = value = make(this, key);
        }

        return value;
    }

    private List<(Face Face, string Text)> SplitByFace(string word)
    {
        var runs = new List<(Face Face, string Text)>();
        foreach (var rune in word.EnumerateRunes())
        {
            var face = FaceFor(rune);
            if (runs.Count > 0 && runs[^1].Face == face)
            {
                runs[^1] = (face, runs[^1].Text + rune);
            }
            else
            {
                runs.Add((face, rune.ToString()));
            }
        }

        return runs;
    }

    private Face FaceFor(Rune rune) => (_faces.FirstOrDefault(face => face.Value.Has(rune)) ?? _faces[0]).Value;

    private sealed class Face : IDisposable
    {
        private readonly SKTypeface _typeface;
        private readonly SKFont _font;
        private readonly SKShaper _shaper;

        public Face(string file)
        {
            _typeface = SKTypeface.FromFile(file) ?? throw new FileNotFoundException("A bundled font is missing.", file);
            _font = new SKFont(_typeface, ShapingSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };
            _shaper = new SKShaper(_typeface);
        }

        public bool Has(Rune rune) => _font.ContainsGlyph(rune.Value);

        public ShapedRun Shape(string text)
        {
            var shaped = _shaper.Shape(text, _font);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), _font, shaped.Points);
            return new ShapedRun(builder.Build(), shaped.Width / ShapingSize);
        }

        public void Dispose()
        {
            _shaper.Dispose();
            _font.Dispose();
            _typeface.Dispose();
        }
    }
}
