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

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly WorkCrew crew;
    private readonly Action<int> poseOne;
    private readonly List<Posing> posings = [];
    private Vector3[] positions = new Vector3[1024];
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

        crew.Run(poseOne, posings.Count);
        Upload();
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

        if (positions.Length < vertexCount)
            Array.Resize(ref positions, Math.Max(vertexCount, positions.Length * 2));
    }

    private void PoseOne(int number)
    {
        var posing = posings[number];
        var view = posedView!;
        posing.Mesh.Pose(
            view.Matrices.Slice(posing.FirstMatrix, posing.MatrixCount),
            view.Eye,
            positions.AsSpan(posing.FirstVertex, posing.Mesh.VertexCount)
        );
    }

    private void Upload()
    {
        var bytes = vertexCount * sizeof(Vector3);
        if (bytes > bufferCapacity)
        {
            Rlgl.UnloadVertexBuffer(buffer);
            bufferCapacity = Math.Max(bytes, bufferCapacity * 2);
            buffer = Rlgl.LoadVertexBuffer(null, bufferCapacity, true);
        }

        fixed (Vector3* first = positions)
            Rlgl.UpdateVertexBuffer(buffer, first, bytes, 0);
    }

    private readonly record struct Posing(GpuMesh Mesh, int FirstMatrix, int MatrixCount, int FirstVertex);
}
