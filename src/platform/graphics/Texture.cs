using SkiaSharp;

namespace Brenmoor.Platform.Graphics;

/// <summary>A bitmap in memory. Like the screen, it counts rows from the bottom.</summary>
public sealed class Texture : IDisposable
{
    public Texture(int width, int height)
    {
        Bitmap = new SKBitmap(Format(width, height));
        Bitmap.Erase(SKColors.Transparent);
    }

    private Texture(SKBitmap bitmap) => Bitmap = bitmap;

    public int Width => Bitmap.Width;

    public int Height => Bitmap.Height;

    internal SKBitmap Bitmap { get; }

    public Color this[int x, int y]
    {
        get => Color.From(Bitmap.GetPixel(x, Height - 1 - y));
        set => Bitmap.SetPixel(x, Height - 1 - y, value.ToSkia());
    }

    /// <summary>Reads a PNG or a JPEG; null when the bytes are neither.</summary>
    public static Texture? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        return codec is not null && SKBitmap.Decode(codec) is { } bitmap ? new Texture(bitmap) : null;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public void Dispose() => Bitmap.Dispose();

    // Skia draws several times faster in this order of channels than in RGBA.
    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Bitmap.Encode(format, quality);
        return data.ToArray();
    }
}
