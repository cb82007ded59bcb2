using SkiaSharp;

namespace Brenmoor.Platform.Graphics;

/// <summary>Fills its rectangle with a blend from one colour at the top to another at the bottom.</summary>
public sealed class VerticalGradient : Graphic
{
    private const int Bands = 128;

    public Color Top { get; set => SetVisible(ref field, value); }

    public Color Bottom { get; set => SetVisible(ref field, value); }

    // Flat bands cost no more than a flat fill, where a gradient shader costs 20 ms a screen.
    internal override void Draw(Painter painter)
    {
        var rect = Node.Rect.ToSkia();
        var bands = Top == Bottom ? 1 : Bands;
        painter.Paint.IsAntialias = false;
        for (var i = 0; i < bands; i++)
        {
            var color = Color.Lerp(Top, Bottom, (i + 0.5f) / bands);
            if (color.A > 0)
            {
                painter.Use(color.WithAlpha(color.A * Alpha));
                var (top, bottom) = (rect.Top + (rect.Height * i / bands), rect.Top + (rect.Height * (i + 1) / bands));
                painter.Canvas.DrawRect(new SKRect(rect.Left, top, rect.Right, bottom), painter.Paint);
            }
        }

        painter.Paint.IsAntialias = true;
    }
}
