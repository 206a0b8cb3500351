using System.Runtime.InteropServices;
using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// Shares out the runs of a view's posed solids between the window's thread and a few helpers, each of which draws its
/// share into a picture of its own while the window's thread draws the rest; those pictures then join the frame by
/// depth, before anything translucent. Each share keeps the pass's order, nearest first.
/// </summary>
internal sealed unsafe class SharedSolids : IDisposable
{
    private const uint SyncGpuCommandsComplete = 0x9117;

    /// <summary>How many pieces of a run one thread takes at a time.</summary>
    private const int SlicePieces = 2;

    // Found once the window has opened, which loads them.
    private readonly delegate* unmanaged<uint, uint, nint> fenceSync = (delegate* unmanaged<uint, uint, nint>)
        PosedMeshes.GlFunction("glFenceSync");
    private readonly delegate* unmanaged<nint, void> deleteSync = (delegate* unmanaged<nint, void>)
        PosedMeshes.GlFunction("glDeleteSync");
    private readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)PosedMeshes.GlFunction("glFlush");
    private readonly List<SolidsHelper> helpers;
    private readonly ScreenPass join = new("join.frag");
    private readonly List<PassStep> own = [];
    private readonly List<SharedStep> slices = [];
    private readonly List<SharedStep> left = [];
    private int nextSlice;
    private nint fence;
    private bool isSharing;

    private SharedSolids(List<SolidsHelper> helpers) => this.helpers = helpers;

    /// <summary>
    /// The fewest posed corners for which a frame's solids are shared: joining a helper's picture costs a pass over the
    /// screen, which pays only for a crowd.
    /// </summary>
    internal static int LeastCorners { get; set; } = 200_000;

    /// <summary>
    /// Whether the window's thread takes slices beside the helpers, as it does but where a test must see the helpers
    /// draw them all.
    /// </summary>
    internal static bool WindowTakesSlices { get; set; } = true;

    /// <summary>How many helpers a machine's cores can keep busy beside the window's thread and those that pose.</summary>
    public static int HelpersFor(int cores) => Math.Clamp(cores / 4, 0, 3);

    /// <summary>What the window's thread draws of the pass it shared before it takes slices: all but the runs.</summary>
    public ReadOnlySpan<PassStep> Own => CollectionsMarshal.AsSpan(own);

    /// <summary>Up to so many helpers whose contexts share the current one's objects, or null where none can be made.</summary>
    public static SharedSolids? TryMake(PosedMeshes posed, int count)
    {
        List<SolidsHelper> made = [];
        for (var i = 0; i < count && SolidsHelper.TryMake(posed, i + 1) is { } helper; i++)
            made.Add(helper);
        return made.Count > 0 ? new SharedSolids(made) : null;
    }

    /// <summary>
    /// Cuts the runs of a pass into slices and starts the helpers on taking them, or does nothing and returns false
    /// where the pass holds too few posed corners. The window's thread must have posed the frame and drawn its shadow
    /// map, and takes slices itself once it has drawn the rest of the pass.
    /// </summary>
    public bool TryShare(
        ReadOnlySpan<PassStep> steps,
        PosedMeshes posed,
        GpuCache<Texture, GpuTexture> textures,
        ViewUniforms uniforms,
        uint shadowMap
    )
    {
        isSharing = false;
        if (helpers.Count == 0 || CornersOf(steps, posed) < LeastCorners)
            return false;

        // A helper may still be looking at the last frame's fence and slices, though it took none of them.
        foreach (var helper in helpers)
            helper.WaitIdle();
        Forget();
        foreach (ref readonly var step in steps)
        {
            if (step.IsRun)
                Cut(step, textures);
            else
                own.Add(step);
        }

        fence = fenceSync(SyncGpuCommandsComplete, 0);
        flush();
        var size = ((int)uniforms.ScreenSize.X, (int)uniforms.ScreenSize.Y);
        foreach (var helper in helpers)
            helper.Start(this, fence, shadowMap, uniforms, size);
        isSharing = true;
        return true;
    }

    /// <summary>Takes the next slice to draw, on any thread; false once none is left.</summary>
    public bool TryClaim(out int slice)
    {
        slice = Interlocked.Increment(ref nextSlice) - 1;
        return slice < slices.Count;
    }

    public SharedStep Slice(int number) => slices[number];

    /// <summary>
    /// Draws the slices that are left with <paramref name="drawHere"/>, then waits for each helper that took any and
    /// lays its picture over the frame by depth. A helper that failed is given up, and its slices are drawn here too.
    /// </summary>
    public void Finish(ViewUniforms uniforms, Action<SharedStep> drawHere)
    {
        if (!isSharing)
            return;

        isSharing = false;
        if (!WindowTakesSlices)
        {
            foreach (var helper in helpers)
                helper.WaitIdle();
        }
        while (TryClaim(out var slice))
            drawHere(slices[slice]);

        left.Clear();
        for (var i = 0; i < helpers.Count; i++)
        {
            var helper = helpers[i];
            if (!helper.MayHaveClaimed)
                continue;

            if (!helper.TryFinish())
            {
                foreach (var slice in helper.Claimed)
                    left.Add(slices[slice]);
                helpers.RemoveAt(i--);
                helper.Dispose();
                continue;
            }
            if (helper.Claimed.Count == 0)
                continue;

            Rlgl.DisableBackfaceCulling();
            Rlgl.ActiveTextureSlot((int)TextureSlot.Picture);
            Rlgl.EnableTexture(helper.Picture);
            Rlgl.ActiveTextureSlot((int)TextureSlot.Depths);
            Rlgl.EnableTexture(helper.Depths);
            join.Draw(uniforms);
        }
        foreach (var slice in left)
            drawHere(slice);
    }

    public void Dispose()
    {
        foreach (var helper in helpers)
            helper.Dispose();
        helpers.Clear();
        Forget();
        join.Dispose();
    }

    private void Forget()
    {
        if (fence != 0)
            deleteSync(fence);
        fence = 0;
        own.Clear();
        slices.Clear();
        nextSlice = 0;
    }

    private static int CornersOf(ReadOnlySpan<PassStep> steps, PosedMeshes posed)
    {
        var corners = 0;
        foreach (ref readonly var step in steps)
        {
            for (var piece = step.FirstPiece; piece < step.FirstPiece + step.PieceCount && step.IsRun; piece++)
                corners += posed.CornersOf(piece);
        }
        return corners;
    }

    /// <summary>
    /// Cuts a run into slices of a few pieces, taken by whichever thread is free: a thread that the machine's load
    /// holds back takes fewer, and one that takes none costs the frame no join.
    /// </summary>
    private void Cut(in PassStep run, GpuCache<Texture, GpuTexture> textures)
    {
        var state = run.State;
        var picture = state.Picture is { } texture ? IdOf(textures, TextureSlot.Picture, texture) : 0;
        var noise = state.Noise is { } dissolve ? IdOf(textures, TextureSlot.Noise, dissolve) : 0;
        for (var piece = run.FirstPiece; piece < run.FirstPiece + run.PieceCount; piece += SlicePieces)
        {
            var count = Math.Min(SlicePieces, run.FirstPiece + run.PieceCount - piece);
            slices.Add(new SharedStep(run with { FirstPiece = piece, PieceCount = count }, picture, noise));
        }
    }

    /// <summary>Brings the texture's upload up to date here, where the cache lives, and names it for a helper.</summary>
    private static uint IdOf(GpuCache<Texture, GpuTexture> textures, TextureSlot slot, Texture texture)
    {
        textures.Bind(slot, texture);
        return textures.Get(texture).Id;
    }
}
