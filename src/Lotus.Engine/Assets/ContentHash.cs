using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Lotus.Engine.Assets;

/// <summary>The first 128 bits of the SHA-256 of a bundle's bytes: its version, and its name in the cache.</summary>
public readonly record struct ContentHash(UInt128 Value)
{
    public static ContentHash Of(ReadOnlySpan<byte> bytes) =>
        new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(bytes)));

    /// <summary>Reads the stream to its end, a block at a time.</summary>
    public static ContentHash Of(Stream stream) => new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(stream)));

    public static ContentHash Parse(string digits) =>
        new(UInt128.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}
