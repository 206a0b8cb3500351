using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>A vertex buffer that is rewritten every frame.</summary>
internal sealed unsafe class VertexStream<TVertex>(params VertexField[] fields) : IDisposable
    where TVertex : unmanaged
{
    private const uint ArrayBuffer = 0x8892;
    private const uint MapWrite = 0x2;
    private const uint MapInvalidateBuffer = 0x8;

    private readonly delegate* unmanaged<uint, nint, nint, uint, void*> mapBufferRange = (delegate* unmanaged<
        uint,
        nint,
        nint,
        uint,
        void*>)
        GlEntry.Find("glMapBufferRange");
    private readonly delegate* unmanaged<uint, byte> unmapBuffer = (delegate* unmanaged<uint, byte>)
        GlEntry.Find("glUnmapBuffer");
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
        Bind(vertices.Length);
        fixed (TVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(buffer, first, vertices.Length * sizeof(TVertex), 0);
    }

    /// <summary>
    /// Opens the buffer for a count of new vertices, written straight into it, and binds them for drawing. Write
    /// them all, then <see cref="Close"/> it before drawing.
    /// </summary>
    public Span<TVertex> Open(int count)
    {
        Bind(count);
        Rlgl.EnableVertexBuffer(buffer);
        var mapped = mapBufferRange(ArrayBuffer, 0, count * sizeof(TVertex), MapWrite | MapInvalidateBuffer);
        if (mapped is null)
            throw new InvalidOperationException("The graphics driver would not open a vertex buffer for writing.");
        return new Span<TVertex>(mapped, count);
    }

    public void Close()
    {
        Rlgl.EnableVertexBuffer(buffer);
        unmapBuffer(ArrayBuffer);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexBuffer(cornerBuffer);
    }

    private void Bind(int count)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (count <= capacity)
            return;

        capacity = count * 2;
        Rlgl.UnloadVertexBuffer(buffer);
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(TVertex), true);
        VertexField.Describe(0, sizeof(TVertex), fields);
    }
}
