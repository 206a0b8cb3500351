using Lotus.Engine.Rendering;
using Raylib_cs;
using Mesh = Lotus.Engine.Rendering.Mesh;

namespace Lotus.Desktop.Hosting;

/// <summary>A mesh on the graphics card, laid out for mesh.vert.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly List<uint> buffers = [];
    private readonly int cornerCount;
    private readonly bool isIndexed;

    public GpuMesh(Mesh mesh)
    {
        cornerCount = mesh.Indices.Length;

        // Raylib's indices have 16 bits, so a larger mesh is spelled out corner by corner.
        isIndexed = mesh.Positions.Length <= ushort.MaxValue;

        Rlgl.EnableVertexArray(vertexArray);
        AddBuffer(mesh, mesh.Positions, location: 0, VertexField.Float3);
        AddBuffer(mesh, mesh.Colors, location: 1, VertexField.Color);
        if (mesh.Uvs is { } uvs)
            AddBuffer(mesh, uvs, location: 2, VertexField.Float2);
        if (mesh.Skin is { } skin)
            AddBuffer(mesh, ByUsedBones(skin), location: 3, VertexField.Byte4, VertexField.Float4);

        if (isIndexed)
        {
            fixed (ushort* indices = Array.ConvertAll(mesh.Indices, index => (ushort)index))
                buffers.Add(Rlgl.LoadVertexBufferElement(indices, cornerCount * sizeof(ushort), false));
        }
    }

    public void Draw(int copies)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (isIndexed)
            Rlgl.DrawVertexArrayElementsInstanced(0, cornerCount, null, copies);
        else
            Rlgl.DrawVertexArrayInstanced(0, cornerCount, copies);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        buffers.ForEach(Rlgl.UnloadVertexBuffer);
    }

    /// <summary>A pose holds only the used bones, so the weights must point into that shorter list.</summary>
    private static BoneWeights[] ByUsedBones(Skin skin)
    {
        return Array.ConvertAll(
            skin.Weights,
            old => new BoneWeights(Slot(old.Bone0), Slot(old.Bone1), Slot(old.Bone2), Slot(old.Bone3), old.Shares)
        );

        byte Slot(int bone) => (byte)Math.Max(Array.BinarySearch(skin.UsedBones, bone), 0);
    }

    private void AddBuffer<T>(Mesh mesh, T[] perVertex, int location, params ReadOnlySpan<VertexField> fields)
        where T : unmanaged
    {
        var values = isIndexed ? perVertex : Array.ConvertAll(mesh.Indices, index => perVertex[index]);
        fixed (T* first = values)
            buffers.Add(Rlgl.LoadVertexBuffer(first, values.Length * sizeof(T), false));
        VertexField.Describe(location, sizeof(T), fields);
    }
}
