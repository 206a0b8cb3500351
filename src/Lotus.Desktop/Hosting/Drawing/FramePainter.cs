using Lotus.Engine.Rendering;
using Raylib_cs;
using Mesh = Lotus.Engine.Rendering.Mesh;

namespace Lotus.Desktop.Hosting;

/// <summary>Submits the engine's draw lists to OpenGL. It needs an open window.</summary>
internal sealed class FramePainter : IDisposable
{
    /// <summary>In our left-handed space a front face winds clockwise, which OpenGL takes for the back.</summary>
    private const int CullCounterClockwise = 0;

    private static readonly PackedColor Black = new(0, 0, 0);

    /// <summary>
    /// As many as the cache of uploads keeps room for, so that a mesh first drawn amid play takes a handle made ahead:
    /// a field alone has some 450 on the card once it has settled, and every one that the turning camera or the hunt
    /// then brings made a handle, 152 bytes, where 64 were made ahead. They come to some 150 KB.
    /// </summary>
    private const int MeshHandlesMadeAhead = GpuCache<Mesh, GpuMesh>.RoomKept;

    private readonly ViewUniforms uniforms = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(new GpuMesh.Shelf(MeshHandlesMadeAhead).Upload);
    private readonly GpuCache<Texture, GpuTexture> textures = new(
        texture => new GpuTexture(texture),
        isIrreplaceable: texture => !texture.KeepsPixels
    );
    private readonly ShadowMap shadowMap = new();
    private readonly ScreenPass sky = new("sky.frag");
    private readonly EdgeSmoother? smoother;
    private readonly MeshPainter meshPainter;
    private readonly ParticlePainter particlePainter;
    private readonly UiPainter uiPainter;
    private readonly Action<View> drawStillCasters;
    private readonly Action beforeWindow;

    /// <param name="smoothsEdges">For a window that has no multisampling of its own.</param>
    /// <param name="beforeWindow">Is called before a frame first draws into the window, and may be called again.</param>
    public FramePainter(bool smoothsEdges, Action beforeWindow)
    {
        this.beforeWindow = beforeWindow;
        smoother = smoothsEdges ? new EdgeSmoother(uniforms) : null;
        meshPainter = new MeshPainter(uniforms, meshes, textures);
        particlePainter = new ParticlePainter(uniforms, textures);
        uiPainter = new UiPainter(uniforms, textures);
        drawStillCasters = view => meshPainter.DrawShadowCasters(view, view.StillShadowCasters);
        Rlgl.SetCullFace(CullCounterClockwise);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <param name="seconds">Drives the ripples of water.</param>
    public void Draw(DrawFrame frame, Vector2 screenSize, float seconds)
    {
        uniforms.SetScreen(screenSize);
        Rlgl.Viewport(0, 0, (int)screenSize.X, (int)screenSize.Y);
        if (frame.Views is [] or [{ Backdrop: Backdrop.None }, ..])
        {
            beforeWindow();
            Clear(Black);
        }

        foreach (var view in frame.Views)
        {
            uniforms.SetView(view, seconds);
            Draw(view, screenSize);
        }

        beforeWindow();
        uiPainter.Draw(frame.Ui);
        meshes.EndFrame();
        textures.EndFrame();
    }

    public void Dispose()
    {
        meshPainter.Dispose();
        particlePainter.Dispose();
        smoother?.Dispose();
        uiPainter.Dispose();
        meshes.Dispose();
        textures.Dispose();
        shadowMap.Dispose();
        sky.Dispose();

        // Raylib remembers the mode beyond this window, and would not set it again for the next.
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static void Clear(PackedColor color)
    {
        Rlgl.ClearColor(color.R, color.G, color.B, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    private static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private void Draw(View view, Vector2 screenSize)
    {
        if (view.Backdrop == Backdrop.None && view.IsEmpty)
            return;

        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        if (view.HasShadowCasters)
        {
            shadowMap.Draw(view, drawStillCasters);
            meshPainter.DrawShadowCasters(view, view.ShadowCasters);
            shadowMap.EndDrawing(view);
            Rlgl.Viewport(0, 0, (int)screenSize.X, (int)screenSize.Y);
        }

        // A view that is laid over others must draw straight onto them.
        var smoothing = view.Backdrop == Backdrop.None || view.IsEmpty ? null : smoother;
        if (smoothing is null)
            beforeWindow();
        smoothing?.BeginDrawing(screenSize);
        if (view.Backdrop == Backdrop.None)
            ClearDepth();
        else
            Clear(view.BackdropColor);
        meshPainter.DrawSolids(view);

        // The sky comes after the solids, so that only the pixels which they left open are shaded.
        Rlgl.DisableDepthMask();
        if (view.Backdrop == Backdrop.Sky)
            sky.Draw(uniforms);

        Rlgl.EnableColorBlend();
        meshPainter.Draw(view, view.Translucents);
        particlePainter.Draw(view.Particles);
        Rlgl.EnableDepthMask();
        if (smoothing is not null)
        {
            beforeWindow();
            smoothing.EndDrawing();
        }
    }
}
