using SkiaSharp;

namespace Brenmoor.Platform.Text;

/// <summary>
/// A text in its node's rectangle. One that does not fit shrinks, down to <see cref="MinFontSize"/>;
/// a rectangle without a width or a height sets no limit in that direction.
/// </summary>
public sealed class Label : Graphic
{
    private const float CapHeight = 0.705f;

    private TextLayout? _layout;
    private Vector2 _laidOutFor;

    public Label(string text = "", float fontSize = 40, Color? color = null) =>
        (Text, FontSize, Color) = (text, fontSize, color ?? Color.White);

    /// <summary>May hold <c>&lt;size=40&gt;…&lt;/size&gt;</c> and <c>&lt;sprite name="…"&gt;</c>, unless it <see cref="IsPlain"/>.</summary>
    public string Text { get; set => Restyle(ref field, value); }

    public float FontSize { get; set => Restyle(ref field, value); }

    public float MinFontSize { get; set => Restyle(ref field, value); } = 30;

    public bool Wraps { get; set => Restyle(ref field, value); }

    /// <summary>Shows tags as the characters they are. For text that players supply.</summary>
    public bool IsPlain { get; set => Restyle(ref field, value); }

    /// <summary>Where in the rectangle the text sits; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetVisible(ref field, value); } = Anchor.Centre;

    /// <summary>What the sprite tags of the text stand for.</summary>
    public IReadOnlyDictionary<string, (Sprite Sprite, Color Color)>? InlineSprites { get; set; }

    /// <summary>The text as it reads, without its tags.</summary>
    public string ShownText => IsPlain ? Text : Markup.Strip(Text);

    /// <summary>The room that the text takes as it is laid out now.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The size that it has shrunk to in order to fit.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>Whether it sticks out of its rectangle even at its smallest.</summary>
    public bool Overflows => !Layout.Fits(Node.Size);

    /// <summary>Where the next character would go, along the node's x axis.</summary>
    internal float EndOfText => LineStart(Layout, Layout.LineWidths.Count - 1) + Layout.EndOfText;

    internal override bool StaysInRect => !Node.Rect.IsEmpty;

    private TextLayout Layout
    {
        get
        {
            if (_layout is null || _laidOutFor != Node.Size)
            {
                _laidOutFor = Node.Size;
                _layout = BestFit();
            }

            return _layout;
        }
    }

    internal override void Draw(Painter painter)
    {
        var layout = Layout;
        var height = layout.FontSize + ((layout.LineWidths.Count - 1) * layout.LineHeight);
        var top = Node.Rect.Min.Y + ((Node.Size.Y - height) * Alignment.Y) + height;
        var firstBaseline = top - (layout.FontSize * (1 + CapHeight) / 2);
        foreach (var piece in layout.Pieces)
        {
            var origin = new Vector2(LineStart(layout, piece.Line) + piece.X, firstBaseline - (piece.Line * layout.LineHeight));
            painter.Place(Matrix3x2.CreateScale(piece.Size / FontSet.ShapingSize) * Matrix3x2.CreateTranslation(origin));
            if (piece.Run?.Glyphs is { } glyphs)
            {
                painter.Use(Color);
                painter.Canvas.DrawText(glyphs, 0, 0, painter.Paint);
            }
            else if (piece.SpriteName is { } name && InlineSprites?.TryGetValue(name, out var inline) == true)
            {
                const float side = FontSet.ShapingSize;
                painter.Use(inline.Color.WithAlpha(Alpha));
                inline.Sprite.Draw(painter, SKRect.Create(0, -side * (1 + CapHeight) / 2, side, side));
            }
        }
    }

    private float LineStart(TextLayout layout, int line) => Node.Rect.Min.X + ((Node.Size.X - layout.LineWidths[line]) * Alignment.X);

    private TextLayout BestFit() => Engine.Fonts.LaidOut(new TextFit(Text, IsPlain, FontSize, MinFontSize, Wraps, Node.Size));

    private void Restyle<T>(ref T storage, T value)
    {
        if (SetVisible(ref storage, value))
        {
            _layout = null;
        }
    }
}
