/*
 * Decodes numbers, points and texts at byte offsets that count the four-byte length prefix, which
 * puts the id at 4.
 */
using System.Text;

namespace Lotus.Realm.Tests.Support;

/// <summary>A received frame, read at offsets from its start.</summary>
public sealed record WireFrame(byte[] Bytes)
{
    public int Id => this[4];
    public int Result => this[8];

    public int this[int offset] => BitConverter.ToInt32(Bytes, offset);

    public float Real(int offset) => BitConverter.ToSingle(Bytes, offset);

    public Vector3 Point(int offset) => new(Real(offset), Real(offset + 4), Real(offset + 8));

    /// <summary>
    /// Numbers(8, 3) reads the integers at 8, 12 and 16.
    /// </summary>
    public int[] Numbers(int offset, int count) => [.. Enumerable.Range(0, count).Select(i => this[offset + 4 * i])];

    /// <summary>
    /// The width counts bytes, not characters, and only trailing zeros are cut.
    /// </summary>
    public string Text(int offset, int width) =>
        CodePagesEncodingProvider.Instance.GetEncoding(949)!.GetString(Bytes, offset, width).TrimEnd('\0');
}
