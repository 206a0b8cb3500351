namespace Lotus.Engine.Rendering;

/// <summary>
/// The interface's quads of one frame, back to front, in screen pixels with y up. A quad is four corners in order
/// around it, drawn as the triangles of its first three corners and of its first, third and fourth; a triangle is a
/// quad whose last corner is its third again, which leaves the second triangle empty. Neighbours that share a texture
/// and a clip rectangle become one batch. Quads may wind either way.
/// </summary>
public sealed class UiDrawList
{
    public const int CornersOfQuad = 4;

    private readonly FrameList<UiVertex> vertices = new();
    private readonly FrameList<UiBatch> batches = new();

    /// <summary>What is added from now on shows only inside this rectangle.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The quads' corners, four a quad.</summary>
    public ReadOnlySpan<UiVertex> Vertices => vertices.Items;
    public ReadOnlySpan<UiBatch> Batches => batches.Items;

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = null;
    }

    /// <summary>Makes room for the corners of whole quads. Fill it before adding anything else.</summary>
    public Span<UiVertex> Append(Texture? texture, int quadCount)
    {
        if (batches.Items is [.., var last] && last.Texture == texture && last.Clip == Clip)
            batches.Items[^1].Count += quadCount;
        else
            batches.Add(new UiBatch(texture, Clip, vertices.Count / CornersOfQuad, quadCount));

        return vertices.Append(CornersOfQuad * quadCount);
    }

    /// <summary>Adds a convex polygon whose corners are given in order around it.</summary>
    public void AddFan(Texture? texture, ReadOnlySpan<UiVertex> corners)
    {
        if (corners.Length < 3)
            return;

        // Each quad is two triangles of the fan around the first corner, as the quad's own pattern draws them.
        var room = Append(texture, (corners.Length - 1) / 2);
        for (int corner = 1, at = 0; corner < corners.Length - 1; corner += 2, at += CornersOfQuad)
        {
            var last = Math.Min(corner + 2, corners.Length - 1);
            (room[at], room[at + 1], room[at + 2], room[at + 3]) = (
                corners[0],
                corners[corner],
                corners[corner + 1],
                corners[last]
            );
        }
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
