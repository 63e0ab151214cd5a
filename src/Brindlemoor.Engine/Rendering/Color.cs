/*
 * Keeps colours as floats, so that tints multiply and fade without rounding, and narrows them to
 * bytes only in ToSkia. Components are not clamped before that.
 */
using System.Globalization;
using SkiaSharp;

namespace Brindlemoor.Engine.Rendering;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// All four components are zero, as default bypasses the constructor and its alpha of 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string? code, out Color color)
    {
        // Callers get white along with false when the code is null or malformed.
        color = White;
        if (code is not (['#', ..] and { Length: 7 or 9 })
            || !uint.TryParse(code.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out uint value))
        {
            return false;
        }
        // With eight digits the lowest byte is alpha: "#FF800080" splits into FF8000 and 80, an
        // alpha of 128 / 255.
        color = code.Length == 7 ? Hex(value) : Hex(value >> 8) with { A = (value & 255) / 255f };
        return true;
    }

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));
    }

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Color Faded(float alpha) => this with { A = A * alpha };

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// The cast cuts off decimals, so the added half rounds to nearest: 0.5 gives 128, and 1 stays
    /// at 255.
    /// </summary>
    private static byte Byte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
