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

    // Found once the window has opened, which loads them.
    private readonly delegate* unmanaged<uint, uint, nint> fenceSync = (delegate* unmanaged<uint, uint, nint>)
        PosedMeshes.GlFunction("glFenceSync");
    private readonly delegate* unmanaged<nint, void> deleteSync = (delegate* unmanaged<nint, void>)
        PosedMeshes.GlFunction("glDeleteSync");
    private readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)PosedMeshes.GlFunction("glFlush");
    private readonly List<SolidsHelper> helpers;
    private readonly ScreenPass join = new("join.frag");
    private readonly List<PassStep> own = [];
    private readonly List<SharedStep> left = [];
    private int[] loads;
    private nint fence;
    private bool isSharing;

    private SharedSolids(List<SolidsHelper> helpers)
    {
        this.helpers = helpers;
        loads = new int[helpers.Count + 1];
    }

    /// <summary>
    /// The fewest posed corners for which a frame's solids are shared: joining a helper's picture costs a pass over the
    /// screen, which pays only for a crowd.
    /// </summary>
    internal static int LeastCorners { get; set; } = 200_000;

    /// <summary>How many helpers a machine's cores can keep busy beside the window's thread and those that pose.</summary>
    public static int HelpersFor(int cores) => Math.Clamp(cores / 4, 0, 3);

    /// <summary>What the window's thread draws of the pass it shared, in order.</summary>
    public ReadOnlySpan<PassStep> Own => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(own);

    /// <summary>Up to so many helpers whose contexts share the current one's objects, or null where none can be made.</summary>
    public static SharedSolids? TryMake(PosedMeshes posed, int count)
    {
        List<SolidsHelper> made = [];
        for (var i = 0; i < count && SolidsHelper.TryMake(posed, i + 1) is { } helper; i++)
            made.Add(helper);
        return made.Count > 0 ? new SharedSolids(made) : null;
    }

    /// <summary>
    /// Shares out the runs of a pass and starts the helpers on theirs, or does nothing and returns false where the pass
    /// holds too few posed corners. The window's thread must have posed the frame and drawn its shadow map.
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

        own.Clear();
        foreach (var helper in helpers)
            helper.Steps.Clear();
        Array.Clear(loads);
        foreach (ref readonly var step in steps)
        {
            if (!step.IsRun)
            {
                own.Add(step);
                continue;
            }
            Share(step, posed, textures);
        }

        fence = fenceSync(SyncGpuCommandsComplete, 0);
        flush();
        var size = ((int)uniforms.ScreenSize.X, (int)uniforms.ScreenSize.Y);
        foreach (var helper in helpers)
        {
            if (helper.Steps.Count > 0)
                helper.Start(fence, shadowMap, uniforms, size);
        }
        isSharing = true;
        return true;
    }

    /// <summary>
    /// Waits for each helper and lays its picture over the frame by depth. A helper that failed is given up, and its
    /// share is handed to <paramref name="drawHere"/>.
    /// </summary>
    public void Join(ViewUniforms uniforms, Action<List<SharedStep>> drawHere)
    {
        if (!isSharing)
            return;

        isSharing = false;
        left.Clear();
        for (var i = 0; i < helpers.Count; i++)
        {
            var helper = helpers[i];
            if (helper.Steps.Count == 0)
                continue;

            if (!helper.TryFinish())
            {
                left.AddRange(helper.Steps);
                helpers.RemoveAt(i--);
                helper.Dispose();
                continue;
            }

            Rlgl.DisableBackfaceCulling();
            Rlgl.ActiveTextureSlot((int)TextureSlot.Picture);
            Rlgl.EnableTexture(helper.Picture);
            Rlgl.ActiveTextureSlot((int)TextureSlot.Depths);
            Rlgl.EnableTexture(helper.Depths);
            join.Draw(uniforms);
        }
        deleteSync(fence);
        fence = 0;
        loads = loads.Length == helpers.Count + 1 ? loads : new int[helpers.Count + 1];
        if (left.Count > 0)
            drawHere(left);
    }

    public void Dispose()
    {
        foreach (var helper in helpers)
            helper.Dispose();
        helpers.Clear();
        join.Dispose();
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

    /// <summary>Cuts a run's pieces into as many slices as there are shares, and gives each to the least laden.</summary>
    private void Share(in PassStep run, PosedMeshes posed, GpuCache<Texture, GpuTexture> textures)
    {
        var corners = 0;
        for (var piece = run.FirstPiece; piece < run.FirstPiece + run.PieceCount; piece++)
            corners += posed.CornersOf(piece);

        var state = run.State;
        var picture = state.Picture is { } texture ? IdOf(textures, TextureSlot.Picture, texture) : 0;
        var noise = state.Noise is { } dissolve ? IdOf(textures, TextureSlot.Noise, dissolve) : 0;
        var slices = Math.Min(run.PieceCount, loads.Length);
        var (from, end, done) = (run.FirstPiece, run.FirstPiece + run.PieceCount, 0);
        for (var slice = 0; slice < slices; slice++)
        {
            // Each slice ends where its share of the run's corners is reached, and leaves a piece for each after it.
            var (to, sliceCorners, goal) = (from, 0, (long)corners * (slice + 1) / slices);
            while (to < end - (slices - slice - 1) && (to == from || done + sliceCorners < goal))
                sliceCorners += posed.CornersOf(to++);
            done += sliceCorners;

            var share = LeastLaden();
            loads[share] += sliceCorners;
            var step = run with { FirstPiece = from, PieceCount = to - from };
            if (share == 0)
                own.Add(step);
            else
                helpers[share - 1].Steps.Add(new SharedStep(step, picture, noise));
            from = to;
        }
    }

    private int LeastLaden()
    {
        var least = 0;
        for (var share = 1; share < loads.Length; share++)
        {
            if (loads[share] < loads[least])
                least = share;
        }
        return least;
    }

    /// <summary>Brings the texture's upload up to date here, where the cache lives, and names it for a helper.</summary>
    private static uint IdOf(GpuCache<Texture, GpuTexture> textures, TextureSlot slot, Texture texture)
    {
        textures.Bind(slot, texture);
        return textures.Get(texture).Id;
    }
}
