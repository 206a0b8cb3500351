using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

internal sealed class UiPainter(ViewUniforms uniforms, GpuCache<Texture, GpuTexture> textures) : IDisposable
{
    private readonly GpuProgram plain = new("ui.vert", "sprite.frag");
    private readonly GpuProgram textured = new("ui.vert", "sprite.frag", ShaderFeatures.Textured);
    private readonly VertexStream<UiVertex> stream = new(VertexField.Float2, VertexField.Float2, VertexField.Color);

    public void Draw(UiDrawList list)
    {
        if (list.Vertices.IsEmpty)
            return;

        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        stream.Load(list.Vertices);
        foreach (var batch in list.Batches)
        {
            ClipTo(batch.Clip);
            (batch.Texture is null ? plain : textured).Use(uniforms);
            if (batch.Texture is { } texture)
                textures.Bind(TextureSlot.Picture, texture);
            Rlgl.DrawVertexArray(batch.First, batch.Count);
        }
        ClipTo(null);
    }

    public void Dispose()
    {
        plain.Dispose();
        textured.Dispose();
        stream.Dispose();
    }

    private static void ClipTo(Rect? clip)
    {
        if (clip is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var (left, bottom) = ((int)MathF.Round(area.X), (int)MathF.Round(area.Y));
        var (right, top) = ((int)MathF.Round(area.X + area.Width), (int)MathF.Round(area.Y + area.Height));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(left, bottom, Math.Max(right - left, 0), Math.Max(top - bottom, 0));
    }
}
