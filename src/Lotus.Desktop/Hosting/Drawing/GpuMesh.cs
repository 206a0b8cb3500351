using Lotus.Engine.Rendering;
using Raylib_cs;
using Mesh = Lotus.Engine.Rendering.Mesh;

namespace Lotus.Desktop.Hosting;

/// <summary>A mesh on the graphics card, laid out for mesh.vert.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int PositionLocation = 0;

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly List<uint> buffers = [];
    private readonly int cornerCount;
    private readonly bool isIndexed;
    private readonly Vector3[] positions;
    private readonly BoneWeights[]? weights;

    // Where the positions come from now: the mesh's own buffer, or posed vertices at some offset.
    private uint positionSource;
    private int positionOffset;

    public GpuMesh(Mesh mesh)
    {
        cornerCount = mesh.Indices.Length;
        positions = mesh.Positions;

        // Raylib's indices have 16 bits, so a larger mesh is spelled out corner by corner.
        isIndexed = mesh.Positions.Length <= ushort.MaxValue;

        Rlgl.EnableVertexArray(vertexArray);
        AddBuffer(mesh, mesh.Positions, PositionLocation, VertexField.Float3);
        positionSource = buffers[0];
        AddBuffer(mesh, mesh.Colors, location: 1, VertexField.Color);
        if (mesh.Uvs is { } uvs)
            AddBuffer(mesh, uvs, location: 2, VertexField.Float2);
        if (mesh.Skin is { } skin)
            AddBuffer(mesh, weights = ByUsedBones(skin), location: 3, VertexField.Byte4, VertexField.Float4);

        if (isIndexed)
        {
            fixed (ushort* indices = Array.ConvertAll(mesh.Indices, index => (ushort)index))
                buffers.Add(Rlgl.LoadVertexBufferElement(indices, cornerCount * sizeof(ushort), false));
        }
    }

    /// <summary>Whether <see cref="Pose"/> serves it: a skinned mesh whose vertices are shared by index.</summary>
    public bool CanBePosed => weights is not null && isIndexed;

    public int VertexCount => positions.Length;

    public void Draw(int copies) => Draw(buffers[0], 0, copies);

    /// <summary>Draws it with positions from another buffer, in which its own begin at a vertex.</summary>
    public void DrawPosed(uint posed, int firstVertex, int copies) => Draw(posed, firstVertex, copies);

    /// <summary>
    /// Writes where its vertices stand, relative to the eye, as mesh.vert would place them with the pose in uniforms.
    /// </summary>
    /// <param name="pose">One matrix for each used bone of its skin.</param>
    public void Pose(ReadOnlySpan<Matrix4x4> pose, Vector3 eye, Span<Vector3> posed)
    {
        ReadOnlySpan<Vector3> rest = positions;
        ReadOnlySpan<BoneWeights> shares = weights;
        posed = posed[..rest.Length];
        shares = shares[..rest.Length];
        for (var i = 0; i < rest.Length; i++)
        {
            ref readonly var weight = ref shares[i];
            var (at, share) = (rest[i], weight.Shares);
            var world = Vector3.Transform(at, pose[weight.Bone0]) * share.X;
            if (share.Y != 0)
                world += Vector3.Transform(at, pose[weight.Bone1]) * share.Y;
            if (share.Z + share.W > 0)
            {
                world += Vector3.Transform(at, pose[weight.Bone2]) * share.Z;
                world += Vector3.Transform(at, pose[weight.Bone3]) * share.W;
            }
            posed[i] = world - eye;
        }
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

    private void Draw(uint source, int firstVertex, int copies)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (source != positionSource || firstVertex != positionOffset)
        {
            (positionSource, positionOffset) = (source, firstVertex);
            Rlgl.EnableVertexBuffer(source);
            VertexField.Describe(PositionLocation, sizeof(Vector3), firstVertex * sizeof(Vector3), VertexField.Float3);
        }

        if (isIndexed)
            Rlgl.DrawVertexArrayElementsInstanced(0, cornerCount, null, copies);
        else
            Rlgl.DrawVertexArrayInstanced(0, cornerCount, copies);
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
