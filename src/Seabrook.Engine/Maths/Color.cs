/*
 * An immutable colour value with the arithmetic for tinting, blending and parsing; each operation
 * returns a new colour and clamps nothing.
 */
using System.Globalization;

namespace Seabrook.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color color, Color tint) => new(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text)
    {
        // "#FF8000" gives 255/255, 128/255 and 0, so about (1, 0.5, 0), with alpha 1 for want of a
        // fourth pair. Fewer than six digits, or a character that is not hexadecimal, throws.
        var digits = text.TrimStart('#');
        return new Color(Channel(0), Channel(2), Channel(4), digits.Length > 6 ? Channel(6) : 1);

        float Channel(int at) => byte.Parse(digits.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
    }

    /// <summary>
    /// An amount outside 0 to 1 runs past the two ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
