namespace Lotus.Engine.Rendering;

/// <summary>
/// The skinned meshes of one walk over the drawables whose matrices are left to a work crew once the walk is done: a
/// thread takes a few figures at a time, each its skeleton's world matrices and then its meshes' skin matrices and
/// shadows, so that what a figure's meshes read stays in the cache of the processor that wrote it. A crowd's figures
/// hold more matrices than one processor's share of the cache; spread over several, they fit.
/// </summary>
/// <remarks>
/// The walk reserves every matrix as it comes to the mesh, so that the list no longer grows while the crew writes into
/// it, and keeps on its own thread all that reads or changes the objects: a figure seen, a mesh bound, the figure's
/// root worked out. The crew writes only matrices that no draw of the walk reads, and each skeleton on one thread.
/// </remarks>
internal sealed class FigurePosing
{
    /// <summary>
    /// The fewest figures that a walk leaves to the crew: for fewer, waking it and waiting for its last pieces costs
    /// more than it spares, so a walk that followed one with fewer poses each mesh as it comes to it.
    /// </summary>
    internal const int FewestFigures = 256;

    /// <summary>How many figures a thread of the crew takes at a time.</summary>
    private const int FiguresAPiece = 4;

    // Counts the walks, so that a skeleton tells whether this walk has left it to the crew already.
    private static int walks;

    private readonly FrameList<AffineMatrix> matrices;
    private readonly FrameList<LeftPose> left = new();
    private readonly FrameList<int> figureFirsts = new();
    private readonly Action<int> poseFigures;
    private WorkCrew? crew;

    // The crew that works out what the last walk left, until it is joined.
    private WorkCrew? startedOn;
    private int walk;

    // The figures that the last walk came to, left to the crew or not.
    private int lastFigures = FewestFigures;
    private int figuresSeen;

    public FigurePosing(FrameList<AffineMatrix> matrices)
    {
        this.matrices = matrices;
        poseFigures = PoseFigures;
    }

    /// <param name="crew">None to pose every mesh as the walk comes to it.</param>
    public void Begin(WorkCrew? crew)
    {
        Clear();
        this.crew = lastFigures >= FewestFigures ? crew : null;
        (walk, figuresSeen) = (++walks, 0);
    }

    public void Clear()
    {
        Join();
        left.Clear();
        figureFirsts.Clear();
        crew = null;
    }

    /// <summary>
    /// Leaves a mesh's matrices, just reserved, to the crew, unless there is none, or its skeleton was left to it with
    /// meshes that came earlier, amid those of other figures: then the walk poses the mesh, and works the skeleton out,
    /// itself, so that no two threads work out one skeleton.
    /// </summary>
    public bool TryLeave(SkinnedRenderer renderer, Skeleton skeleton, int firstMatrix, int count)
    {
        var isNew = skeleton.PosingWalk != walk;
        if (isNew)
            (skeleton.PosingWalk, figuresSeen) = (walk, figuresSeen + 1);
        if (crew is null)
            return false;

        if (left.Count == 0 || left.Items[^1].Skeleton != skeleton)
        {
            if (!isNew)
                return false;
            skeleton.ReadyToWorkOut();
            figureFirsts.Add(left.Count);
        }
        left.Add(new LeftPose(renderer, skeleton, firstMatrix, count));
        return true;
    }

    /// <summary>Leaves the matrices of the last mesh's rough shadow, just reserved, to be worked out after its own.</summary>
    /// <param name="coarse">The coarser copy that casts it, else a rounded shape around its rest pose.</param>
    public void LeaveShadow(int firstMatrix, CoarseShadow.Copy? coarse)
    {
        ref var last = ref left.Items[^1];
        last = last with { ShadowFirst = firstMatrix, Coarse = coarse };
    }

    /// <summary>
    /// Starts the crew on all that was left, and returns at once: until <see cref="Join"/>, the crew writes into the
    /// view's matrices, works out and reads the skeletons left, and reads their clips and the objects of their meshes.
    /// </summary>
    public void Finish()
    {
        lastFigures = figuresSeen;
        if (crew is null || left.Count == 0)
            return;

        var figures = figureFirsts.Count;
        figureFirsts.Add(left.Count);
        crew.Start(poseFigures, (figures + FiguresAPiece - 1) / FiguresAPiece);
        startedOn = crew;
    }

    /// <summary>Waits for the crew to work out what the last walk left to it, if it has not already.</summary>
    public void Join()
    {
        if (startedOn is not { } started)
            return;

        startedOn = null;
        started.Join();
    }

    private void PoseFigures(int piece)
    {
        ReadOnlySpan<int> firsts = figureFirsts.Items;
        ReadOnlySpan<LeftPose> all = left.Items;
        var list = matrices.Items;
        var last = Math.Min(piece * FiguresAPiece + FiguresAPiece, firsts.Length - 1);
        for (var figure = piece * FiguresAPiece; figure < last; figure++)
        {
            // What a figure's meshes reach has left this processor's cache since the walk, if it was ever in it: the
            // next figure's is asked for as this one is posed.
            if (figure + 1 < firsts.Length - 1)
            {
                foreach (ref readonly var next in all[firsts[figure + 1]..firsts[figure + 2]])
                    next.Renderer.FetchParts();
            }
            var meshes = all[firsts[figure]..firsts[figure + 1]];
            var worlds = meshes[0].Skeleton.WorkOutApart();
            foreach (ref readonly var mesh in meshes)
                mesh.Renderer.PoseLeft(worlds, list, mesh);
        }
    }
}
