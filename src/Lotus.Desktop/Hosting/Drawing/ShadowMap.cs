using System.Runtime.InteropServices;
using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// The depth of whatever the sun meets first. The depths of what stands still are kept aside, so that while the shadow
/// volume holds still too, each frame puts them back only where the last frame's moving casters drew, and draws only
/// what moves.
/// </summary>
internal sealed partial class ShadowMap : IDisposable
{
    private const int Size = ShadowVolume.MapSize;
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int DepthBufferBit = 0x100;
    private const int Texture2D = 0x0DE1;
    private const int MinFilter = 0x2801;
    private const int MagFilter = 0x2800;
    private const int Linear = 0x2601;
    private const int CompareMode = 0x884C;
    private const int CompareToDepth = 0x884E;
    private const int CompareFunction = 0x884D;
    private const int LessOrEqual = 0x0203;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint depth = Rlgl.LoadTextureDepth(Size, Size, false);
    private readonly ShadowTiles moved = new();
    private readonly Action<int, int, int, int> restore;
    private uint keptFramebuffer;
    private int? keptVersion;
    private int? lastVersion;

    // Whether the map holds the kept depths wherever the moving casters of the last frame did not draw.
    private bool holdsKept;

    public ShadowMap()
    {
        Attach(framebuffer, depth);
        CompareWhenSampled(depth);
        restore = (x, y, width, height) =>
            BlitFramebuffer(x, y, x + width, y + height, x, y, x + width, y + height, DepthBufferBit);
    }

    /// <summary>Fills the map for a view, and leaves it bound for drawing moving casters into.</summary>
    /// <param name="drawStill">Draws the view's still casters into whatever framebuffer is bound.</param>
    public void Draw(View view, Action<View> drawStill)
    {
        var version = view.StillShadowVersion;
        var isSteady = !view.StillShadowCasters.IsEmpty && version == lastVersion;
        lastVersion = version;

        if (isSteady && version == keptVersion && holdsKept)
        {
            Bind(keptFramebuffer, framebuffer);
            moved.ForEachRectangle(restore);
            moved.Clear();
            Rlgl.EnableFramebuffer(framebuffer);
            Rlgl.Viewport(0, 0, Size, Size);
            return;
        }

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
        drawStill(view);
        moved.Clear();

        // Keeping costs a copy, which pays only once the still casters have held for a frame.
        holdsKept = isSteady;
        if (isSteady)
        {
            Copy(framebuffer, keptFramebuffer = keptFramebuffer != 0 ? keptFramebuffer : LoadKept());
            keptVersion = version;
            Rlgl.EnableFramebuffer(framebuffer);
        }
    }

    /// <summary>Notes where the view's moving casters drew, returns to the window and offers the map to the shaders.</summary>
    public void EndDrawing(View view)
    {
        moved.Add(view.ShadowCasters, view.Matrices, view.Shadows.ViewProjection);
        Rlgl.DisableFramebuffer();
        Rlgl.ActiveTextureSlot((int)TextureSlot.ShadowMap);
        Rlgl.EnableTexture(depth);
    }

    /// <summary>Unloading a framebuffer takes its depth texture along.</summary>
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        if (keptFramebuffer != 0)
            Rlgl.UnloadFramebuffer(keptFramebuffer);
    }

    private static void Attach(uint target, uint texture) =>
        Rlgl.FramebufferAttach(target, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);

    private static void Copy(uint from, uint to)
    {
        Bind(from, to);
        BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, DepthBufferBit);
    }

    private static void Bind(uint from, uint to)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
    }

    // The binding's own declaration lacks the arguments that the library takes, which passes them on to OpenGL as
    // corners, whatever it calls them.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(
        int fromLeft,
        int fromBottom,
        int fromRight,
        int fromTop,
        int toLeft,
        int toBottom,
        int toRight,
        int toTop,
        int buffers
    );

    /// <summary>
    /// Has the sampler answer whether a point is lit rather than return a depth, blending the answers of the four
    /// nearest texels: one lookup where the shader would otherwise fetch and compare four.
    /// </summary>
    private static unsafe void CompareWhenSampled(uint texture)
    {
        var setParameter = TextureParameterFunction();
        Rlgl.ActiveTextureSlot((int)TextureSlot.ShadowMap);
        Rlgl.EnableTexture(texture);
        setParameter(Texture2D, MinFilter, Linear);
        setParameter(Texture2D, MagFilter, Linear);
        setParameter(Texture2D, CompareMode, CompareToDepth);
        setParameter(Texture2D, CompareFunction, LessOrEqual);
        Rlgl.DisableTexture();
    }

    /// <summary>The library's own loader keeps the entry point of the driver that it found, where one can read it.</summary>
    private static unsafe delegate* unmanaged<int, int, int, void> TextureParameterFunction()
    {
        var library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        if (NativeLibrary.TryGetExport(library, "glad_glTexParameteri", out var slot) && *(nint*)slot != 0)
            return (delegate* unmanaged<int, int, int, void>)*(nint*)slot;

        var system = OperatingSystem.IsWindows() ? "opengl32.dll" : "libGL.so.1";
        if (
            NativeLibrary.TryLoad(system, out var gl)
            && NativeLibrary.TryGetExport(gl, "glTexParameteri", out var entry)
        )
            return (delegate* unmanaged<int, int, int, void>)entry;
        throw new InvalidOperationException("The graphics driver offers no way to set a texture's parameters.");
    }

    private static uint LoadKept()
    {
        var kept = Rlgl.LoadFramebuffer();
        Attach(kept, Rlgl.LoadTextureDepth(Size, Size, false));
        return kept;
    }
}
