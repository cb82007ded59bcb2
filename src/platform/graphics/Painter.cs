using SkiaSharp;

namespace Brenmoor.Platform.Graphics;

/// <summary>What a graphic draws with. The canvas is set up in the graphic's own space, but with y pointing down.</summary>
internal sealed class Painter(ContentFolder content) : IDisposable
{
    private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
    private Matrix3x2 _nodeToWindow;
    private float _opacity;
    private SKRectI? _plainClip;
    private bool _isClipKnown;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>The pixels that the canvas draws into, for shapes that are quicker filled without it.</summary>
    public SKPixmap? Pixels { get; set; }

    public SKPaint Paint { get; } = new() { IsAntialias = true };

    public PictureCache Pictures { get; } = new(content);

    public float PixelsPerUnit { get; private set; }

    public Matrix3x2 ScreenToWindow { get; set; }

    public void Begin(Matrix3x2 nodeToScreen, float opacity)
    {
        (_nodeToWindow, _opacity, _isClipKnown) = (nodeToScreen * ScreenToWindow, opacity, false);
        Place(Matrix3x2.Identity);
    }

    /// <summary>Draws what follows in a space of its own inside the graphic's.</summary>
    public void Place(Matrix3x2 partToNode)
    {
        var m = ToWindow(partToNode);
        PixelsPerUnit = Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>
    /// Fills the square from -0.5 to 0.5 of a space inside the graphic's, with corners of this radius, in the colour in use, without
    /// the canvas. False, having drawn nothing, when the clip is more than a rectangle or the space slants the square.
    /// </summary>
    public bool FillRounded(Matrix3x2 partToNode, float radius)
    {
        if (!_isClipKnown)
        {
            (_plainClip, _isClipKnown) = (Pixels is not null && Canvas.IsClipRect ? Canvas.DeviceClipBounds : null, true);
        }

        if (_plainClip is not { } clip)
        {
            return false;
        }

        var place = ToWindow(partToNode);
        return RoundRectRaster.Fill(Pixels!.GetPixelSpan<uint>(), Pixels.RowBytes / 4, clip, in place, radius, Paint.Color);
    }

    /// <summary>Draws what follows in screen units.</summary>
    public void PlaceOnScreen() => Begin(Matrix3x2.Identity, _opacity);

    public void Use(Color color) => Paint.Color = color.ToSkia(_opacity);

    /// <summary>A paint for outlines in the colour in use.</summary>
    public SKPaint Stroked(float width)
    {
        _stroke.Color = Paint.Color;
        _stroke.StrokeWidth = width;
        return _stroke;
    }

    public void Dispose()
    {
        Paint.Dispose();
        _stroke.Dispose();
        Pictures.Dispose();
    }

    // The graphic's space has y pointing up, the window's down.
    private Matrix3x2 ToWindow(Matrix3x2 partToNode) => Matrix3x2.CreateScale(1, -1) * partToNode * _nodeToWindow;
}
