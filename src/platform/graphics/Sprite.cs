using SkiaSharp;

namespace Brenmoor.Platform.Graphics;

/// <summary>Says what an <see cref="Image"/> shows. A sprite is only a description, so any number of runs can share it.</summary>
public abstract record Sprite
{
    public static readonly Sprite Square = Rounded(0);

    /// <summary>A disc in a square, a pill in any other rectangle.</summary>
    public static readonly Sprite Round = Rounded(float.MaxValue);

    /// <summary>The file it is drawn from, relative to the content folder.</summary>
    public virtual string? Path => null;

    /// <summary>A rectangle whose corners keep their radius at any size.</summary>
    public static Sprite Rounded(float radius) => new RoundedSprite(radius, 0);

    public static Sprite Outline(float radius, float stroke) => new RoundedSprite(radius, stroke);

    public static Sprite Ring(float stroke) => Outline(float.MaxValue, stroke);

    /// <summary>The shape of an SVG file, drawn in the image's colour and keeping its proportions.</summary>
    public static Sprite Icon(string path) => new SvgSprite(path, IsTinted: true);

    /// <summary>An SVG or PNG file in its own colours, stretched over the rectangle. A PNG is pixel art, and keeps its proportions.</summary>
    public static Sprite Picture(string path) =>
        path.EndsWith(".svg", StringComparison.Ordinal) ? new SvgSprite(path, IsTinted: false) : new PixelSprite(path);

    /// <summary>The same sprite with an empty margin around it.</summary>
    public Sprite Padded(float left, float top, float right, float bottom) => new PaddedSprite(this, left, top, right, bottom);

    internal abstract void Draw(Painter painter, SKRect rect);
}

internal sealed record PaddedSprite(Sprite Inner, float Left, float Top, float Right, float Bottom) : Sprite
{
    internal override void Draw(Painter painter, SKRect rect) =>
        Inner.Draw(painter, new SKRect(rect.Left + Left, rect.Top + Top, rect.Right - Right, rect.Bottom - Bottom));
}

internal sealed record RoundedSprite(float Radius, float Stroke) : Sprite
{
    internal override void Draw(Painter painter, SKRect rect)
    {
        rect.Inflate(-Stroke / 2, -Stroke / 2);
        var radius = Math.Min(Radius - (Stroke / 2), Math.Min(rect.Width, rect.Height) / 2);
        painter.Canvas.DrawRoundRect(rect, radius, radius, Stroke > 0 ? painter.Stroked(Stroke) : painter.Paint);
    }

    internal void DrawArc(Painter painter, SKRect rect, float amount) =>
        painter.Canvas.DrawArc(SKRect.Inflate(rect, -Stroke / 2, -Stroke / 2), -90, 360 * amount, false, painter.Stroked(Stroke));
}

internal sealed record SvgSprite(string File, bool IsTinted) : Sprite
{
    public override string Path => File;

    // How far from upright a drawing must be turned or slanted before its bitmap costs more to draw than its outline.
    private const float Slant = 1e-4f;

    internal override void Draw(Painter painter, SKRect rect)
    {
        if (IsTinted && IsTurned(painter.Canvas.TotalMatrix) && painter.Pictures.Outlined(this) is { } outline)
        {
            var area = rect.AspectFit(outline.Size);
            var place = SKMatrix.CreateScaleTranslation(area.Width / outline.Size.Width, area.Height / outline.Size.Height, area.Left, area.Top);
            painter.Canvas.Save();
            painter.Canvas.Concat(in place);
            painter.Canvas.DrawPath(outline.Path, painter.Paint);
            painter.Canvas.Restore();
            return;
        }

        var pixels = Math.Max(rect.Width, rect.Height) * painter.PixelsPerUnit;
        if ((IsTinted ? painter.Pictures.Tinted(this, pixels, painter.Paint.Color) : painter.Pictures.Rasterised(this, pixels)) is { } image)
        {
            var area = IsTinted ? rect.AspectFit(new SKSize(image.Width, image.Height)) : rect;
            painter.Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), painter.Paint);
        }
    }

    private static bool IsTurned(SKMatrix matrix) => Math.Abs(matrix.SkewX) > Slant || Math.Abs(matrix.SkewY) > Slant;
}

internal sealed record PixelSprite(string File) : Sprite
{
    public override string Path => File;

    internal override void Draw(Painter painter, SKRect rect)
    {
        if (painter.Pictures.Decoded(File) is { } image)
        {
            var area = rect.AspectFit(new SKSize(image.Width, image.Height));
            painter.Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Nearest), painter.Paint);
        }
    }
}
