/*
 * Draws particles by loading a list's vertices once, then making one call per batch, each a range
 * of those vertices with its own texture.
 */
using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

internal sealed class ParticlePainter(ViewUniforms uniforms, GpuCache<Texture, GpuTexture> textures) : IDisposable
{
    private readonly GpuProgram program = new("particle.vert", "sprite.frag", ShaderFeatures.Textured);
    private readonly VertexStream<ParticleVertex> stream = new(
        VertexField.Float3,
        VertexField.Float2,
        VertexField.Color
    );

    public void Draw(ParticleDrawList list)
    {
        if (list.Vertices.IsEmpty)
            return;

        // Particles show whichever way their corners wind.
        Rlgl.DisableBackfaceCulling();
        program.Use(uniforms);
        // Comes before the loop, since each batch's First counts into the vertices loaded here.
        stream.Load(list.Vertices);
        foreach (var batch in list.Batches)
        {
            textures.Bind(TextureSlot.Picture, batch.Texture);
            Rlgl.DrawVertexArray(batch.First, batch.Count);
        }
    }

    public void Dispose()
    {
        program.Dispose();
        stream.Dispose();
    }
}
