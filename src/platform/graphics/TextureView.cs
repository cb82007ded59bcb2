/*
 * Draws a texture through a Skia image made anew at each draw and disposed after it; the texture
 * itself is not disposed here, and a null one draws nothing.
 */
using SkiaSharp;

namespace Brenmoor.Platform.Graphics;

/// <summary>Shows a bitmap from memory, stretched over its node's rectangle.</summary>
public sealed class TextureView : Graphic
{
    public Texture? Texture { get; set => SetVisible(ref field, value); }

    internal override void Draw(Painter painter)
    {
        if (Texture is not null)
        {
            using var image = SKImage.FromBitmap(Texture.Bitmap);
            painter.Use(Color);
            painter.Canvas.DrawImage(image, Node.Rect.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear), painter.Paint);
        }
    }
}
