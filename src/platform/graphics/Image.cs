/*
 * Draws a sprite whole or in part. Draw picks between the plain sprite, an arc for stroked rounded
 * sprites, and the sprite cut by ClipToFill; a partial fill of 0 draws nothing. The setters go
 * through SetVisible.
 */
using SkiaSharp;

namespace Brenmoor.Platform.Graphics;

public enum Fill
{
    Whole,
    FromLeft,

    /// <summary>Clockwise from the top. A <see cref="Sprite.Ring"/> becomes an arc with round ends.</summary>
    Radial,
}

/// <summary>A sprite in a colour, filling its node's rectangle. Without a sprite it is a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Image(Sprite? sprite = null, Color? color = null) => (Sprite, Color) = (sprite, color ?? Color.White);

    public Sprite? Sprite { get; set => SetVisible(ref field, value); }

    public Fill Fill { get; set => SetVisible(ref field, value); }

    public float FillAmount { get; set => SetVisible(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Whether nothing behind its middle shows through.</summary>
    internal bool IsSolid => Alpha >= 1 && Fill == Fill.Whole && Sprite is null or RoundedSprite { Stroke: 0 };

    internal override void Draw(Painter painter)
    {
        var rect = Node.Rect.ToSkia();
        var sprite = Sprite ?? Sprite.Square;
        painter.Use(Color);
        if (Fill == Fill.Whole || FillAmount >= 1)
        {
            sprite.Draw(painter, rect);
        }
        else if (FillAmount > 0 && Fill == Fill.Radial && sprite is RoundedSprite { Stroke: > 0 } ring)
        {
            ring.DrawArc(painter, rect, FillAmount);
        }
        else if (FillAmount > 0)
        {
            // The clip must end with this image, or it would cut whatever is drawn on the canvas
            // afterwards.
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, rect);
            sprite.Draw(painter, rect);
            painter.Canvas.Restore();
        }
    }

    private void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        if (Fill == Fill.Radial)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(rect.MidX, rect.MidY);
            // The oval is three times the rectangle's size, so its edge lies beyond the corners
            // and only the wedge's straight sides cut the sprite. Angles start at the top, and an
            // amount of 0.25 sweeps 90 degrees to the right-hand side. Draw handles full amounts
            // itself, so the sweep stays below 360.
            wedge.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * FillAmount, false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        canvas.ClipRect(rect with { Right = rect.Left + (rect.Width * FillAmount) });
    }
}
