using System.Runtime.InteropServices;
using Lotus.Engine.Rendering;
using Raylib_cs;
using Mesh = Lotus.Engine.Rendering.Mesh;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// The skinned meshes of a view, moved by their bones once for all the passes that draw them, on a few threads. Software
/// GL shades vertices on the thread that draws, where skinning with a pose in uniforms is dear; what is posed here is
/// drawn with positions that are already the vertices' own, relative to the eye.
/// </summary>
internal sealed unsafe class PosedMeshes : IDisposable
{
    private const int NotPosed = -1;
    private const uint ArrayBuffer = 0x8892;
    private const uint MapWrite = 0x2;
    private const uint MapInvalidateBuffer = 0x8;

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly WorkCrew crew;
    private readonly Action<int> poseOne;
    private readonly List<Posing> posings = [];

    // The crew writes straight into the buffer, which spares a copy of every vertex in a frame and in memory.
    private readonly delegate* unmanaged<uint, nint, nint, uint, Vector3*> mapBufferRange;
    private readonly delegate* unmanaged<uint, byte> unmapBuffer;
    private Vector3* mapped;
    private int[] firstVertexByMatrix = [];
    private int vertexCount;
    private uint buffer;
    private int bufferCapacity;
    private View? posedView;

    public PosedMeshes(GpuCache<Mesh, GpuMesh> meshes)
    {
        this.meshes = meshes;
        crew = new WorkCrew(Math.Clamp(Environment.ProcessorCount / 2, 0, 3));
        poseOne = PoseOne;
        mapBufferRange = (delegate* unmanaged<uint, nint, nint, uint, Vector3*>)GlFunction("glMapBufferRange");
        unmapBuffer = (delegate* unmanaged<uint, byte>)GlFunction("glUnmapBuffer");
    }

    /// <summary>The buffer that holds the posed vertices, three floats each.</summary>
    public uint Buffer => buffer;

    /// <summary>Poses every skinned mesh that the view draws, and uploads them.</summary>
    public void Pose(View view)
    {
        Forget();
        posedView = view;
        if (firstVertexByMatrix.Length < view.Matrices.Length)
        {
            firstVertexByMatrix = new int[Math.Max(view.Matrices.Length, firstVertexByMatrix.Length * 2)];
            Array.Fill(firstVertexByMatrix, NotPosed);
        }

        Add(view.ShadowCasters);
        Add(view.Solids);
        Add(view.Translucents);
        if (posings.Count == 0)
            return;

        Map();
        try
        {
            crew.Run(poseOne, posings.Count);
        }
        finally
        {
            Rlgl.EnableVertexBuffer(buffer);
            unmapBuffer(ArrayBuffer);
            mapped = null;
        }
    }

    /// <summary>Where the item's posed vertices start in <see cref="Buffer"/>, when they are there.</summary>
    public bool TryFind(in DrawItem item, out int firstVertex)
    {
        firstVertex =
            Suits(item) && item.FirstMatrix < firstVertexByMatrix.Length
                ? firstVertexByMatrix[item.FirstMatrix]
                : NotPosed;
        return firstVertex != NotPosed;
    }

    /// <summary>Whether a skinned item is drawn from posed vertices: all are, but for a mesh that dissolves.</summary>
    /// <remarks>The noise of dissolving follows the mesh's own positions, which only the shader knows.</remarks>
    public static bool Suits(in DrawItem item) => item.IsSkinned && !item.Material.Dissolves;

    public void Dispose()
    {
        crew.Dispose();
        Rlgl.UnloadVertexBuffer(buffer);
    }

    private void Forget()
    {
        foreach (var posing in posings)
            firstVertexByMatrix[posing.FirstMatrix] = NotPosed;
        posings.Clear();
        vertexCount = 0;
    }

    private void Add(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (!Suits(item) || firstVertexByMatrix[item.FirstMatrix] != NotPosed)
                continue;

            var mesh = meshes.Get(item.Mesh);
            if (!mesh.CanBePosed)
                continue;

            firstVertexByMatrix[item.FirstMatrix] = vertexCount;
            posings.Add(new Posing(mesh, item.FirstMatrix, item.MatrixCount, vertexCount));
            vertexCount += mesh.VertexCount;
        }
    }

    private void PoseOne(int number)
    {
        var posing = posings[number];
        var view = posedView!;
        posing.Mesh.Pose(
            view.Matrices.Slice(posing.FirstMatrix, posing.MatrixCount),
            view.Eye,
            new Span<Vector3>(mapped + posing.FirstVertex, posing.Mesh.VertexCount)
        );
    }

    /// <summary>Makes room for this view's vertices, and opens the buffer to be written.</summary>
    /// <remarks>Whatever the buffer held is given up, so that no draw still to be finished holds the writing up.</remarks>
    private void Map()
    {
        var bytes = vertexCount * sizeof(Vector3);
        if (bytes > bufferCapacity)
        {
            Rlgl.UnloadVertexBuffer(buffer);
            bufferCapacity = bytes + bytes / 4;
            buffer = Rlgl.LoadVertexBuffer(null, bufferCapacity, true);
        }

        Rlgl.EnableVertexBuffer(buffer);
        mapped = mapBufferRange(ArrayBuffer, 0, bytes, MapWrite | MapInvalidateBuffer);
        if (mapped is null)
            throw new InvalidOperationException("The graphics driver would not open the posed vertices for writing.");
    }

    /// <summary>A function of OpenGL, as the window's library found it for the open window.</summary>
    private static void* GlFunction(string name)
    {
        var library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        return *(void**)NativeLibrary.GetExport(library, $"glad_{name}");
    }

    private readonly record struct Posing(GpuMesh Mesh, int FirstMatrix, int MatrixCount, int FirstVertex);
}
