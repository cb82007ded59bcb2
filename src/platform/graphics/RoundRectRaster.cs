using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brenmoor.Platform.Graphics;

/// <summary>
/// Fills small turned rounded rectangles straight into premultiplied BGRA pixels, with soft edges. For many small shapes this is
/// several times quicker than the canvas, which pays for a path and its scan conversion on each one.
/// </summary>
internal static class RoundRectRaster
{
    // How far from square the two sides of a placement may be before its rectangle is a slanted shape, which this does not fill.
    private const float Slant = 1e-3f;

    private static readonly Vector<float> Lanes = CreateLanes();

    /// <summary>
    /// Fills the square from -0.5 to 0.5, with corners of <paramref name="radius"/> in its own units, as <paramref name="place"/>
    /// puts it in pixels. False, having drawn nothing, when the placement slants the square.
    /// </summary>
    /// <remarks>Compiled at its best from the first call, as the first frames of confetti cannot wait for the slow first version.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Fill(Span<uint> pixels, int stride, SKRectI clip, in Matrix3x2 place, float radius, SKColor color)
    {
        var (across, up) = (new Vector2(place.M11, place.M12), new Vector2(place.M21, place.M22));
        var (width, height) = (across.Length(), up.Length());
        if (width <= 0 || height <= 0 || color.Alpha == 0)
        {
            return true;
        }

        if (Math.Abs(Vector2.Dot(across, up)) > Slant * width * height)
        {
            return false;
        }

        var shape = new Shape(across / width, up / height, new Vector2(place.M31, place.M32), width, height, radius, color);

        // Past the half-pixel that blurs the edge, nothing is covered.
        var (u, v, centre) = (shape.U, shape.V, shape.Centre);
        var extentY = Math.Abs(u.Y * shape.HalfX) + Math.Abs(v.Y * shape.HalfY) + 1;
        var top = Math.Max(clip.Top, (int)MathF.Floor(centre.Y - extentY));
        var bottom = Math.Min(clip.Bottom, (int)MathF.Ceiling(centre.Y + extentY));
        for (var y = top; y < bottom; y++)
        {
            var rowY = y + 0.5f - centre.Y;
            var (from, to) = (clip.Left + 0.5f, clip.Right - 0.5f);
            if (Narrow(ref from, ref to, u.X, (rowY * u.Y) - (centre.X * u.X), shape.HalfX + 0.5f)
                && Narrow(ref from, ref to, v.X, (rowY * v.Y) - (centre.X * v.X), shape.HalfY + 0.5f))
            {
                shape.FillRow(pixels.Slice(y * stride, clip.Right), rowY, (int)MathF.Ceiling(from - 0.5f), (int)MathF.Floor(to - 0.5f));
            }
        }

        return true;
    }

    private static Vector<float> CreateLanes()
    {
        Span<float> lanes = stackalloc float[Vector<float>.Count];
        for (var i = 0; i < lanes.Length; i++)
        {
            lanes[i] = i;
        }

        return new Vector<float>(lanes);
    }

    /// <summary>Narrows the span of x to where |x·slope + offset| stays under the reach.</summary>
    private static bool Narrow(ref float from, ref float to, float slope, float offset, float reach)
    {
        if (Math.Abs(slope) < 1e-6f)
        {
            return Math.Abs(offset) < reach;
        }

        var (a, b) = ((-reach - offset) / slope, (reach - offset) / slope);
        (from, to) = (Math.Max(from, Math.Min(a, b)), Math.Min(to, Math.Max(a, b)));
        return from <= to;
    }

