using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>The depth of whatever the sun meets first.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const int Size = ShadowVolume.MapSize;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint depth = Rlgl.LoadTextureDepth(Size, Size, false);

    public ShadowMap() =>
        Rlgl.FramebufferAttach(
            framebuffer,
            depth,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );

    public void BeginDrawing()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Returns to the window and offers the map to the shaders.</summary>
    public void EndDrawing()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.ActiveTextureSlot((int)TextureSlot.ShadowMap);
        Rlgl.EnableTexture(depth);
    }

    /// <summary>Unloading a framebuffer takes its depth texture along.</summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);
}
