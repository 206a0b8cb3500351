using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// Draws the interface's quads, each as two triangles, through one list of corner numbers that the card keeps, so that
/// each frame hands on four vertices a quad.
/// </summary>
internal sealed unsafe class UiPainter : IDisposable
{
    private const uint Triangles = 0x4;
    private const uint UnsignedShort = 0x1403;

    // As many quads as short corner numbers reach; a larger batch is drawn in parts, each from its own first corner.
    private const int QuadsADraw = (ushort.MaxValue + 1) / UiDrawList.CornersOfQuad;

    private static readonly ushort[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly ViewUniforms uniforms;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuProgram plain = new("ui.vert", "sprite.frag");
    private readonly GpuProgram textured = new("ui.vert", "sprite.frag", ShaderFeatures.Textured);
    private readonly VertexStream<UiVertex> stream = new(VertexField.Float2, VertexField.Float2, VertexField.Color);
    private readonly delegate* unmanaged<uint, int, uint, nint, int, void> drawElementsBaseVertex;

    public UiPainter(ViewUniforms uniforms, GpuCache<Texture, GpuTexture> textures)
    {
        (this.uniforms, this.textures) = (uniforms, textures);
        stream.KeepCorners(NumbersOfCorners());
        drawElementsBaseVertex = (delegate* unmanaged<uint, int, uint, nint, int, void>)
            GlEntry.Find("glDrawElementsBaseVertex");
    }

    public void Draw(UiDrawList list)
    {
        if (list.QuadCount == 0)
            return;

        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        list.WriteCorners(stream.Open(UiDrawList.CornersOfQuad * list.QuadCount));
        stream.Close();
        foreach (var batch in list.Batches)
        {
            ClipTo(batch.Clip);
            (batch.Texture is null ? plain : textured).Use(uniforms);
            if (batch.Texture is { } texture)
                textures.Bind(TextureSlot.Picture, texture);
            for (var drawn = 0; drawn < batch.Count; drawn += QuadsADraw)
            {
                var count = Math.Min(batch.Count - drawn, QuadsADraw);
                var first = UiDrawList.CornersOfQuad * (batch.First + drawn);
                drawElementsBaseVertex(Triangles, count * QuadCorners.Length, UnsignedShort, 0, first);
            }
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

    /// <summary>The corners of as many quads as one call draws, in the pattern of one.</summary>
    private static ushort[] NumbersOfCorners()
    {
        var numbers = new ushort[QuadsADraw * QuadCorners.Length];
        for (var at = 0; at < numbers.Length; at++)
        {
            var (quad, corner) = Math.DivRem(at, QuadCorners.Length);
            numbers[at] = (ushort)(quad * UiDrawList.CornersOfQuad + QuadCorners[corner]);
        }
        return numbers;
    }
}
