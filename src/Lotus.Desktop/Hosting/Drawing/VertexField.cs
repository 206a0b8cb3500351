using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>One input of a vertex shader, and how a buffer stores it.</summary>
internal readonly record struct VertexField(int Components, int Type, bool IsNormalized, int Bytes)
{
    public static readonly VertexField Float2 = new(2, Rlgl.FLOAT, false, 2 * sizeof(float));
    public static readonly VertexField Float3 = new(3, Rlgl.FLOAT, false, 3 * sizeof(float));
    public static readonly VertexField Float4 = new(4, Rlgl.FLOAT, false, 4 * sizeof(float));
    public static readonly VertexField Color = new(4, Rlgl.UNSIGNED_BYTE, true, 4);
    public static readonly VertexField Byte4 = new(4, Rlgl.UNSIGNED_BYTE, false, 4);

    /// <summary>Feeds consecutive shader locations from the bound buffer, whose elements hold these fields.</summary>
    public static void Describe(int firstLocation, int stride, params ReadOnlySpan<VertexField> fields)
    {
        var (location, offset) = ((uint)firstLocation, 0);
        foreach (var field in fields)
        {
            Rlgl.SetVertexAttribute(location, field.Components, field.Type, field.IsNormalized, stride, offset);
            Rlgl.EnableVertexAttribute(location++);
            offset += field.Bytes;
        }
    }
}
