using Lotus.Engine;
using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// A thread with a context of its own that draws a share of a view's posed solids into a picture and depths the size
/// of the screen, for the window's thread to join into its frame by depth. Software GL shades every vertex and sets up
/// every triangle on the thread that calls it, so each such thread takes its share of that work off the window's.
/// </summary>
internal sealed unsafe class SolidsHelper : IDisposable
{
    private const uint SyncFlushCommands = 0x1;
    private const uint TimeoutExpired = 0x911B;
    private const uint WaitFailed = 0x911D;
    private const ulong SecondInNanoseconds = 1_000_000_000;
    private const int DepthTest = 0x0B71;
    private const int LessOrEqual = 0x0203;
    private const int ColorAndDepthBits = 0x4000 | 0x100;
    private const uint ArrayBuffer = 0x8892;
    private const uint ElementArrayBuffer = 0x8893;

    /// <summary>In our left-handed space a front face winds clockwise, which OpenGL takes for the back.</summary>
    private const int CullCounterClockwise = 0;

    private readonly delegate* unmanaged<nint, uint, ulong, uint> clientWaitSync = (delegate* unmanaged<
        nint,
        uint,
        ulong,
        uint>)
        PosedMeshes.GlFunction("glClientWaitSync");
    private readonly delegate* unmanaged<void> finish = (delegate* unmanaged<void>)PosedMeshes.GlFunction("glFinish");
    private readonly delegate* unmanaged<int, void> depthFunction = (delegate* unmanaged<int, void>)
        PosedMeshes.GlFunction("glDepthFunc");
    private readonly delegate* unmanaged<int, void> enable = (delegate* unmanaged<int, void>)
        PosedMeshes.GlFunction("glEnable");
    private readonly delegate* unmanaged<float, float, float, float, void> clearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)
        PosedMeshes.GlFunction("glClearColor");
    private readonly delegate* unmanaged<int, void> clear = (delegate* unmanaged<int, void>)
        PosedMeshes.GlFunction("glClear");
    private readonly delegate* unmanaged<uint, uint, void> bindBuffer = (delegate* unmanaged<uint, uint, void>)
        PosedMeshes.GlFunction("glBindBuffer");

    // Found once the window has opened, which loads them.
    private readonly SharedContext context;
    private readonly PosedMeshes posed;
    private readonly Thread thread;
    private readonly SemaphoreSlim start = new(0);
    private readonly ManualResetEventSlim finished = new(false);
    private readonly ViewUniforms uniforms = new();

    // Programs of its own, so that the uniforms it sets are not those that another thread sets at the same time.
    private readonly MeshPrograms programs = new();
    private readonly List<int> claimed = [];
    private volatile bool isDisposed;
    private bool isTaken;
    private Exception? fault;

    // What the window's thread hands over for a frame.
    private SharedSolids? queue;
    private int hasClaimed;
    private nint ready;
    private uint shadowMap;
    private (int Width, int Height) size;

    // The helper's own: a framebuffer and a vertex array belong to the context that made them.
    private uint framebuffer;
    private uint vertexArray;
    private (uint Vertices, uint Indices) described;
    private (int Width, int Height) madeSize;

    private SolidsHelper(SharedContext context, PosedMeshes posed, int number)
    {
        (this.context, this.posed) = (context, posed);
        thread = new Thread(Serve) { IsBackground = true, Name = $"Solids helper {number}" };
    }

    /// <summary>The slices of the queue that this helper took in the frame, in the order it drew them.</summary>
    public List<int> Claimed => claimed;

    /// <summary>
    /// Whether the helper took a slice of the frame, or may still: once the queue is empty, one that says no never will.
    /// </summary>
    public bool MayHaveClaimed => Volatile.Read(ref hasClaimed) != 0;

    /// <summary>What the helper drew, once <see cref="TryFinish"/> said it drew it.</summary>
    public uint Picture { get; private set; }

    public uint Depths { get; private set; }

    /// <summary>
    /// A helper whose context shares the one current on this thread, its thread started, or null where either fails.
    /// </summary>
    public static SolidsHelper? TryMake(PosedMeshes posed, int number)
    {
        if (SharedContext.TryMake() is not { } context)
            return null;

        var helper = new SolidsHelper(context, posed, number);
        helper.thread.Start();

        // The window's thread waits while the helper takes its context, so that the two never call the display at once.
        helper.finished.Wait();
        if (helper.isTaken)
            return helper;

        helper.Dispose();
        return null;
    }

    /// <summary>
    /// Starts taking slices from the queue and drawing them, once the fence says that the frame's posed vertices and
    /// shadow map are there. It must have finished the frame before.
    /// </summary>
    public void Start(
        SharedSolids slices,
        nint fence,
        uint shadowMapTexture,
        ViewUniforms view,
        (int Width, int Height) screen
    )
    {
        (queue, ready, shadowMap, size, fault) = (slices, fence, shadowMapTexture, screen, null);
        uniforms.CopyFrom(view);
        claimed.Clear();
        Volatile.Write(ref hasClaimed, 0);
        finished.Reset();
        start.Release();
    }

    /// <summary>Waits until the helper is done with the frame it was started on, if any.</summary>
    public void WaitIdle() => finished.Wait();

    /// <summary>Waits for the slices taken to be drawn; false if they could not be, when they are still to draw.</summary>
    public bool TryFinish()
    {
        finished.Wait();
        if (fault is not { } failed)
            return true;

        Log.Warning($"A thread that draws solids failed, and the window's draws them from now on: {failed.Message}");
        return false;
    }

    public void Dispose()
    {
        isDisposed = true;
        start.Release();
        if (thread.IsAlive)
            thread.Join();
        context.Dispose();
        start.Dispose();
        finished.Dispose();
    }

    private void Serve()
    {
        isTaken = context.Take();
        finished.Set();
        if (!isTaken)
            return;

        try
        {
            while (true)
            {
                start.Wait();
                if (isDisposed)
                    return;

                try
                {
                    Draw();
                }
                catch (Exception exception)
                {
                    fault = exception;
                }
                finished.Set();
            }
        }
        finally
        {
            Forget();
            context.GiveUp();
        }
    }

    private void Draw()
    {
        var waited = TimeoutExpired;
        while (waited == TimeoutExpired)
            waited = clientWaitSync(ready, SyncFlushCommands, SecondInNanoseconds);
        if (waited == WaitFailed)
            throw new InvalidOperationException("The graphics driver could not wait for the frame's fence.");

        Prepare();
        Rlgl.ActiveTextureSlot((int)TextureSlot.ShadowMap);
        Rlgl.EnableTexture(shadowMap);
        GpuProgram? last = null;

        // Said before the first slice is asked for, so that the window's thread, once the queue is empty, knows that a
        // helper which has not said it will never take one.
        Volatile.Write(ref hasClaimed, 1);
        while (queue!.TryClaim(out var slice))
        {
            claimed.Add(slice);
            var step = queue.Slice(slice);
            var state = step.Step.State;
            if (step.Picture != 0)
            {
                Rlgl.ActiveTextureSlot((int)TextureSlot.Picture);
                Rlgl.EnableTexture(step.Picture);
            }
            if (step.Noise != 0)
            {
                Rlgl.ActiveTextureSlot((int)TextureSlot.Noise);
                Rlgl.EnableTexture(step.Noise);
            }
            if (state.IsTwoSided)
                Rlgl.DisableBackfaceCulling();
            else
                Rlgl.EnableBackfaceCulling();

            var program = programs.For(state.Features);
            if (program != last)
                program.Use(uniforms);
            last = program;
            program.SetMaterial(state.Material);
            posed.Draw(step.Step, state.Copies, vertexArray);
        }

        // The window's thread reads the picture as soon as this returns.
        if (claimed.Count > 0)
            finish();
    }

    /// <summary>A target the size of the screen, cleared, and a vertex array that reads the frame's posed buffers.</summary>
    private void Prepare()
    {
        if (framebuffer == 0 || size != madeSize)
            MakeTarget();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, size.Width, size.Height);

        var buffers = posed.Buffers;
        if (vertexArray == 0)
            vertexArray = Rlgl.LoadVertexArray();
        if (buffers != described)
        {
            Rlgl.EnableVertexArray(vertexArray);
            bindBuffer(ArrayBuffer, buffers.Vertices);
            VertexField.Describe(0, sizeof(PosedVertex), PosedVertex.Fields);
            bindBuffer(ElementArrayBuffer, buffers.Indices);
            Rlgl.DisableVertexArray();
            described = buffers;
        }

        enable(DepthTest);
        depthFunction(LessOrEqual);
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.SetCullFace(CullCounterClockwise);
        clearColor(0, 0, 0, 0);
        clear(ColorAndDepthBits);
    }

    private void MakeTarget()
    {
        ForgetTarget();
        madeSize = size;
        Picture = Rlgl.LoadTexture(null, size.Width, size.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Depths = Rlgl.LoadTextureDepth(size.Width, size.Height, false);
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer,
            Picture,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.FramebufferAttach(
            framebuffer,
            Depths,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        if (!Rlgl.FramebufferComplete(framebuffer))
            throw new InvalidOperationException("The graphics driver would not draw into a helper's picture.");
    }

    private void ForgetTarget()
    {
        if (framebuffer == 0)
            return;

        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Picture);
        (framebuffer, Picture, Depths) = (0, 0, 0);
    }

    private void Forget()
    {
        ForgetTarget();
        programs.Dispose();
        if (vertexArray != 0)
            Rlgl.UnloadVertexArray(vertexArray);
        finish();
    }
}

/// <summary>A run of posed corners that a helper draws, with the names of its textures that the window's thread found.</summary>
internal readonly record struct SharedStep(PassStep Step, uint Picture, uint Noise);
