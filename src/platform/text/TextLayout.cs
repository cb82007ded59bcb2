namespace Brenmoor.Platform.Text;

/// <summary>What a label's layout depends on: its text and style, and the room its node gives it.</summary>
internal readonly record struct TextFit(string Text, bool IsPlain, float FontSize, float MinFontSize, bool Wraps, Vector2 Room);

/// <summary>A text broken into lines. Each piece knows its line and its distance from that line's start.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.22f;
    private const float SpriteAdvance = 1.15f;
    private const float ShrinkStep = 0.95f;

    /// <param name="scale">Shrinks all sizes, those from tags too.</param>
    public TextLayout(FontSet fonts, List<Token> tokens, float size, float scale, float wrapWidth)
    {
        FontSize = size * scale;
        float x = 0;
        foreach (var token in tokens)
        {
            var tokenSize = (token.Size ?? size) * scale;
            var runs = token.IsSprite || token.IsLineBreak ? [] : fonts.Shape(token.Text);
            var width = tokenSize * (token.IsSprite ? SpriteAdvance : runs.Sum(run => run.Width));
            if (token.IsLineBreak || (!token.IsBlank && x > 0 && x + width > wrapWidth))
            {
                LineWidths.Add(0);
                x = 0;
            }

            if (!token.IsBlank)
            {
                Place(token, runs, x, tokenSize);
                LineWidths[^1] = x + width;
            }

            x += width;
        }

        EndOfText = x;
    }

    /// <summary>The text at the largest size that fits the room, down to its least size.</summary>
    public static TextLayout Fitting(FontSet fonts, TextFit fit)
    {
        var tokens = Markup.Read(fit.Text, fit.IsPlain);
        var wrapWidth = fit.Wraps && fit.Room.X > 0 ? fit.Room.X : float.MaxValue;
        var leastScale = fit.MinFontSize / fit.FontSize;
        for (float scale = 1; ; scale = Math.Max(scale * ShrinkStep, leastScale))
        {
            var layout = new TextLayout(fonts, tokens, fit.FontSize, scale, wrapWidth);
            if (!(scale > leastScale) || layout.Fits(fit.Room))
            {
                return layout;
            }
        }
    }

    public List<Piece> Pieces { get; } = [];

    public List<float> LineWidths { get; } = [0];

    public float FontSize { get; }

    public float LineHeight => FontSize * LineSpacing;

    /// <summary>How far the last line goes, blanks at its end included.</summary>
    public float EndOfText { get; }

    public Vector2 Size => new(LineWidths.Max(), FontSize + ((LineWidths.Count - 1) * LineHeight));

    /// <summary>Whether it fits in the room. A room without a width or a height sets no limit in that direction.</summary>
    public bool Fits(Vector2 room) => (room.X <= 0 || Size.X <= room.X) && (room.Y <= 0 || Size.Y <= room.Y);

    private void Place(Token token, ShapedRun[] runs, float x, float size)
    {
        if (token.IsSprite)
        {
            Pieces.Add(new Piece(null, token.Text, LineWidths.Count - 1, x, size));
        }

        foreach (var run in runs)
        {
            Pieces.Add(new Piece(run, null, LineWidths.Count - 1, x, size));
            x += run.Width * size;
        }
    }

    internal readonly record struct Piece(ShapedRun? Run, string? SpriteName, int Line, float X, float Size);
}
