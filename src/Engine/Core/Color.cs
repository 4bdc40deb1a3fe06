/*
 * Holds colours as unclamped floats and blends them through Vector4; only the conversion to
 * SKColor limits the channels to 0 to 1 and rounds them to bytes.
 */
using System.Globalization;

namespace Thousandfold.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA"; null for anything else.</summary>
    public static Color? Parse(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return null;
        }

        // The length decides, since shorter or zero-padded digits parse too: "#FF800080" gives
        // 0xFF8000 with alpha 128/255, "#FFF" gives null.
        return digits.Length switch
        {
            6 => Hex(value),
            8 => Hex(value >> 8, (value & 255) / 255f),
            _ => null,
        };
    }

    /// <summary>
    /// A t outside 0 to 1 overshoots, as Vector4.Lerp does not clamp it.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's own alpha, so the blend moves R, G and B alone.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    internal static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    internal Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
