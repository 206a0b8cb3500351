using System.Runtime.InteropServices;
using Lotus.Engine;
using Lotus.Engine.Rendering;
using Raylib_cs;
using Mesh = Lotus.Engine.Rendering.Mesh;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// The skinned meshes of a view, moved by their bones once for all the passes that draw them, on a few threads. Software
/// GL shades vertices on the thread that draws, where skinning with a pose in uniforms is dear, and it checks its state
/// anew for every call; so what is posed here holds whole vertices, relative to the eye, and the corners of each pass
/// are laid out so that the meshes that look alike in it draw in one call.
/// </summary>
internal sealed unsafe class PosedMeshes : IDisposable
{
    private const int NotPosed = -1;

    /// <summary>
    /// The most threads besides the one that draws that pose. Posing comes first in a frame, while the driver's own
    /// threads have nothing to fill yet, so the crew may take up to half the processors.
    /// </summary>
    private const int MostHelpers = 7;

    /// <summary>About as many corners as one thread writes at a go, and the driver then draws as one.</summary>
    private const int PieceCorners = 16_384;

    /// <summary>
    /// The posed corners of one of the driver's lots, some 67,000 triangles, and the lots that it may still be filling as
    /// another ends. Amid the crowd smaller lots, or more of them unfilled, drew no faster, and larger ones saved little.
    /// </summary>
    private const int CornersPerLot = 200_000;

    private const int LotsAhead = 1;

    private const uint ArrayBuffer = 0x8892;
    private const uint ElementArrayBuffer = 0x8893;
    private const uint StreamDraw = 0x88E0;
    private const uint MapWrite = 0x2;
    private const uint MapInvalidateBuffer = 0x8;
    private const uint Triangles = 0x4;
    private const uint UnsignedShort = 0x1403;

    /// <summary>
    /// How much farther than the first of a band of solids the last may stand. The solids come nearest first, so that
    /// pixels hidden behind nearer ones are seldom shaded; a run draws all its items where its first stands, so the
    /// deeper its band, the fewer the calls and the more the pixels shaded in vain.
    /// </summary>
    private const float BandDepth = 1.25f;

    /// <summary>The most vertices that the corners of one piece may span, counted from its own first.</summary>
    private const int PieceVertices = ushort.MaxValue + 1;

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly WorkCrew crew;
    private readonly Action<int> poseOne;
    private readonly Action<int> writeCorners;
    private readonly List<Posing> posings = [];
    private readonly List<Corners> corners = [];
    private readonly List<Piece> pieces = [];
    private readonly List<int> members = [];
    private readonly List<int> runFirst = [];
    private readonly List<Pass> passes = [];
    private readonly List<PassStep> stepList = [];
    private readonly List<int> stepOfItem = [];
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly DriverLots lots = new(CornersPerLot, LotsAhead);

    // The crew writes straight into the buffers, which spares a copy of every vertex in a frame and in memory.
    private readonly delegate* unmanaged<uint, nint, nint, uint, void*> mapBufferRange;
    private readonly delegate* unmanaged<uint, byte> unmapBuffer;
    private readonly delegate* unmanaged<uint, uint, void> bindBuffer;
    private readonly delegate* unmanaged<uint, nint, void*, uint, void> bufferData;
    private readonly delegate* unmanaged<uint, int, uint, nint, int, int, void> drawElementsInstancedBaseVertex;
    private readonly delegate* unmanaged<uint, int*, uint, nint*, int, int*, void> multiDrawElementsBaseVertex;

    // For each piece, the corners that it wrote and the byte at which they begin, as the driver reads them.
    private int[] written = GC.AllocateArray<int>(64, pinned: true);
    private nint[] starts = GC.AllocateArray<nint>(64, pinned: true);
    private int[] bases = GC.AllocateArray<int>(64, pinned: true);
    private Sight fromEye;
    private Sight fromSun;
    private PosedVertex* mappedVertices;
    private ushort* mappedIndices;

    // The last posing of the meshes posed from each first matrix: a coarse shadow is posed from its mesh's matrices,
    // so two meshes may begin at one, each posing then naming the one before it.
    private int[] posingByMatrix = [];

