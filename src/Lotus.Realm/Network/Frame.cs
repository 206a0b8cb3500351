using System.Text;

namespace Lotus.Realm.Network;

/// <summary>
/// An encoded frame, ready for any number of clients. It always has the full length of its id, since a short one
/// closes the client: fields that are left out go as zeros.
/// </summary>
internal readonly record struct Frame(byte[] Bytes)
{
    public static readonly Encoding TextEncoding = WireText.CodePage(WireText.DefaultCodePage);

    public static Frame Of(VLPacketID id, params ReadOnlySpan<int> fields)
    {
        byte[] bytes = new byte[FrameLayout.SizeOf(id)];
        Begin(bytes, id).Int32s(fields);
        return new Frame(bytes);
    }

    public static Frame Of(VLPacketID id, Action<WireWriter> writeBody) => Of(id, FrameLayout.SizeOf(id), writeBody);

    /// <summary>For news, whose length depends on its sort.</summary>
    public static Frame Of(VLPacketID id, int length, Action<WireWriter> writeBody)
    {
        byte[] bytes = new byte[length];
        writeBody(Begin(bytes, id));
        return new Frame(bytes);
    }

    /// <summary>Whether a text reaches the client unchanged in a field of this width.</summary>
    public static bool Fits(string text, int width)
    {
        byte[] bytes = TextEncoding.GetBytes(text);
        return bytes.Length <= width && TextEncoding.GetString(bytes) == text;
    }

    private static WireWriter Begin(byte[] bytes, VLPacketID id) =>
        new WireWriter(bytes, TextEncoding).Int32s(bytes.Length, (int)id);
}
