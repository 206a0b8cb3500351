/*
 * Converts colours between floats and four bytes, clamping each channel to 0 to 1 on the way in.
 */
using System.Runtime.Intrinsics;

namespace Lotus.Engine.Rendering;

/// <summary>A colour in four bytes, as vertices and pixels store it. Alpha is straight.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static readonly PackedColor White = new(255, 255, 255);

    public static implicit operator PackedColor(Color color)
    {
        var shares = Vector4.ClampNative(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        // The added half makes the truncating conversion round to nearest: 0.5 becomes 127.5, then
        // 128, while 1 becomes 255.5 and stays 255.
        var bytes = Vector128.ConvertToInt32Native((shares * byte.MaxValue + new Vector4(0.5f)).AsVector128());
        return new((byte)bytes[0], (byte)bytes[1], (byte)bytes[2], (byte)bytes[3]);
    }

    public Color Unpack() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
