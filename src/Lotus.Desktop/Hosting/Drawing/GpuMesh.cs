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
    private readonly PackedColor[] colors;
    private readonly bool hasUvs;
    private readonly BoneWeights[]? weights;

    // For each vertex, its place among the posed ones: in the order in which the triangles first meet them.
    private readonly int[] placeOf = [];

    public GpuMesh(Mesh mesh)
    {
        cornerCount = mesh.Indices.Length;
        positions = mesh.Positions;
        colors = mesh.Colors;
        hasUvs = mesh.Uvs is not null;

        // Raylib's indices have 16 bits, so a larger mesh is spelled out corner by corner.
        isIndexed = mesh.Positions.Length <= ushort.MaxValue;

        Rlgl.EnableVertexArray(vertexArray);
        AddBuffer(mesh, mesh.Positions, PositionLocation, VertexField.Float3);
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

        if (CanBePosed)
            (placeOf, PosedCorners) = ByFirstUse(mesh.Indices, positions.Length);
    }

    /// <summary>
    /// The most vertices of a rigid mesh that <see cref="Pose"/> moves. A small thing, such as what a figure holds or
    /// the ball of a far shadow, then draws with the figures; a large one costs the driver less alone.
    /// </summary>
    public const int MostRigidVertices = 1024;

    /// <summary>
    /// Whether <see cref="Pose"/> serves it: a skinned or small mesh whose vertices are shared by index. The figures
    /// have no texture coordinates, and posed vertices hold none, so that they take less room; the few meshes that have
    /// them are drawn alone.
    /// </summary>
    public bool CanBePosed => isIndexed && !hasUvs && (weights is not null || positions.Length <= MostRigidVertices);

    public int VertexCount => positions.Length;

    /// <summary>
    /// Its triangles, as corners of the vertices that <see cref="Pose"/> writes. Those follow the order in which the
    /// triangles first use them, so that a run of corners points to vertices near each other: the driver keeps the
    /// last few hundred that it shaded by their number, and shades again any that it has lost.
    /// </summary>
    public int[] PosedCorners { get; } = [];

    public void Draw(int copies)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (isIndexed)
            Rlgl.DrawVertexArrayElementsInstanced(0, cornerCount, null, copies);
        else
            Rlgl.DrawVertexArrayInstanced(0, cornerCount, copies);
    }

    /// <summary>
    /// Writes its vertices where they stand, relative to the eye, as mesh.vert would place them with the pose in
    /// uniforms, with their colours.
    /// </summary>
    /// <param name="pose">One matrix for each used bone of its skin, or one for a rigid mesh.</param>
    /// <returns>The square of the distance from the eye to its farthest vertex.</returns>
    public float Pose(ReadOnlySpan<Matrix4x4> pose, Vector3 eye, Span<PosedVertex> posed)
    {
        ReadOnlySpan<Vector3> rest = positions;
        ReadOnlySpan<BoneWeights> shares = weights;
        ReadOnlySpan<PackedColor> paint = colors;
        posed = posed[..rest.Length];
        paint = paint[..rest.Length];
        var farthest = 0f;
        if (shares.IsEmpty)
        {
            for (var i = 0; i < rest.Length; i++)
            {
                var fromEye = Vector3.Transform(rest[i], pose[0]) - eye;
                farthest = MathF.Max(farthest, fromEye.LengthSquared());
                posed[placeOf[i]] = new PosedVertex(fromEye, paint[i]);
            }
            return farthest;
        }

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
            var fromEye = world - eye;
            farthest = MathF.Max(farthest, fromEye.LengthSquared());
            posed[placeOf[i]] = new PosedVertex(fromEye, paint[i]);
        }
        return farthest;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        buffers.ForEach(Rlgl.UnloadVertexBuffer);
    }

    /// <summary>Numbers the vertices in the order in which the corners first name them, those never named last.</summary>
    internal static (int[] PlaceOf, int[] Corners) ByFirstUse(int[] indices, int vertexCount)
    {
        var placeOf = new int[vertexCount];
        Array.Fill(placeOf, -1);
        var next = 0;
        foreach (var index in indices)
        {
            if (placeOf[index] < 0)
                placeOf[index] = next++;
        }
        for (var i = 0; i < vertexCount; i++)
        {
            if (placeOf[i] < 0)
                placeOf[i] = next++;
        }
        return (placeOf, Array.ConvertAll(indices, index => placeOf[index]));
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
