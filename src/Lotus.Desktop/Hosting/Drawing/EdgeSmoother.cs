using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>Softens stepped edges in one cheap pass, for software GL, which cannot afford multisampling.</summary>
internal sealed class EdgeSmoother(ViewUniforms uniforms) : IDisposable
{
    private readonly ScreenPass pass = new("smooth.frag");
    private RenderTexture2D target;

    /// <summary>Sends what is drawn from now on to a picture instead of the window.</summary>
    public void BeginDrawing(Vector2 screenSize)
    {
        if (screenSize != new Vector2(target.Texture.Width, target.Texture.Height))
        {
            Raylib.UnloadRenderTexture(target);
            Rlgl.ActiveTextureSlot((int)TextureSlot.Picture);
            target = Raylib.LoadRenderTexture((int)screenSize.X, (int)screenSize.Y);
        }
        Rlgl.EnableFramebuffer(target.Id);
    }

    /// <summary>Puts the picture, smoothed, into the window.</summary>
    public void EndDrawing()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.ActiveTextureSlot((int)TextureSlot.Picture);
        Rlgl.EnableTexture(target.Texture.Id);
        pass.Draw(uniforms);
    }

    public void Dispose()
    {
        pass.Dispose();
        Raylib.UnloadRenderTexture(target);
    }
}
