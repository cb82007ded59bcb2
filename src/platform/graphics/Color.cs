/*
 * Holds a colour as four floats and does its arithmetic by passing through Vector4, alpha
 * included. Nothing clamps the components on the way, so sums may exceed 1 until ToSkia cuts them
 * to range and rounds them to bytes.
 */
using SkiaSharp;

namespace Brenmoor.Platform.Graphics;

/// <summary>A colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>How bright it looks, from 0 to 1.</summary>
    public float Luminance => (0.2126f * ToLinear(R)) + (0.7152f * ToLinear(G)) + (0.0722f * ToLinear(B));

    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    /// <summary>
    /// Bits above the lowest 24 are ignored and alpha is 1, so 0xFF8000 gives about (1, 0.502, 0,
    /// 1).
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA; null for any other text.</summary>
    public static Color? FromHtml(string text)
    {
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits] || !digits.All(char.IsAsciiHexDigit))
        {
            return null;
        }

        // Short forms double each digit, and the added FF serves as alpha when the text has none:
        // #1AF becomes 11AAFFFF. With alpha given, FF is a fifth byte that is not read.
        var bytes = Convert.FromHexString((digits.Length > 4 ? digits : string.Concat(digits.Select(digit => $"{digit}{digit}"))) + "FF");
        return From(new SKColor(bytes[0], bytes[1], bytes[2], bytes[3]));
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Darkened(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    internal static Color From(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    internal static Color From(SKColor color) => From(new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255);

    internal Vector4 ToVector() => new(R, G, B, A);

    internal SKColor ToSkia(float opacity = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * opacity));

    /// <summary>
    /// Adding a half before the cast rounds to nearest, so 0.5 gives 128, not 127.
    /// </summary>
    private static byte ToByte(float component) => (byte)((Math.Clamp(component, 0, 1) * 255) + 0.5f);

    /// <summary>
    /// Undoes the sRGB curve, because Luminance must weigh amounts of light: 0.5 becomes about
    /// 0.214.
    /// </summary>
    private static float ToLinear(float component) =>
        component <= 0.04045f ? component / 12.92f : MathF.Pow((component + 0.055f) / 1.055f, 2.4f);
}

/// <summary>Something with a colour that can be set and tweened.</summary>
public interface IColoured
{
    Color Color { get; set; }
}
