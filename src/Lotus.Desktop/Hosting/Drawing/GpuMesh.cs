using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Raylib_cs;
using Mesh = Lotus.Engine.Rendering.Mesh;

namespace Lotus.Desktop.Hosting;

/// <summary>A mesh on the graphics card, laid out for mesh.vert.</summary>
/// <remarks>
/// A mesh first reaches the card when it is first drawn, which may be amid play, so what it stages for the card and
/// what it keeps for posing lie outside the collected heap, and its handle is one that a <see cref="Shelf"/> kept:
/// its upload makes no garbage. One that is posed with the figures is drawn from its own buffers only now and then,
/// such as while it dissolves, so until it is first drawn by itself the card holds none for it.
/// </remarks>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int PositionLocation = 0;

    private readonly Shelf shelf;
    private Mesh? mesh;
    private uint vertexArray;
    private int cornerCount;
    private bool isIndexed;
    private Vector3[] positions = [];
    private PackedColor[] colors = [];
    private bool hasUvs;
    private bool isSkinned;
    private bool isLoaded;
    private BufferNames buffers;
    private int bufferCount;

    // The skin's weights, pointing into the list of used bones rather than all of them.
    private NativeTable<BoneWeights> weights;

    // For each posed vertex, in the order in which the triangles first meet them, the vertex whose place and bones it
    // takes, and its paint.
    private NativeTable<int> sourceOf;
    private NativeTable<PackedColor> paintOf;
    private NativeTable<int> posedCorners;

    private GpuMesh(Shelf shelf) => this.shelf = shelf;

    private void Load(Mesh mesh)
    {
        isLoaded = true;
        this.mesh = mesh;
        cornerCount = mesh.Indices.Length;
        positions = mesh.Positions;
        colors = mesh.Colors;
        hasUvs = mesh.Uvs is not null;
        isSkinned = false;
        IsFlat = false;

        // Raylib's indices have 16 bits, so a larger mesh is spelled out corner by corner.
        isIndexed = mesh.Positions.Length <= ushort.MaxValue;

        if (mesh.Skin is { } skin)
        {
            isSkinned = true;
            weights = new NativeTable<BoneWeights>(skin.Weights.Length);
            ByUsedBones(skin, weights.Span);
        }

        if (CanBePosed)
            LayOutPosed(mesh);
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

    /// <summary>How many vertices <see cref="Pose"/> writes.</summary>
    public int VertexCount => sourceOf.Length;

    /// <summary>
    /// Whether every triangle is of one colour, so that its posed corners need carry the colour only at the last, from
    /// which the driver takes the colour of the whole triangle; corners that differ only by their colour are then
    /// posed as one wherever that last corner keeps its own.
    /// </summary>
    public bool IsFlat { get; private set; }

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
    /// <param name="matrices">One matrix for each used bone of its skin, or one for a rigid mesh.</param>
    /// <returns>The square of the distance from the eye to its farthest vertex.</returns>
    public float Pose(ReadOnlySpan<AffineMatrix> matrices, Vector3 eye, Span<PosedVertex> posed)
    {
        // Whole matrices, by whose rows a vertex is placed in fewer steps than by columns.
        Span<Matrix4x4> pose = stackalloc Matrix4x4[Skin.MaxUsedBones];
        pose = pose[..matrices.Length];
        AffineMatrix.Widen(matrices, pose);

        ReadOnlySpan<Vector3> rest = positions;
        ReadOnlySpan<BoneWeights> shares = weights.Span;
        ReadOnlySpan<int> sources = sourceOf.Span;
        ReadOnlySpan<PackedColor> paint = paintOf.Span;
        posed = posed[..sources.Length];
        paint = paint[..sources.Length];
        var farthest = 0f;
        if (shares.IsEmpty)
        {
            for (var i = 0; i < sources.Length; i++)
            {
                var fromEye = Vector3.Transform(rest[sources[i]], pose[0]) - eye;
                farthest = MathF.Max(farthest, fromEye.LengthSquared());
                posed[i] = new PosedVertex(fromEye, paint[i]);
            }
            return farthest;
        }

        for (var i = 0; i < sources.Length; i++)
        {
            var source = sources[i];
            ref readonly var weight = ref shares[source];
            var (at, share) = (rest[source], weight.Shares);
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
            posed[i] = new PosedVertex(fromEye, paint[i]);
        }
        return farthest;
    }

    /// <summary>Frees what it holds on the card and off the heap, and goes back to its shelf.</summary>
    public void Dispose()
    {
        if (!isLoaded)
            return;

        isLoaded = false;
        if (IsUploaded)
            Rlgl.UnloadVertexArray(vertexArray);
        vertexArray = 0;
        mesh = null;
        for (var i = 0; i < bufferCount; i++)
            Rlgl.UnloadVertexBuffer(buffers[i]);
        bufferCount = 0;
        weights.Dispose();
        sourceOf.Dispose();
        paintOf.Dispose();
        posedCorners.Dispose();
        (positions, colors) = ([], []);
        shelf.Give(this);
    }

    private void Upload()
    {
        var mesh = this.mesh!;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        AddBuffer(mesh, mesh.Positions, PositionLocation, VertexField.Float3);
        AddBuffer(mesh, mesh.Colors, location: 1, VertexField.Color);
        if (mesh.Uvs is { } uvs)
            AddBuffer(mesh, uvs, location: 2, VertexField.Float2);
        if (isSkinned)
            AddBuffer(mesh, weights.Span, location: 3, VertexField.Byte4, VertexField.Float4);

        if (isIndexed)
        {
            using var indices = new NativeTable<ushort>(cornerCount);
            for (var i = 0; i < cornerCount; i++)
                indices.Span[i] = (ushort)mesh.Indices[i];
            AddBufferName(Rlgl.LoadVertexBufferElement(indices.Pointer, cornerCount * sizeof(ushort), false));
        }
    }

    /// <summary>
    /// Lays out the vertices that <see cref="Pose"/> writes, and <see cref="PosedCorners"/>; a mesh of one colour a
    /// triangle leaves out the vertices that its corners no longer name.
    /// </summary>
    private void LayOutPosed(Mesh mesh)
    {
        var vertexCount = positions.Length;
        using var corners = new NativeTable<int>(cornerCount);
        mesh.Indices.CopyTo(corners.Span);
        IsFlat = IsOneColourATriangle(corners.Span, colors);
        if (IsFlat)
            JoinByColour(corners.Span, positions, colors, weights.Span);

        using var placeOf = new NativeTable<int>(vertexCount);
        var count = ByFirstUse(corners.Span, placeOf.Span, IsFlat);
        sourceOf = new NativeTable<int>(count);
        paintOf = new NativeTable<PackedColor>(count);
        for (var i = 0; i < vertexCount; i++)
        {
            if (placeOf.Span[i] >= 0)
                (sourceOf.Span[placeOf.Span[i]], paintOf.Span[placeOf.Span[i]]) = (i, colors[i]);
        }
        posedCorners = new NativeTable<int>(cornerCount);
        for (var i = 0; i < cornerCount; i++)
            posedCorners.Span[i] = placeOf.Span[corners.Span[i]];
    }

    /// <summary>Whether the corners of each triangle have the same colour.</summary>
    internal static bool IsOneColourATriangle(ReadOnlySpan<int> corners, ReadOnlySpan<PackedColor> colors)
    {
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            if (colors[corners[i]] != colors[corners[i + 1]] || colors[corners[i]] != colors[corners[i + 2]])
                return false;
        }
        return true;
    }

    /// <summary>
    /// Has the triangles of a mesh of one colour a triangle name as few vertices as they can, where vertices stand in
    /// one place on the same bones and differ only by their colour: the last corner of each triangle keeps a vertex of
    /// its colour, turned to the end where it was not, in the same winding, and the others take any vertex of their
    /// place. The driver takes a triangle's colour from its last corner.
    /// </summary>
    /// <param name="corners">Three for each triangle, rewritten in place.</param>
    /// <param name="shares">None, where the mesh has no skin.</param>
    internal static void JoinByColour(
        Span<int> corners,
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<PackedColor> colors,
        ReadOnlySpan<BoneWeights> shares
    )
    {
        var vertexCount = positions.Length;

        // For each vertex, the first of its place, and the first alike in all but its number; for each place, the
        // first vertex of it that is kept, or -1.
        using var placeOf = new NativeTable<int>(vertexCount);
        using var twinOf = new NativeTable<int>(vertexCount);
        using var keptOf = new NativeTable<int>(vertexCount);
        using var isKept = new NativeTable<bool>(vertexCount);
        using var buckets = new NativeTable<int>(BucketsFor(vertexCount));
        using var next = new NativeTable<int>(vertexCount);
        buckets.Span.Fill(-1);
        keptOf.Span.Fill(-1);
        isKept.Span.Clear();
        for (var vertex = 0; vertex < vertexCount; vertex++)
        {
            var bucket = (int)((uint)HashOf(positions[vertex]) & (uint)(buckets.Length - 1));
            (placeOf.Span[vertex], twinOf.Span[vertex]) = (vertex, vertex);
            for (var other = buckets.Span[bucket]; other >= 0; other = next.Span[other])
            {
                if (!SamePlace(positions, shares, vertex, other))
                    continue;
                placeOf.Span[vertex] = placeOf.Span[other];
                if (colors[vertex] == colors[other])
                    twinOf.Span[vertex] = twinOf.Span[other];
            }
            next.Span[vertex] = buckets.Span[bucket];
            buckets.Span[bucket] = vertex;
        }
        for (var i = 0; i < corners.Length; i++)
            corners[i] = twinOf.Span[corners[i]];

        // Each triangle keeps one corner, of its colour: one already kept if it has one, else one of a place that has
        // none kept yet, else its last; the last before the others, so that as few triangles as may be are turned.
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var kept = -1;
            for (var turn = 2; turn < 5 && kept < 0; turn++)
            {
                if (isKept.Span[corners[i + turn % 3]])
                    kept = turn % 3;
            }
            for (var turn = 2; turn < 5 && kept < 0; turn++)
            {
                if (keptOf.Span[placeOf.Span[corners[i + turn % 3]]] < 0)
                    kept = turn % 3;
            }
            kept = kept < 0 ? 2 : kept;
            var vertex = corners[i + kept];
            isKept.Span[vertex] = true;
            ref var first = ref keptOf.Span[placeOf.Span[vertex]];
            first = first < 0 ? vertex : first;

            // Turned so that the kept corner comes last, the triangle winds as it did.
            (corners[i], corners[i + 1], corners[i + 2]) = kept switch
            {
                0 => (corners[i + 1], corners[i + 2], corners[i]),
                1 => (corners[i + 2], corners[i], corners[i + 1]),
                _ => (corners[i], corners[i + 1], corners[i + 2]),
            };
        }

        // The other corners take the first kept vertex of their place, or keep their own where it has none.
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            for (var corner = i; corner < i + 2; corner++)
            {
                var vertex = corners[corner];
                ref var first = ref keptOf.Span[placeOf.Span[vertex]];
                if (first < 0)
                    (first, isKept.Span[vertex]) = (vertex, true);
                if (!isKept.Span[vertex])
                    corners[corner] = first;
            }
        }
    }

    private static int BucketsFor(int count) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(count * 2, 2));

    private static int HashOf(Vector3 at) =>
        HashCode.Combine(
            BitConverter.SingleToInt32Bits(at.X),
            BitConverter.SingleToInt32Bits(at.Y),
            BitConverter.SingleToInt32Bits(at.Z)
        );

    /// <summary>Whether two vertices are posed alike: in the same place, exactly, on the same bones.</summary>
    private static bool SamePlace(ReadOnlySpan<Vector3> positions, ReadOnlySpan<BoneWeights> shares, int a, int b) =>
        SameBits(positions[a], positions[b]) && (shares.IsEmpty || shares[a] == shares[b]);

    private static bool SameBits(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    /// <summary>
    /// Numbers the vertices in the order in which the corners first name them, and those never named last unless they
    /// are left out.
    /// </summary>
    /// <param name="placeOf">One place for each vertex; -1 for one left out.</param>
    /// <returns>How many are numbered.</returns>
    internal static int ByFirstUse(ReadOnlySpan<int> corners, Span<int> placeOf, bool leavesOutUnnamed)
    {
        placeOf.Fill(-1);
        var next = 0;
        foreach (var index in corners)
        {
            if (placeOf[index] < 0)
                placeOf[index] = next++;
        }
        for (var i = 0; i < placeOf.Length && !leavesOutUnnamed; i++)
        {
            if (placeOf[i] < 0)
                placeOf[i] = next++;
        }
        return next;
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

    private void AddBuffer<T>(
        Mesh mesh,
        ReadOnlySpan<T> perVertex,
        int location,
        params ReadOnlySpan<VertexField> fields
    )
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

    /// <summary>
    /// Handles for the meshes that first reach the card, made ahead and given back by those that leave it, so that a
    /// mesh first drawn amid play takes one rather than making one. The shelf keeps room for every handle that it
    /// ever made, taken as the handle is made, mostly as a zone loads, so that the many that a zone's meshes give
    /// back as they leave the card, amid play, find room on it.
    /// </summary>
    public sealed class Shelf
    {
        private readonly Stack<GpuMesh> idle;
        private int made;

        public Shelf(int madeAhead)
        {
            idle = new Stack<GpuMesh>(madeAhead);
            for (var i = 0; i < madeAhead; i++)
                idle.Push(new GpuMesh(this));
            made = madeAhead;
        }

        public int Count => idle.Count;

        public GpuMesh Upload(Mesh mesh)
        {
            var handle = idle.TryPop(out var kept) ? kept : Make();
            handle.Load(mesh);
            return handle;
        }

        internal void Give(GpuMesh handle) => idle.Push(handle);

        private GpuMesh Make()
        {
            idle.EnsureCapacity(++made);
            return new GpuMesh(this);
        }
    }

    /// <summary>Room for the names of its buffers: places, colours, texture coordinates, weights and indices.</summary>
    [System.Runtime.CompilerServices.InlineArray(5)]
    private struct BufferNames
    {
        private uint first;
    }
}
