/*
 * Holds a colour as floats that may leave 0 to 1 during arithmetic; they are clamped in WithAlpha,
 * for alpha alone, and on the way to Skia's bytes.
 */
using System.Globalization;
using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>Red, green, blue and alpha, each 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var digits = hex.TrimStart('#');
        // Doubles each digit, so "#f80" becomes "ff8800".
        if (digits.Length == 3) digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        return new(Byte(0), Byte(2), Byte(4), digits.Length == 8 ? Byte(6) : 1);

        // Reads two digits from that index: "80" is 128, giving about 0.502. Fewer than six
        // digits, or one that is not hexadecimal, throws.
        float Byte(int at) => byte.Parse(digits.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = Maths.Clamp01(alpha) };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding 0.5 makes the cast round to the nearest: 0.5 gives 128, not 127.
    /// </summary>
    static byte ToByte(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);
}
