using SkiaSharp;
using Svg.Skia;

namespace Brenmoor.Platform.Graphics;

/// <summary>Picture files, read once and kept as bitmaps near the sizes they are drawn at. A bad file is logged once.</summary>
internal sealed class PictureCache(ContentFolder content) : IDisposable
{
    private const int SizesPerDoubling = 3;
    private const float LargestSide = 2048;
    private const long ByteBudget = 24 << 20;
    private const long TintedByteBudget = 8 << 20;

    // The SVG reader keeps caches of its own for the whole process.
    private static readonly Lock s_svgReader = new();

    private readonly Dictionary<string, SKSvg?> _drawings = [];
    private readonly Dictionary<(string Path, bool IsTinted, int Size), SKImage?> _images = [];
    private readonly Dictionary<(string Path, int Size, uint Color), SKImage?> _tinted = [];
    private long _bytes;
    private long _tintedBytes;

    public SKImage? Decoded(string path)
    {
        if (!_images.TryGetValue((path, false, 0), out var image))
        {
            using var encoded = Read(path, SKImage.FromEncodedData);
            Keep((path, false, 0), image = encoded?.ToRasterImage(ensurePixelData: true));
        }

        return image;
    }

    public SKImage? Rasterised(SvgSprite sprite, float pixels) => Rasterised(sprite, Step(pixels));

    /// <summary>
    /// A tinted icon already in its colour, whose paint then gives only the opacity. Skia fills a scaled mask with a colour ten
    /// times slower than it draws a scaled colour bitmap, and the large icons of a win are drawn every frame.
    /// </summary>
    public SKImage? Tinted(SvgSprite sprite, float pixels, SKColor color)
    {
        var step = Step(pixels);
        var key = (sprite.File, step, (uint)color.WithAlpha(byte.MaxValue));
        if (!_tinted.TryGetValue(key, out var image))
        {
            if (_tintedBytes > TintedByteBudget)
            {
                DropTinted();
            }

            _tinted[key] = image = Rasterised(sprite, step) is { } mask ? Colour(mask, color) : null;
            _tintedBytes += image?.Info.BytesSize ?? 0;
        }

        return image;
    }

    public void Dispose()
    {
        DropImages();
        DropTinted();
        foreach (var drawing in _drawings.Values)
        {
            drawing?.Dispose();
        }
    }

    private static int Step(float pixels) => (int)MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, 16, LargestSide)) * SizesPerDoubling);

    /// <summary>The colour, premultiplied by the mask's coverage, as Skia would blend it onto a clear picture.</summary>
    private static SKImage? Colour(SKImage mask, SKColor color)
    {
        using var coverage = mask.PeekPixels();
        if (coverage is null)
        {
            return null;
        }

        var (width, height, stride) = (coverage.Width, coverage.Height, coverage.RowBytes);
        var source = coverage.GetPixelSpan<byte>();
        var tinted = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var row = source.Slice(y * stride, width);
            for (var x = 0; x < width; x++)
            {
                var (alpha, i) = (row[x], ((y * width) + x) * 4);
                (tinted[i], tinted[i + 1], tinted[i + 2], tinted[i + 3]) =
                    (Scale(color.Blue, alpha), Scale(color.Green, alpha), Scale(color.Red, alpha), alpha);
            }
        }

        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), tinted);
    }

    private static byte Scale(byte channel, byte alpha) => (byte)(((channel * alpha) + 127) / 255);

    private SKImage? Rasterised(SvgSprite sprite, int step)
    {
        var key = (sprite.File, sprite.IsTinted, step);
        if (!_images.TryGetValue(key, out var image))
        {
            Keep(key, image = Rasterise(sprite, MathF.Pow(2, step / (float)SizesPerDoubling)));
        }

        return image;
    }

    private static SKSvg? ReadSvg(string file)
    {
        lock (s_svgReader)
        {
            var svg = new SKSvg();
            return svg.Load(file) is null ? null : svg;
        }
    }

    private SKImage? Rasterise(SvgSprite sprite, float side)
    {
        if (!_drawings.TryGetValue(sprite.File, out var drawing))
        {
            _drawings[sprite.File] = drawing = Read(sprite.File, ReadSvg);
        }

        if (drawing?.Picture is not { } picture)
        {
            return null;
        }

        var source = picture.CullRect.Size;
        var scale = side / Math.Max(source.Width, source.Height);
        var (width, height) = ((int)MathF.Ceiling(source.Width * scale), (int)MathF.Ceiling(source.Height * scale));

        // An image that is all alpha takes the colour of the paint it is drawn with.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, sprite.IsTinted ? SKColorType.Alpha8 : SKColorType.Bgra8888));
        surface.Canvas.Scale(width / source.Width, height / source.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private T? Read<T>(string path, Func<string, T?> read)
        where T : class
    {
        var picture = content.Exists(path) ? read(content.PathOf(path)) : null;
        if (picture is null)
        {
            Log.Error($"The picture {path} is missing or cannot be read.");
        }

        return picture;
    }

    private void Keep((string, bool, int) key, SKImage? image)
    {
        if (_bytes > ByteBudget)
        {
            DropImages();
        }

        _images[key] = image;
        _bytes += image?.Info.BytesSize ?? 0;
    }

    private void DropImages()
    {
        foreach (var image in _images.Values)
        {
            image?.Dispose();
        }

        _images.Clear();
        _bytes = 0;
    }

    private void DropTinted()
    {
        foreach (var image in _tinted.Values)
        {
            image?.Dispose();
        }

        _tinted.Clear();
        _tintedBytes = 0;
    }
}
