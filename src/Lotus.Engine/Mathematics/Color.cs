/*
 * Holds a colour as four floats and converts it to and from hex text, packed bytes and vectors.
 * Arithmetic does not clamp the channels, so they can pass 1 until ToByte limits them on the way
 * to bytes or text. Parse relies on TryParse, which reads the digits as one number and splits it
 * by shifts.
 */
using System.Globalization;

namespace Lotus.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The short form "#RGB" is refused, as is text without the "#".
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        // Of eight digits the lowest byte is alpha, so it is shifted away before the rest is read:
        // "#FF000080" gives 0xFF0000 with an alpha of 128 / 255, about 0.5.
        color = digits.Length == 6 ? FromRgb(value) : FromRgb(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static Color Lerp(Color from, Color to, float t)
    {
        // The clamp on t keeps the mix between the two colours; alpha is mixed like the other
        // channels and does not weight them.
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker by a factor, and as transparent as before.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The four bytes as they lie in memory: red in the lowest.</summary>
    public uint ToRgba32() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>"#RRGGBBAA".</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// The added half makes the cast round to the nearest: 0.5 becomes 127.5 + 0.5 = 128. Clamping
    /// first keeps the result within 255, so the shifted bytes in ToRgba32 cannot run into each
    /// other.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
