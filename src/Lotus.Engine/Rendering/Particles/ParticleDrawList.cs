namespace Lotus.Engine.Rendering;

/// <summary>The particles that one camera sees. They are not sorted: light adds up the same in any order.</summary>
public sealed class ParticleDrawList
{
    private const int QuadVertices = 6;

    /// <summary>
    /// Several times the particles that a hunt in the field shows at once, some 250 to 350, and more, taken as a view
    /// first shows more than a few: grown by doubling, the list copied itself, up to 100 KB, whenever the sparks of a
    /// hunt came to a new peak.
    /// </summary>
    private const int ParticlesRoom = 1024;

    /// <summary>Runs of one picture: at most one an emitter, of the few hundred that a hunt shows at once.</summary>
    private const int BatchesRoom = 512;

    private readonly FrameList<ParticleVertex> vertices = new(ParticlesRoom * QuadVertices);
    private readonly FrameList<ParticleBatch> batches = new(BatchesRoom);

    public ReadOnlySpan<ParticleVertex> Vertices => vertices.Items;
    public ReadOnlySpan<ParticleBatch> Batches => batches.Items;

    /// <param name="right">From the centre to the middle of the right edge.</param>
    /// <param name="up">From the centre to the middle of the top edge.</param>
    internal void Add(Sprite sprite, Vector3 center, Vector3 right, Vector3 up, PackedColor color)
    {
        if (batches.Items is [.., var last] && last.Texture == sprite.Texture)
            batches.Items[^1].Count += QuadVertices;
        else
            batches.Add(new ParticleBatch(sprite.Texture, vertices.Count, QuadVertices));

        var uv = sprite.Uv;
        var quad = vertices.Append(QuadVertices);
        quad[0] = quad[3] = new ParticleVertex(center - right - up, new Vector2(uv.Left, uv.Bottom), color);
        quad[1] = new ParticleVertex(center - right + up, new Vector2(uv.Left, uv.Top), color);
        quad[2] = quad[4] = new ParticleVertex(center + right + up, new Vector2(uv.Right, uv.Top), color);
        quad[5] = new ParticleVertex(center + right - up, new Vector2(uv.Right, uv.Bottom), color);
    }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }
}
