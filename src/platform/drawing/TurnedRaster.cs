using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>
/// Paints a raster that is turned, smoothly, straight into a target's pixels. A pet's head tilts all the time, and the
/// drawing library does this three to five times slower on the processor. Both premultiplied, in the same byte order.
/// </summary>
static unsafe class TurnedRaster
{
    const int Fraction = 16, One = 1 << Fraction;

    public static bool CanPaint(SKPixmap target, SKPixmap source) =>
        Sse41.IsSupported && target.ColorType == source.ColorType && target.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888
        && target.AlphaType == SKAlphaType.Premul && source.AlphaType == SKAlphaType.Premul;

    /// <summary>
    /// Covers the pixels of <paramref name="clip"/> whose centres fall on the source, as the library would, sampling it
    /// bilinearly with its edges held, and laying it over what is there.
    /// </summary>
    /// <param name="toTarget">From the source's pixels to the target's.</param>
    public static void Paint(SKPixmap target, SKRectI clip, SKPixmap source, in Matrix3x2 toTarget, byte alpha)
    {
        if (!Matrix3x2.Invert(toTarget, out var back)) return;
        var (width, height) = (source.Width, source.Height);
        var corners = new Rect(0, 0, width, height).Transformed(toTarget);
        int top = Math.Max(clip.Top, (int)MathF.Floor(corners.Y)), bottom = Math.Min(clip.Bottom, (int)MathF.Ceiling(corners.YMax));
        uint* from = (uint*)source.GetPixels(), to = (uint*)target.GetPixels();
        var (fromStride, toStride) = (source.RowBytes / 4, target.RowBytes / 4);
        var faded = Vector128.Create((ushort)(alpha + 1));

        for (var y = top; y < bottom; y++)
        {
            // Where the row's pixel centres cross the source, as u = u0 + du·x and v = v0 + dv·x.
            double centreY = y + 0.5, du = back.M11, dv = back.M12;
            double u0 = back.M21 * centreY + back.M31 + du * 0.5, v0 = back.M22 * centreY + back.M32 + dv * 0.5;
            double left = clip.Left, right = clip.Right;
            Within(du, u0, width, ref left, ref right);
            Within(dv, v0, height, ref left, ref right);
            int first = (int)Math.Ceiling(left), end = (int)Math.Ceiling(right);
            if (first >= end) continue;

            // Samples are taken between texel centres, in fixed point.
            long u = (long)((u0 + du * first - 0.5) * One), v = (long)((v0 + dv * first - 0.5) * One);
            long stepU = (long)(du * One), stepV = (long)(dv * One);
            var row = to + (long)y * toStride;
            for (var x = first; x < end; x++, u += stepU, v += stepV)
            {
                int column = (int)(u >> Fraction), line = (int)(v >> Fraction);
                ulong upper, lower;
                if ((uint)column < (uint)(width - 1) && (uint)line < (uint)(height - 1))
                {
                    var texel = from + (long)line * fromStride + column;
                    (upper, lower) = (*(ulong*)texel, *(ulong*)(texel + fromStride));
                }
                else
                {
                    int x0 = Math.Clamp(column, 0, width - 1), x1 = Math.Clamp(column + 1, 0, width - 1);
                    var row0 = from + (long)Math.Clamp(line, 0, height - 1) * fromStride;
                    var row1 = from + (long)Math.Clamp(line + 1, 0, height - 1) * fromStride;
                    (upper, lower) = (row0[x0] | (ulong)row0[x1] << 32, row1[x0] | (ulong)row1[x1] << 32);
                }

                if ((upper | lower) == 0) continue;

                // Flat colour fills most of a drawing, and between four texels of one opaque colour lies that colour.
                if (upper == lower && (uint)upper == (uint)(upper >> 32) && (uint)upper >= 0xFF000000 && alpha == 255)
                {
                    row[x] = (uint)upper;
                    continue;
                }

                row[x] = Blend(upper, lower, (ushort)((u >> 8) & 0xFF), (ushort)((v >> 8) & 0xFF), alpha, faded, row[x]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Blend(ulong upper, ulong lower, ushort across, ushort down, byte alpha, Vector128<ushort> faded, uint under)
    {
        // Each holds two texels, as eight 16-bit channels.
        var above = Sse41.ConvertToVector128Int16(Vector128.CreateScalar(upper).AsByte()).AsUInt16();
        var below = Sse41.ConvertToVector128Int16(Vector128.CreateScalar(lower).AsByte()).AsUInt16();
        var column = Sse2.ShiftRightLogical(Sse2.Add(Sse2.MultiplyLow(above, Vector128.Create((ushort)(256 - down))),
            Sse2.MultiplyLow(below, Vector128.Create(down))), 8);
        var (keep, take) = ((ushort)(256 - across), across);
        var weighed = Sse2.MultiplyLow(column, Vector128.Create(keep, keep, keep, keep, take, take, take, take));
        var colour = Sse2.ShiftRightLogical(Sse2.Add(weighed, Sse2.ShiftRightLogical128BitLane(weighed, 8)), 8);
        if (alpha < 255) colour = Sse2.ShiftRightLogical(Sse2.MultiplyLow(colour, faded), 8);

        var opacity = colour.GetElement(3);
        if (opacity < 255)
        {
            var behind = Sse41.ConvertToVector128Int16(Vector128.CreateScalar(under).AsByte()).AsUInt16();
            var through = Vector128.Create((ushort)(256 - opacity - (opacity >> 7)));
            colour = Sse2.Add(colour, Sse2.ShiftRightLogical(Sse2.MultiplyLow(behind, through), 8));
        }

        return Sse2.PackUnsignedSaturate(colour.AsInt16(), colour.AsInt16()).AsUInt32().ToScalar();
    }

    // Narrows [left, right) to where start + step·x lies in [0, size).
    static void Within(double step, double start, int size, ref double left, ref double right)
    {
        if (Math.Abs(step) < 1e-12)
        {
            if (start < 0 || start >= size) right = left;
            return;
        }

        var (enters, leaves) = (-start / step, (size - start) / step);
        if (step < 0) (enters, leaves) = (leaves, enters);
        (left, right) = (Math.Max(left, enters), Math.Min(right, leaves));
    }
}
