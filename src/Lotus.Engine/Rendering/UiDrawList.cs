namespace Lotus.Engine.Rendering;

/// <summary>
/// The interface's triangles of one frame, back to front, in screen pixels with y up. Neighbours that share a
/// texture and a clip rectangle become one batch. Triangles may wind either way.
/// </summary>
public sealed class UiDrawList
{
    private readonly FrameList<UiVertex> vertices = new();
    private readonly FrameList<UiBatch> batches = new();

    /// <summary>What is added from now on shows only inside this rectangle.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<UiVertex> Vertices => vertices.Items;
    public ReadOnlySpan<UiBatch> Batches => batches.Items;

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = null;
    }

    /// <summary>Makes room for whole triangles. Fill it before adding anything else.</summary>
    public Span<UiVertex> Append(Texture? texture, int vertexCount)
    {
        if (batches.Items is [.., var last] && last.Texture == texture && last.Clip == Clip)
            batches.Items[^1].Count += vertexCount;
        else
            batches.Add(new UiBatch(texture, Clip, vertices.Count, vertexCount));

        return vertices.Append(vertexCount);
    }

    /// <summary>Adds a convex polygon whose corners are given in order around it.</summary>
    public void AddFan(Texture? texture, ReadOnlySpan<UiVertex> corners)
    {
        if (corners.Length < 3)
            return;

        var room = Append(texture, 3 * (corners.Length - 2));
        for (int corner = 2, at = 0; corner < corners.Length; corner++, at += 3)
            (room[at], room[at + 1], room[at + 2]) = (corners[0], corners[corner - 1], corners[corner]);
    }

    public void AddQuad(Texture? texture, in Rect area, in UvRect uv, PackedColor color)
    {
        var (left, bottom, right, top) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        AddFan(
            texture,
            [
                new UiVertex(new Vector2(left, bottom), new Vector2(uv.Left, uv.Bottom), color),
                new UiVertex(new Vector2(left, top), new Vector2(uv.Left, uv.Top), color),
                new UiVertex(new Vector2(right, top), new Vector2(uv.Right, uv.Top), color),
                new UiVertex(new Vector2(right, bottom), new Vector2(uv.Right, uv.Bottom), color),
            ]
        );
    }
}
