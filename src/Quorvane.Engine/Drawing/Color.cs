/*
 * Describes a colour as four floats and converts it from hex numbers or text and to Skia's bytes.
 * Parse lowers the case before it compares, and for eight digits shifts the last two off as alpha.
 * Channels are not clamped until ToSkia.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a common name; null for anything else.</summary>
    public static Color? Parse(string text) =>
        text.ToLowerInvariant() switch
        {
            "white" => White,
            "black" => Black,
            "red" => Hex(0xFF0000),
            "green" => Hex(0x00FF00),
            "blue" => Hex(0x0000FF),
            "yellow" => Hex(0xFFEB04),
            "orange" => Hex(0xFF8000),
            "purple" => Hex(0xA020F0),
            ['#', .. { Length: 6 or 8 } digits]
                when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) => digits.Length == 6
                ? Hex(value)
                : Hex(value >> 8).WithAlpha((value & 255) / 255f),
            _ => null,
        };

    /// <summary>
    /// Does not clamp t, so values outside 0 to 1 overshoot. Alpha does not weight the other
    /// channels: halfway from White to Clear is 0.5 in all four, a grey.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Clamps first so that the cast cannot overflow; 0.5 gives 127.5, which rounds to the even
    /// 128.
    /// </summary>
    static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
