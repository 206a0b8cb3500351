namespace Lotus.Engine.Rendering;

/// <summary>The particles that one camera sees. They are not sorted: light adds up the same in any order.</summary>
public sealed class ParticleDrawList
{
    private const int QuadVertices = 6;

    private readonly FrameList<ParticleVertex> vertices = new();
    private readonly FrameList<ParticleBatch> batches = new();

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
