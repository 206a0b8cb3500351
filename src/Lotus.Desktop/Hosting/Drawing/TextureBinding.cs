using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

internal static class TextureBinding
{
    /// <summary>Uploading binds too, so the slot is chosen first.</summary>
    public static void Bind(this GpuCache<Texture, GpuTexture> textures, TextureSlot slot, Texture texture)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        textures.Get(texture).Bind();
    }
}