    // For each posing, the square of the distance from the eye to its farthest vertex, as its crew found it.
    private float[] farthest = [];
    private int vertexCount;
    private int indexCount;
    private uint vertexBuffer;
    private uint indexBuffer;
    private int vertexCapacity;
    private int indexCapacity;
    private View? posedView;

    public PosedMeshes(GpuCache<Mesh, GpuMesh> meshes)
    {
        this.meshes = meshes;
        crew = new WorkCrew(Math.Clamp(Environment.ProcessorCount / 2, 0, MostHelpers));
        poseOne = PoseOne;
        writeCorners = WriteCorners;
        mapBufferRange = (delegate* unmanaged<uint, nint, nint, uint, void*>)GlEntry.Find("glMapBufferRange");
        unmapBuffer = (delegate* unmanaged<uint, byte>)GlEntry.Find("glUnmapBuffer");
        bindBuffer = (delegate* unmanaged<uint, uint, void>)GlEntry.Find("glBindBuffer");
        bufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)GlEntry.Find("glBufferData");
        drawElementsInstancedBaseVertex = (delegate* unmanaged<uint, int, uint, nint, int, int, void>)
            GlEntry.Find("glDrawElementsInstancedBaseVertex");
        multiDrawElementsBaseVertex = (delegate* unmanaged<uint, int*, uint, nint*, int, int*, void>)
            GlEntry.Find("glMultiDrawElementsBaseVertex");
    }

    private Span<PassStep> Steps => CollectionsMarshal.AsSpan(stepList);
    private Span<int> StepOfItem => CollectionsMarshal.AsSpan(stepOfItem);
    private Span<int> RunFirst => CollectionsMarshal.AsSpan(runFirst);

    /// <summary>Says how an item is drawn in a pass; its features tell whether it is posed.</summary>
    public delegate DrawState StateOf(View view, in DrawItem item, bool isShadow);

    /// <summary>
    /// Poses every skinned or small mesh that the view draws, and lays out the corners of its passes: the shadow casters
    /// by what they look like, the solids so too within bands of their order, and the translucents in their order.
    /// </summary>
    /// <param name="screenSize">The pixels of the picture that the view is drawn into.</param>
    public void Pose(View view, StateOf stateOf, Vector2 screenSize)
    {
        Forget();
        posedView = view;
        var toEye = Matrix4x4.CreateTranslation(view.Eye);
        fromEye = new Sight(Facing.Eye, default, toEye * view.ViewProjection, screenSize);
        fromSun = new Sight(
            Facing.Sun,
            view.Atmosphere.ToSun,
            toEye * view.Shadows.ViewProjection,
            new Vector2(ShadowVolume.MapSize)
        );
        if (posingByMatrix.Length < view.Matrices.Length)
        {
            posingByMatrix = new int[Math.Max(view.Matrices.Length, posingByMatrix.Length * 2)];
            Array.Fill(posingByMatrix, NotPosed);
        }

        // The solids come nearest first, and the casters are taken in the order of their vertices, so that the corners
        // of a piece lie close together among the vertices.
        Add(view.Solids);
        Add(view.ShadowCasters);
        Add(view.Translucents);
        if (farthest.Length < posings.Count)
            farthest = new float[Math.Max(posings.Count, farthest.Length * 2)];

        try
        {
            // How far the posed vertices reach tells how the passes draw them, and the corners look at them to leave
            // out the triangles that face away.
            if (posings.Count > 0)
            {
                MapVertices();
                crew.Run(poseOne, posings.Count);
            }
            Plan(view, view.ShadowCasters, stateOf, isShadow: true, bandDepth: float.PositiveInfinity);
            Plan(view, view.Solids, stateOf, isShadow: false, BandDepth);
            Plan(view, view.Translucents, stateOf, isShadow: false, bandDepth: 0);
            if (posings.Count == 0)
                return;

            if (written.Length < pieces.Count)
            {
                written = GC.AllocateArray<int>(pieces.Count * 2, pinned: true);
                starts = GC.AllocateArray<nint>(pieces.Count * 2, pinned: true);
                bases = GC.AllocateArray<int>(pieces.Count * 2, pinned: true);
            }
            MapIndices();
            crew.Run(writeCorners, pieces.Count);
        }
        finally
        {
            Unmap();
        }
    }

    /// <summary>
    /// What to draw for a list of items that <see cref="Pose"/> laid out, in order: runs of posed corners, and the items
    /// that are drawn alone. A list that it did not lay out has none.
    /// </summary>
    public bool TryFindSteps(ReadOnlySpan<DrawItem> items, out ReadOnlySpan<PassStep> found)
    {
        var pass =
            posedView is not { } view ? NotPosed
            : items == view.ShadowCasters ? 0
            : items == view.Solids ? 1
            : items == view.Translucents ? 2
            : NotPosed;
        found = pass == NotPosed ? default : Steps.Slice(passes[pass].FirstStep, passes[pass].StepCount);
        return pass != NotPosed;
    }

    /// <summary>Whether the item's posed vertices are there to draw it by.</summary>
    public bool IsPosed(in DrawItem item) =>
        Suits(item) && item.FirstMatrix < posingByMatrix.Length && PosingOf(item) != NotPosed;

    /// <summary>Whether the item's posed vertices carry each triangle's colour at its last corner alone.</summary>
    public bool IsFlat(in DrawItem item) => posings[PosingOf(item)].Mesh.IsFlat;

    /// <summary>
    /// How far from the eye the farthest of the item's posed vertices stands, squared; while <see cref="Pose"/> lays
    /// out the passes, once they are posed.
    /// </summary>
    public float FarthestSquared(in DrawItem item) => farthest[PosingOf(item)];

    /// <summary>
    /// Whether an item is drawn from posed vertices: every skinned or small one is, but for a mesh that dissolves.
    /// </summary>
    /// <remarks>The noise of dissolving follows the mesh's own positions, which only the shader knows.</remarks>
    public static bool Suits(in DrawItem item) =>
        !item.Material.Dissolves && (item.IsSkinned || item.Mesh.Positions.Length <= GpuMesh.MostRigidVertices);

    /// <summary>Draws a run of posed corners, with the program and state already set.</summary>
    public void Draw(in PassStep step, int copies)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (copies > 1)
        {
            for (var piece = step.FirstPiece; piece < step.FirstPiece + step.PieceCount; piece++)
            {
                var (count, first, from) = (written[piece], starts[piece], bases[piece]);
                drawElementsInstancedBaseVertex(Triangles, count, UnsignedShort, first, copies, from);
            }
            return;
        }

        // A run is cut where a lot ends, so that the driver's lots keep near their size however long the run.
        var (next, end) = (step.FirstPiece, step.FirstPiece + step.PieceCount);
        while (next < end)
        {
            var (count, endsLot) = lots.Take(written.AsSpan(next, end - next));
            fixed (int* counts = &written[next])
            fixed (nint* firsts = &starts[next])
            fixed (int* froms = &bases[next])
                multiDrawElementsBaseVertex(Triangles, counts, UnsignedShort, firsts, count, froms);
            next += count;
            if (endsLot)
                lots.EndLot();
        }
    }

    public void Dispose()
    {
        crew.Dispose();
        lots.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private void Forget()
    {
        foreach (var posing in posings)
            posingByMatrix[posing.FirstMatrix] = NotPosed;
        posings.Clear();
        corners.Clear();
        pieces.Clear();
        passes.Clear();
        stepList.Clear();
        (vertexCount, indexCount) = (0, 0);
    }

    private void Add(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (!Suits(item) || PosingOf(item) != NotPosed)
                continue;

            var mesh = meshes.Get(item.Mesh);
            if (!mesh.CanBePosed)
                continue;

            var before = posingByMatrix[item.FirstMatrix];
            posingByMatrix[item.FirstMatrix] = posings.Count;
            posings.Add(new Posing(mesh, item.Mesh, item.FirstMatrix, item.MatrixCount, vertexCount, before));
            vertexCount += mesh.VertexCount;
        }
    }

    /// <summary>The posing of the item's mesh from its first matrix, or <see cref="NotPosed"/>.</summary>
    private int PosingOf(in DrawItem item)
    {
        ReadOnlySpan<Posing> all = CollectionsMarshal.AsSpan(posings);
        var number = posingByMatrix[item.FirstMatrix];
        while (number != NotPosed && all[number].Source != item.Mesh)
            number = all[number].Before;
        return number;
    }

    /// <summary>
    /// Lays out a pass in its order, but that the posed items which look alike within a band of it make one run, drawn
    /// where the first of them stands. With no band, only neighbours join.
    /// </summary>
    /// <param name="bandDepth">How many times farther from the eye than the first of a band its last may stand.</param>
    private void Plan(View view, ReadOnlySpan<DrawItem> items, StateOf stateOf, bool isShadow, float bandDepth)
    {
        var firstStep = stepList.Count;
        var (bandStep, bandEnd) = (firstStep, float.NegativeInfinity);
        stepOfItem.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var state = stateOf(view, item, isShadow);
            var distance = float.IsPositiveInfinity(bandDepth) ? 0 : DistanceOf(view, item);
            if (bandDepth > 0 && distance > bandEnd)
                (bandStep, bandEnd) = (stepList.Count, MathF.Max(distance, 1) * bandDepth);
            if ((state.Features & ShaderFeatures.Posed) == 0)
            {
                stepOfItem.Add(NotPosed);
                stepList.Add(new PassStep(state, i));
                continue;
            }

            var run = bandDepth == 0 ? LastRun(firstStep, state) : FindRun(bandStep, state);
            if (run == NotPosed)
                stepList.Add(new PassStep(state, NotPosed));
            run = run == NotPosed ? stepList.Count - 1 : run;
            Steps[run] = Steps[run] with { CornerCount = Steps[run].CornerCount + CornerCount(item) };
            stepOfItem.Add(run);
        }

        // Each run's corners follow the last run's, its items' in their order, cut into pieces for the crew.
        var membersOf = MembersOfRuns(items, firstStep);
        for (var run = firstStep; run < stepList.Count; run++)
        {
            ref var step = ref Steps[run];
            if (!step.IsRun)
                continue;

            var members = membersOf[RunFirst[run - firstStep]..RunFirst[run - firstStep + 1]];

            // A caster's order does not matter, and in that of their vertices its corners lie closest together.
            if (isShadow)
                members.Sort();

            var facing = FacingOf(step.State, isShadow);
            step = step with { FirstCorner = indexCount, FirstPiece = pieces.Count };
            foreach (var member in members)
            {
                var posing = posings[member];
                var (first, count) = (posing.FirstVertex, posing.Mesh.PosedCorners.Length);
                if (
                    pieces.Count == step.FirstPiece
                    || pieces[^1].CornerCount >= PieceCorners
                    || first < pieces[^1].BaseVertex
                    || first + posing.Mesh.VertexCount > pieces[^1].BaseVertex + PieceVertices
                )
                    pieces.Add(new Piece(corners.Count, 0, indexCount, 0, first, facing));
                corners.Add(new Corners(posing.Mesh, first));
                pieces[^1] = pieces[^1] with
                {
                    JobCount = pieces[^1].JobCount + 1,
                    CornerCount = pieces[^1].CornerCount + count,
                };
                indexCount += count;
            }
            step = step with { PieceCount = pieces.Count - step.FirstPiece };
        }

        passes.Add(new Pass(firstStep, stepList.Count - firstStep));
    }

    private static int CornerCount(in DrawItem item) => item.Mesh.Indices.Length;

    /// <summary>
    /// The posings of the items of each run of a pass, in their order, run after run; where each run's begin is in
    /// <see cref="RunFirst"/>, counted from the pass's first step.
    /// </summary>
    private Span<int> MembersOfRuns(ReadOnlySpan<DrawItem> items, int firstStep)
    {
        var runs = stepList.Count - firstStep;
        CollectionsMarshal.SetCount(runFirst, runs + 1);
        var first = RunFirst;
        first.Clear();
        var stepOf = StepOfItem;
        foreach (var step in stepOf)
        {
            if (step != NotPosed)
                first[step - firstStep + 1]++;
        }
        for (var run = 0; run < runs; run++)
            first[run + 1] += first[run];

        CollectionsMarshal.SetCount(members, first[runs]);
        var placed = CollectionsMarshal.AsSpan(members);
        for (var i = 0; i < items.Length; i++)
        {
            if (stepOf[i] == NotPosed)
                continue;
            ref var next = ref first[stepOf[i] - firstStep];
            placed[next++] = PosingOf(items[i]);
        }

        // Each run's begin has moved on to the next one's; the first begins at the start.
        for (var run = runs; run > 0; run--)
            first[run] = first[run - 1];
        first[0] = 0;
        return placed;
    }

    /// <summary>About how far from the eye an item stands: where its first matrix takes its origin.</summary>
    private static float DistanceOf(View view, in DrawItem item) =>
        Vector3.Distance(view.Matrices[item.FirstMatrix].Translation, view.Eye);

    private int FindRun(int firstStep, in DrawState state)
    {
        var found = Steps[firstStep..];
        for (var i = 0; i < found.Length; i++)
        {
            if (found[i].Item == NotPosed && found[i].State == state)
                return firstStep + i;
        }
        return NotPosed;
    }

    private int LastRun(int firstStep, in DrawState state) =>
        stepList.Count > firstStep && Steps[^1] is { Item: NotPosed } last && last.State == state
            ? stepList.Count - 1
            : NotPosed;

    private void PoseOne(int number)
    {
        var posing = posings[number];
        var view = posedView!;
        farthest[number] = posing.Mesh.Pose(
            view.Matrices.Slice(posing.FirstMatrix, posing.MatrixCount),
            view.Eye,
            new Span<PosedVertex>(mappedVertices + posing.FirstVertex, posing.Mesh.VertexCount)
        );
    }

    private void WriteCorners(int number)
    {
        var piece = pieces[number];
        var vertices = new ReadOnlySpan<PosedVertex>(mappedVertices, vertexCount);
        var into = new Span<ushort>(mappedIndices + piece.FirstCorner, piece.CornerCount);
        var from = vertices[piece.BaseVertex..];
        ref readonly var sight = ref piece.Facing == Facing.Sun ? ref fromSun : ref fromEye;
        var count = 0;
        foreach (var (mesh, firstVertex) in CollectionsMarshal.AsSpan(corners).Slice(piece.FirstJob, piece.JobCount))
        {
            var shown = piece.Facing == Facing.Any ? default : sight;
            count += WriteShown(mesh.PosedCorners, firstVertex - piece.BaseVertex, from, shown, into[count..]);
        }
        written[number] = count;
        starts[number] = piece.FirstCorner * sizeof(ushort);
        bases[number] = piece.BaseVertex;
    }

    /// <summary>
    /// Writes a mesh's triangles as corners of some posed vertices, among which its own begin at a vertex, but for
    /// those that would draw no pixel: that face away, that lie off the picture, or that are so small that they hold no
    /// pixel's centre. A triangle seen nearly edge on, or one that reaches behind the eye, is kept for the driver to
    /// judge.
    /// </summary>
    /// <returns>The corners written.</returns>
    internal static int WriteShown(
        ReadOnlySpan<int> indices,
        int firstVertex,
        ReadOnlySpan<PosedVertex> vertices,
        in Sight sight,
        Span<ushort> into
    )
    {
        var count = 0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i] + firstVertex, indices[i + 1] + firstVertex, indices[i + 2] + firstVertex);
            if (
                sight.Facing != Facing.Any
                && !sight.Shows(vertices[a].Position, vertices[b].Position, vertices[c].Position)
            )
                continue;

            (into[count], into[count + 1], into[count + 2]) = ((ushort)a, (ushort)b, (ushort)c);
            count += 3;
        }
        return count;
    }

    /// <summary>Which triangles the driver would cull in a run: none where both sides show, or an outline is drawn.</summary>
    private static Facing FacingOf(in DrawState state, bool isShadow) =>
        state.IsTwoSided || state.Copies > 1 ? Facing.Any
        : isShadow ? Facing.Sun
        : Facing.Eye;

    /// <summary>Makes room for this view's vertices, and opens their buffer to be written.</summary>
    /// <remarks>Whatever it held is given up, so that no draw still to be finished holds the writing up.</remarks>
    private void MapVertices()
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (vertexCount > vertexCapacity)
        {
            // New buffers, a quarter larger than asked, which the vertex array reads from then on.
            vertexCapacity = WithRoom(vertexCount);
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexCapacity * sizeof(PosedVertex), true);
            VertexField.Describe(0, sizeof(PosedVertex), PosedVertex.Fields);
        }

        bindBuffer(ArrayBuffer, vertexBuffer);
        mappedVertices = (PosedVertex*)OpenForWriting(ArrayBuffer, vertexCount * sizeof(PosedVertex), "vertices");
    }

    /// <summary>Makes room for this view's corners, and opens their buffer to be written, as the vertices'.</summary>
    private void MapIndices()
    {
        if (indexCount == 0)
            return;

        Rlgl.EnableVertexArray(vertexArray);
        if (indexCount > indexCapacity)
        {
            indexCapacity = WithRoom(indexCount);
            Rlgl.UnloadVertexBuffer(indexBuffer);

            // Bound while the vertex array is, the corners become its own.
            indexBuffer = Rlgl.LoadVertexBuffer(null, sizeof(ushort), true);
            bindBuffer(ElementArrayBuffer, indexBuffer);
            bufferData(ElementArrayBuffer, indexCapacity * sizeof(ushort), null, StreamDraw);
        }

        mappedIndices = (ushort*)OpenForWriting(ElementArrayBuffer, indexCount * sizeof(ushort), "corners");
    }

    /// <summary>A quarter more than asked, so that a crowd that grows a little does not make new buffers each frame.</summary>
    private static int WithRoom(int count) => count + count / 4;

    /// <summary>Opens the first bytes of the buffer bound to the target, to be written whole.</summary>
    /// <param name="what">What the buffer holds, for the message if the driver will not.</param>
    private void* OpenForWriting(uint target, int bytes, string what)
    {
        var mapped = mapBufferRange(target, 0, bytes, MapWrite | MapInvalidateBuffer);
        if (mapped is null)
            throw new InvalidOperationException($"The graphics driver would not open the posed {what} for writing.");
        return mapped;
    }

    private void Unmap()
    {
        if (mappedVertices is null && mappedIndices is null)
            return;

        Rlgl.EnableVertexArray(vertexArray);
        bindBuffer(ArrayBuffer, vertexBuffer);
        if (mappedVertices is not null)
            unmapBuffer(ArrayBuffer);
        if (mappedIndices is not null)
            unmapBuffer(ElementArrayBuffer);
        mappedVertices = null;
        mappedIndices = null;
        Rlgl.DisableVertexArray();
    }

    /// <param name="Source">The mesh as the view draws it.</param>
    /// <param name="Before">The posing of another mesh from the same first matrix, or <see cref="NotPosed"/>.</param>
    private readonly record struct Posing(
        GpuMesh Mesh,
        Mesh Source,
        int FirstMatrix,
        int MatrixCount,
        int FirstVertex,
        int Before
    );

    /// <summary>A mesh's corners, and where its posed vertices begin.</summary>
    private readonly record struct Corners(GpuMesh Mesh, int FirstVertex);

    /// <summary>
    /// Some items of a run, whose corners one thread writes from a place in the run's, counting from a vertex at most
    /// as far as theirs.
    /// </summary>
    private readonly record struct Piece(
        int FirstJob,
        int JobCount,
        int FirstCorner,
        int CornerCount,
        int BaseVertex,
        Facing Facing
    );

    private readonly record struct Pass(int FirstStep, int StepCount);
}
