using Lotus.Engine.Rendering;
using Raylib_cs;
using Mesh = Lotus.Engine.Rendering.Mesh;

namespace Lotus.Desktop.Hosting;

/// <summary>A mesh on the graphics card, laid out for mesh.vert.</summary>
/// <remarks>
/// A mesh first reaches the card when it is first drawn by itself, which may be amid play, so what it stages for the
/// card and what it keeps for posing lie outside the collected heap, and its upload makes no garbage. One that is
/// posed with the figures is drawn from its own buffers only now and then, such as while it dissolves, so until then
/// the card holds none for it.
/// </remarks>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int PositionLocation = 0;

    private readonly Mesh mesh;
    private uint vertexArray;
    private readonly int cornerCount;
    private readonly bool isIndexed;
    private readonly Vector3[] positions;
    private readonly PackedColor[] colors;
    private readonly bool hasUvs;
    private readonly bool isSkinned;
    private BufferNames buffers;
    private int bufferCount;

    // The skin's weights, pointing into the list of used bones rather than all of them.
    private NativeTable<BoneWeights> weights;

    // For each vertex, its place among the posed ones: in the order in which the triangles first meet them.
    private NativeTable<int> placeOf;
    private NativeTable<int> posedCorners;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        cornerCount = mesh.Indices.Length;
        positions = mesh.Positions;
        colors = mesh.Colors;
        hasUvs = mesh.Uvs is not null;

        // Raylib's indices have 16 bits, so a larger mesh is spelled out corner by corner.
        isIndexed = mesh.Positions.Length <= ushort.MaxValue;

        if (mesh.Skin is { } skin)
        {
            isSkinned = true;
            weights = new NativeTable<BoneWeights>(skin.Weights.Length);
            ByUsedBones(skin, weights.Span);
        }

        if (CanBePosed)
        {
            placeOf = new NativeTable<int>(positions.Length);
            posedCorners = new NativeTable<int>(cornerCount);
            ByFirstUse(mesh.Indices, placeOf.Span, posedCorners.Span);
        }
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
    public bool CanBePosed => isIndexed && !hasUvs && (isSkinned || positions.Length <= MostRigidVertices);

    public int VertexCount => positions.Length;

    /// <summary>
    /// Its triangles, as corners of the vertices that <see cref="Pose"/> writes. Those follow the order in which the
    /// triangles first use them, so that a run of corners points to vertices near each other: the driver keeps the
    /// last few hundred that it shaded by their number, and shades again any that it has lost.
    /// </summary>
    public ReadOnlySpan<int> PosedCorners => posedCorners.Span;

    /// <summary>Whether its own buffers are on the card, as they are once it has been drawn by itself.</summary>
    public bool IsUploaded => vertexArray != 0;

    public void Draw(int copies)
    {
        if (!IsUploaded)
            Upload();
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
        ReadOnlySpan<BoneWeights> shares = weights.Span;
        ReadOnlySpan<int> placeOf = this.placeOf.Span;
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
        if (IsUploaded)
            Rlgl.UnloadVertexArray(vertexArray);
        vertexArray = 0;
        for (var i = 0; i < bufferCount; i++)
            Rlgl.UnloadVertexBuffer(buffers[i]);
        bufferCount = 0;
        weights.Dispose();
        placeOf.Dispose();
        posedCorners.Dispose();
    }

    private void Upload()
    {
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        AddBuffer(mesh.Positions, PositionLocation, VertexField.Float3);
        AddBuffer(mesh.Colors, location: 1, VertexField.Color);
        if (mesh.Uvs is { } uvs)
            AddBuffer(uvs, location: 2, VertexField.Float2);
        if (isSkinned)
            AddBuffer(weights.Span, location: 3, VertexField.Byte4, VertexField.Float4);

        if (isIndexed)
        {
            using var indices = new NativeTable<ushort>(cornerCount);
            for (var i = 0; i < cornerCount; i++)
                indices.Span[i] = (ushort)mesh.Indices[i];
            AddBufferName(Rlgl.LoadVertexBufferElement(indices.Pointer, cornerCount * sizeof(ushort), false));
        }
    }

    /// <summary>
    /// Numbers the vertices in the order in which the corners first name them, those never named last, and writes the
    /// corners in those numbers.
    /// </summary>
    /// <param name="placeOf">One place for each vertex.</param>
    /// <param name="corners">One for each index.</param>
    internal static void ByFirstUse(ReadOnlySpan<int> indices, Span<int> placeOf, Span<int> corners)
    {
        placeOf.Fill(-1);
        var next = 0;
        foreach (var index in indices)
        {
            if (placeOf[index] < 0)
                placeOf[index] = next++;
        }
        for (var i = 0; i < placeOf.Length; i++)
        {
            if (placeOf[i] < 0)
                placeOf[i] = next++;
        }
        for (var i = 0; i < indices.Length; i++)
            corners[i] = placeOf[indices[i]];
    }

    /// <summary>A pose holds only the used bones, so the weights must point into that shorter list.</summary>
    private static void ByUsedBones(Skin skin, Span<BoneWeights> into)
    {
        var used = skin.UsedBones;
        for (var i = 0; i < into.Length; i++)
        {
            var old = skin.Weights[i];
            into[i] = new BoneWeights(Slot(old.Bone0), Slot(old.Bone1), Slot(old.Bone2), Slot(old.Bone3), old.Shares);
        }

        byte Slot(int bone) => (byte)Math.Max(Array.BinarySearch(used, bone), 0);
    }

    private void AddBuffer<T>(ReadOnlySpan<T> perVertex, int location, params ReadOnlySpan<VertexField> fields)
        where T : unmanaged
    {
        if (isIndexed)
        {
            fixed (T* first = perVertex)
                AddBufferName(Rlgl.LoadVertexBuffer(first, perVertex.Length * sizeof(T), false));
        }
        else
        {
            // Spelled out corner by corner, in staging that is freed once the card has it.
            using var values = new NativeTable<T>(cornerCount);
            for (var i = 0; i < cornerCount; i++)
                values.Span[i] = perVertex[mesh.Indices[i]];
            AddBufferName(Rlgl.LoadVertexBuffer(values.Pointer, cornerCount * sizeof(T), false));
        }
        VertexField.Describe(location, sizeof(T), fields);
    }

    private void AddBufferName(uint name) => buffers[bufferCount++] = name;

    /// <summary>Room for the names of its buffers: places, colours, texture coordinates, weights and indices.</summary>
    [System.Runtime.CompilerServices.InlineArray(5)]
    private struct BufferNames
    {
        private uint first;
    }
}
