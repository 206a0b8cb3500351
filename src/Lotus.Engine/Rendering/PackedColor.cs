namespace Lotus.Engine.Rendering;

/// <summary>A colour in four bytes, as vertices and pixels store it. Alpha is straight.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static readonly PackedColor White = new(255, 255, 255);

    public static implicit operator PackedColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color Unpack() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
