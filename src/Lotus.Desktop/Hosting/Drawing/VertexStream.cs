using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>A vertex buffer that is rewritten every frame.</summary>
internal sealed unsafe class VertexStream<TVertex>(params VertexField[] fields) : IDisposable
    where TVertex : unmanaged
{
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private uint buffer;
    private uint cornerBuffer;
    private int capacity;

    /// <summary>Gives the vertex array corner numbers that stay, for vertices that come in the same pattern each frame.</summary>
    public void KeepCorners(ReadOnlySpan<ushort> corners)
    {
        Rlgl.EnableVertexArray(vertexArray);
        fixed (ushort* first = corners)
            cornerBuffer = Rlgl.LoadVertexBufferElement(first, corners.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Replaces the vertices and binds them for drawing.</summary>
    public void Load(ReadOnlySpan<TVertex> vertices)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (vertices.Length > capacity)
        {
            capacity = vertices.Length * 2;
            Rlgl.UnloadVertexBuffer(buffer);
            buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(TVertex), true);
            VertexField.Describe(0, sizeof(TVertex), fields);
        }

        fixed (TVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(buffer, first, vertices.Length * sizeof(TVertex), 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexBuffer(cornerBuffer);
    }
}
