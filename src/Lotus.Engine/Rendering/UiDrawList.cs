using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Lotus.Engine.Rendering;

/// <summary>
/// The interface's quads of one frame, back to front, in screen pixels with y up. A quad is four corners in order
/// around it, drawn as the triangles of its first three corners and of its first, third and fourth; a triangle is a
/// quad whose last corner is its third again, which leaves the second triangle empty. Neighbours that share a texture
/// and a clip rectangle become one batch. Quads may wind either way.
/// </summary>
/// <remarks>
/// Quads upright on the screen that their owner keeps from frame to frame, as a label keeps its letters, are handed on
/// as a run of the owner's with the offset that moves them, and their four corners are worked out only as
/// <see cref="WriteCorners"/> writes them: so a frame of the crowd costs the list a few numbers a label rather than
/// some for each letter, and the headless game, which never writes the corners, nothing more.
/// </remarks>
public sealed class UiDrawList
{
    public const int CornersOfQuad = 4;

    private readonly FrameList<UiVertex> corners = new();
    private readonly FrameList<UiQuadRun> runs = new();
    private readonly FrameList<UiBatch> batches = new();

    /// <summary>What is added from now on shows only inside this rectangle.</summary>
    public Rect? Clip { get; set; }

    public int QuadCount { get; private set; }
    public ReadOnlySpan<UiBatch> Batches => batches.Items;

    public void Clear()
    {
        corners.Clear();
        runs.Clear();
        batches.Clear();
        QuadCount = 0;
        Clip = null;
    }

    /// <summary>Makes room for the corners of whole quads. Fill it before adding anything else.</summary>
    public Span<UiVertex> Append(Texture? texture, int quadCount)
    {
        AddToBatch(texture, quadCount);
        if (runs.Items is [.., { Kept: null }])
            runs.Items[^1].Count += quadCount;
        else
            runs.Add(new UiQuadRun(corners.Count / CornersOfQuad, quadCount, null, default));
        return corners.Append(CornersOfQuad * quadCount);
    }

    /// <summary>
    /// Adds some of an owner's quads, each moved by an offset. The owner must leave them as they are until the list is
    /// next cleared, since their corners are read only as they are written.
    /// </summary>
    public void AddKept(Texture? texture, UiUprightQuad[] quads, int from, int count, Vector2 offset)
    {
        AddToBatch(texture, count);
        runs.Add(new UiQuadRun(from, count, quads, offset));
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

    /// <summary>Writes the four corners of every quad, in order, into room for <see cref="QuadCount"/> of them.</summary>
    public void WriteCorners(Span<UiVertex> room)
    {
        foreach (var run in runs.Items)
        {
            var written = room[..(CornersOfQuad * run.Count)];
            if (run.Kept is { } kept)
                Spread(kept.AsSpan(run.From, run.Count), run.Offset, written);
            else
                corners.Items.Slice(CornersOfQuad * run.From, written.Length).CopyTo(written);
            room = room[written.Length..];
        }
    }

    private void AddToBatch(Texture? texture, int quadCount)
    {
        if (batches.Items is [.., var last] && last.Texture == texture && last.Clip == Clip)
            batches.Items[^1].Count += quadCount;
        else
            batches.Add(new UiBatch(texture, Clip, QuadCount, quadCount));
        QuadCount += quadCount;
    }

    private static void Spread(ReadOnlySpan<UiUprightQuad> quads, Vector2 offset, Span<UiVertex> room)
    {
        // Each corner is its place and its place in the texture side by side, four numbers moved and written at once;
        // the other two corners take their x from one of them and their y from the other.
        var move = new Vector4(offset, 0, 0).AsVector128();
        var yFromThird = Vector128.Create(0, -1, 0, -1).AsSingle();
        ref var corner = ref MemoryMarshal.GetReference(room);
        foreach (ref readonly var quad in quads)
        {
            var first = quad.First.AsVector128() + move;
            var third = quad.Third.AsVector128() + move;
            Write(ref corner, 0, first, quad.Color);
            Write(ref corner, 1, Vector128.ConditionalSelect(yFromThird, third, first), quad.Color);
            Write(ref corner, 2, third, quad.Color);
            Write(ref corner, 3, Vector128.ConditionalSelect(yFromThird, first, third), quad.Color);
            corner = ref Unsafe.Add(ref corner, CornersOfQuad);
        }
    }

    /// <summary>A vertex is its place and its place in the texture, four numbers, then its colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Write(ref UiVertex room, int index, Vector128<float> placeAndUv, PackedColor color)
    {
        ref var at = ref Unsafe.As<UiVertex, byte>(ref Unsafe.Add(ref room, index));
        Unsafe.WriteUnaligned(ref at, placeAndUv);
        Unsafe.WriteUnaligned(ref Unsafe.Add(ref at, 2 * Unsafe.SizeOf<Vector2>()), color);
    }
}