    private readonly struct Shape
    {
        public readonly Vector2 U, V, Centre;
        public readonly float HalfX, HalfY;
        private readonly float _innerX, _innerY, _radiusX, _radiusY, _reciprocalX, _reciprocalY;
        private readonly Vector<float> _blue, _green, _red, _alpha, _opacity;
        private readonly Vector<uint> _solid;
        private readonly bool _isOpaque;

        public Shape(Vector2 u, Vector2 v, Vector2 centre, float width, float height, float radius, SKColor color)
        {
            (U, V, Centre, HalfX, HalfY) = (u, v, centre, width / 2, height / 2);
            radius = Math.Clamp(radius, 0, 0.5f);
            (_radiusX, _radiusY) = (radius * width, radius * height);
            (_innerX, _innerY, _reciprocalX, _reciprocalY) = (HalfX - _radiusX, HalfY - _radiusY, 1 / _radiusX, 1 / _radiusY);
            var alpha = color.Alpha / 255f;
            (_blue, _green, _red, _alpha, _opacity) =
                (new(color.Blue * alpha), new(color.Green * alpha), new(color.Red * alpha), new(color.Alpha), new(alpha));
            (_isOpaque, _solid) = (color.Alpha == 255, new((uint)color.Blue | ((uint)color.Green << 8) | ((uint)color.Red << 16) | 0xFF000000));
        }

        /// <summary>Blends the shape into the pixels from <paramref name="first"/> to <paramref name="last"/> of a row.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void FillRow(Span<uint> row, float rowY, int first, int last)
        {
            var (count, lanes) = (Vector<float>.Count, Lanes);
            Span<uint> tail = stackalloc uint[count];
            for (var x = first; x <= last; x += count)
            {
                var cover = Cover(new Vector<float>(x + 0.5f - Centre.X) + lanes, rowY);
                if (x + count - 1 > last)
                {
                    cover = Vector.ConditionalSelect(Vector.LessThanOrEqual(lanes, new Vector<float>(last - x)), cover, Vector<float>.Zero);
                }

                if (Vector.EqualsAll(cover, Vector<float>.Zero))
                {
                    continue;
                }

                var fits = x + count <= row.Length;
                if (fits && _isOpaque && Vector.EqualsAll(cover, Vector<float>.One))
                {
                    _solid.CopyTo(row.Slice(x, count));
                    continue;
                }

                var pixels = fits ? row.Slice(x, count) : tail;
                if (!fits)
                {
                    row[x..].CopyTo(tail);
                }

                var under = new Vector<uint>(pixels);
                Blend(under, cover).CopyTo(pixels);
                if (!fits)
                {
                    tail[..(row.Length - x)].CopyTo(row[x..]);
                }
            }
        }

        /// <summary>The share of each pixel that the shape covers, for pixels this far across from its centre.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Vector<float> Cover(Vector<float> offsetX, float rowY)
        {
            var alongX = Vector.Abs((offsetX * U.X) + new Vector<float>(rowY * U.Y));
            var alongY = Vector.Abs((offsetX * V.X) + new Vector<float>(rowY * V.Y));
            var cover = Share(alongX, HalfX) * Share(alongY, HalfY);
            if (_radiusX <= 0 || _radiusY <= 0)
            {
                return cover;
            }

            // In a corner, the distance to its ellipse, to a first approximation, softens the edge instead.
            var (cornerX, cornerY) = (alongX - new Vector<float>(_innerX), alongY - new Vector<float>(_innerY));
            var inCorner = Vector.BitwiseAnd(Vector.GreaterThan(cornerX, Vector<float>.Zero), Vector.GreaterThan(cornerY, Vector<float>.Zero));
            if (Vector.EqualsAll(inCorner, Vector<int>.Zero))
            {
                return cover;
            }

            var (x, y) = (cornerX * _reciprocalX, cornerY * _reciprocalY);
            var (gradientX, gradientY) = (x * _reciprocalX, y * _reciprocalY);
            var k0 = Vector.SquareRoot((x * x) + (y * y));
            var k1 = Vector.SquareRoot((gradientX * gradientX) + (gradientY * gradientY));
            var distance = k0 * (k0 - Vector<float>.One) / Vector.MaxNative(k1, new Vector<float>(1e-12f));
            var corner = Vector.MinNative(Vector.MaxNative(new Vector<float>(0.5f) - distance, Vector<float>.Zero), Vector<float>.One);
            return Vector.ConditionalSelect(inCorner, Vector.MinNative(cover, corner), cover);
        }

        /// <summary>How much of each pixel-wide step, centred this far from the middle of a band of half this width, falls in the band.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<float> Share(Vector<float> along, float half)
        {
            var share = Vector.MinNative(new Vector<float>(half), along + new Vector<float>(0.5f))
                - Vector.MaxNative(new Vector<float>(-half), along - new Vector<float>(0.5f));
            return Vector.MinNative(Vector.MaxNative(share, Vector<float>.Zero), Vector<float>.One);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Vector<uint> Blend(Vector<uint> under, Vector<float> cover)
        {
            var keep = Vector<float>.One - (_opacity * cover);
            var half = new Vector<float>(0.5f);
            var mask = new Vector<uint>(0xFF);
            var b = Channel((_blue * cover) + (Unpack(under & mask) * keep) + half);
            var g = Channel((_green * cover) + (Unpack(Vector.ShiftRightLogical(under, 8) & mask) * keep) + half);
            var r = Channel((_red * cover) + (Unpack(Vector.ShiftRightLogical(under, 16) & mask) * keep) + half);
            var a = Channel((_alpha * cover) + (Unpack(Vector.ShiftRightLogical(under, 24)) * keep) + half);
            return b | Vector.ShiftLeft(g, 8) | Vector.ShiftLeft(r, 16) | Vector.ShiftLeft(a, 24);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<float> Unpack(Vector<uint> channel) => Vector.ConvertToSingle(channel.As<uint, int>());

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<uint> Channel(Vector<float> value) => Vector.ConvertToInt32(value).As<int, uint>();
    }
}
