using SkiaSharp;
using Svg.Skia;

namespace Brenmoor.Platform.Graphics;

/// <summary>Picture files, read once and kept as bitmaps near the sizes they are drawn at. A bad file is logged once.</summary>
internal sealed class PictureCache(ContentFolder content) : IDisposable
{
    private const int SizesPerDoubling = 3;
    private const float LargestSide = 2048;
    private const long ByteBudget = 24 << 20;

    // The SVG reader keeps caches of its own for the whole process.
    private static readonly Lock s_svgReader = new();

    private readonly Dictionary<string, SKSvg?> _drawings = [];
    private readonly Dictionary<(string Path, bool IsTinted, int Size), SKImage?> _images = [];
    private long _bytes;

    public SKImage? Decoded(string path)
    {
        if (!_images.TryGetValue((path, false, 0), out var image))
        {
            using var encoded = Read(path, SKImage.FromEncodedData);
            Keep((path, false, 0), image = encoded?.ToRasterImage(ensurePixelData: true));
        }

        return image;
    }

    public SKImage? Rasterised(SvgSprite sprite, float pixels)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, 16, LargestSide)) * SizesPerDoubling);
        var key = (sprite.File, sprite.IsTinted, step);
        if (!_images.TryGetValue(key, out var image))
        {
            Keep(key, image = Rasterise(sprite, MathF.Pow(2, step / (float)SizesPerDoubling)));
        }

        return image;
    }

    public void Dispose()
    {
        DropImages();
        foreach (var drawing in _drawings.Values)
        {
            drawing?.Dispose();
        }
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
}
