using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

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
    private readonly Dictionary<string, Outline?> _outlines = [];
    private readonly ImageTable<(string Path, bool IsTinted, int Size)> _images = new(ByteBudget);
    private readonly ImageTable<(string Path, int Size, uint Color)> _tinted = new(TintedByteBudget);

    public SKImage? Decoded(string path)
    {
        if (!_images.TryGetValue((path, false, 0), out var image))
        {
            using var encoded = Read(path, SKImage.FromEncodedData);
            _images.Keep((path, false, 0), image = encoded?.ToRasterImage(ensurePixelData: true));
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
            _tinted.Keep(key, image = Rasterised(sprite, step) is { } mask ? Colour(mask, color) : null);
        }

        return image;
    }

    /// <summary>
    /// The shape of a one-colour drawing as a single path, for drawing it turned: Skia samples a turned bitmap twenty to fifty times slower
    /// than it fills a turned path. Null when the drawing uses more than filled shapes.
    /// </summary>
    public Outline? Outlined(SvgSprite sprite)
    {
        if (!_outlines.TryGetValue(sprite.File, out var outline))
        {
            _outlines[sprite.File] = outline = Drawing(sprite) is { } drawing ? Trace(drawing) : null;
        }

        return outline;
    }

    public void Dispose()
    {
        _images.Clear();
        _tinted.Clear();
        foreach (var outline in _outlines.Values)
        {
            outline?.Path.Dispose();
        }

        foreach (var drawing in _drawings.Values)
        {
            drawing?.Dispose();
        }
    }

    private static int Step(float pixels) => (int)MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, 16, LargestSide)) * SizesPerDoubling);

    /// <summary>The mask drawn in the colour onto a clear picture, as it would be drawn onto the screen.</summary>
    private static SKImage Colour(SKImage mask, SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(mask.Width, mask.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var paint = new SKPaint { Color = color.WithAlpha(byte.MaxValue) };
        surface.Canvas.DrawImage(mask, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    private SKImage? Rasterised(SvgSprite sprite, int step)
    {
        var key = (sprite.File, sprite.IsTinted, step);
        if (!_images.TryGetValue(key, out var image))
        {
            _images.Keep(key, image = Rasterise(sprite, MathF.Pow(2, step / (float)SizesPerDoubling)));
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

    /// <summary>
    /// The filled shapes of the drawing joined into one path whose frame starts at the origin, or null if anything else is drawn. Shapes
    /// that overlap are joined, so that a translucent paint covers them once.
    /// </summary>
    private static Outline? Trace(SKSvg drawing)
    {
        var shapes = new List<SKPath>();
        try
        {
            SKRect frame;
            lock (s_svgReader)
            {
                if (drawing.Model is not { Commands: { } commands } model || !TryTrace(drawing.SkiaModel, commands, shapes))
                {
                    return null;
                }

                frame = drawing.SkiaModel.ToSKRect(model.CullRect);
            }

            if (frame.IsEmpty)
            {
                return null;
            }

            var outline = Join(shapes);
            outline?.Transform(SKMatrix.CreateTranslation(-frame.Left, -frame.Top));
            return outline is null ? null : new Outline(outline, frame.Size);
        }
        finally
        {
            shapes.ForEach(shape => shape.Dispose());
        }
    }

    private static bool TryTrace(SkiaModel skia, IList<Model.CanvasCommand> commands, List<SKPath> shapes)
    {
        var matrix = SKMatrix.Identity;
        var saved = new Stack<SKMatrix>();
        foreach (var command in commands)
        {
            switch (command)
            {
                case Model.SaveCanvasCommand:
                    saved.Push(matrix);
                    break;
                case Model.RestoreCanvasCommand when saved.TryPop(out var outer):
                    matrix = outer;
                    break;
                case Model.SetMatrixCanvasCommand set:
                    matrix = skia.ToSKMatrix(set.TotalMatrix);
                    break;
                case Model.DrawPathCanvasCommand { Path: { } path, Paint: { } paint } when IsPlainFill(paint):
                    var shape = skia.ToSKPath(path);
                    shapes.Add(shape);
                    shape.Transform(matrix);
                    break;
                default:
                    return false;
            }
        }

        return shapes.Count > 0;
    }

    private static bool IsPlainFill(Model.SKPaint paint) =>
        paint is
        {
            Style: Model.SKPaintStyle.Fill, Shader: null, ColorFilter: null, ImageFilter: null, PathEffect: null,
            BlendMode: Model.SKBlendMode.SrcOver, Color.Alpha: byte.MaxValue,
        };

    private static SKPath? Join(List<SKPath> shapes)
    {
        var joined = new SKPath(shapes[0]);
        foreach (var shape in shapes.Skip(1))
        {
            var next = joined.Op(shape, SKPathOp.Union);
            joined.Dispose();
            if (next is null)
            {
                return null;
            }

            joined = next;
        }

        return joined;
    }

    private SKSvg? Drawing(SvgSprite sprite)
    {
        if (!_drawings.TryGetValue(sprite.File, out var drawing))
        {
            _drawings[sprite.File] = drawing = Read(sprite.File, ReadSvg);
        }

        return drawing;
    }

    private SKImage? Rasterise(SvgSprite sprite, float side)
    {
        if (Drawing(sprite)?.Picture is not { } picture)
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

    /// <summary>A drawing's shape in its own units, in a frame of the given size whose corner is the origin.</summary>
    internal sealed record Outline(SKPath Path, SKSize Size);

    /// <summary>Bitmaps by key, all let go at once when they hold more than their budget.</summary>
    private sealed class ImageTable<TKey>(long byteBudget)
        where TKey : notnull
    {
        private readonly Dictionary<TKey, SKImage?> _images = [];
        private long _bytes;

        public bool TryGetValue(TKey key, out SKImage? image) => _images.TryGetValue(key, out image);

        public void Keep(TKey key, SKImage? image)
        {
            if (_bytes > byteBudget)
            {
                Clear();
            }

            _images[key] = image;
            _bytes += image?.Info.BytesSize ?? 0;
        }

        public void Clear()
        {
            foreach (var image in _images.Values)
            {
                image?.Dispose();
            }

            _images.Clear();
            _bytes = 0;
        }
    }
}
