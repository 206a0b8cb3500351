using System.Numerics;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;

namespace Lotus.Desktop.Hosting;

/// <summary>The squares of the shadow map into which some casters may have drawn, found from their bounds.</summary>
internal sealed class ShadowTiles
{
    /// <summary>The side of a square, in texels.</summary>
    public const int Side = 64;

    /// <summary>Fewer than 32, so that a row of squares fits in one number.</summary>
    public const int Across = ShadowVolume.MapSize / Side;

    /// <summary>A rasterised edge may reach a little beyond the exact bounds.</summary>
    private const float MarginTexels = 2;

    /// <summary>Beyond this many bones and rigid casters, every square is taken to be reached.</summary>
    private const int MostPlacements = 2048;

    // One bit a square, one row of squares a number.
    private readonly uint[] rows = new uint[Across];

    public void Clear() => Array.Clear(rows);

    /// <summary>Marks the squares that hold every point that the casters may cover.</summary>
    /// <param name="toShadowClip">From the world into the shadow map's clip space.</param>
    public void Add(ReadOnlySpan<DrawItem> casters, ReadOnlySpan<AffineMatrix> matrices, in Matrix4x4 toShadowClip)
    {
        // Amid a crowd the casters reach most of the map, and finding where would cost more than restoring it all.
        var placements = 0;
        foreach (ref readonly var caster in casters)
            placements += caster.MatrixCount;
        if (placements > MostPlacements)
        {
            Array.Fill(rows, (1u << Across) - 1);
            return;
        }

        foreach (ref readonly var caster in casters)
        {
            // A skinned vertex is a weighted mean of its bones' placements of it, so it lies within the box that holds
            // the mesh's bounds as each of those bones places them.
            var bounds = caster.Mesh.Bounds;
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var pose in matrices.Slice(caster.FirstMatrix, caster.MatrixCount))
            {
                var inClip = bounds.Transformed(pose.ToMatrix() * toShadowClip);
                (low, high) = (Vector2.Min(low, ToTexels(inClip.Min)), Vector2.Max(high, ToTexels(inClip.Max)));
            }
            Mark(low - new Vector2(MarginTexels), high + new Vector2(MarginTexels));
        }
    }

    /// <summary>The marked squares as rectangles in texels, each row of squares joined into as few as it allows.</summary>
    public void ForEachRectangle(Action<int, int, int, int> take)
    {
        for (var first = 0; first < Across; )
        {
            // Rows that mark the same squares make one band.
            var last = first;
            while (last + 1 < Across && rows[last + 1] == rows[first])
                last++;
            for (var row = rows[first]; row != 0; )
            {
                var x = BitOperations.TrailingZeroCount(row);
                var run = BitOperations.TrailingZeroCount(~(row >> x));
                take(x * Side, first * Side, run * Side, (last - first + 1) * Side);
                row &= ~(((1u << run) - 1) << x);
            }
            first = last + 1;
        }
    }

    private static Vector2 ToTexels(Vector3 clip) =>
        (new Vector2(clip.X, clip.Y) * 0.5f + new Vector2(0.5f)) * ShadowVolume.MapSize;

    private void Mark(Vector2 low, Vector2 high)
    {
        var limit = ShadowVolume.MapSize;
        if (!(high.X >= 0 && high.Y >= 0 && low.X < limit && low.Y < limit))
            return;

        var (left, bottom) = (Square(low.X), Square(low.Y));
        var (right, top) = (Square(high.X), Square(high.Y));
        var mask = ((2u << (right - left)) - 1) << left;
        for (var row = bottom; row <= top; row++)
            rows[row] |= mask;
    }

    private static int Square(float texels) => Math.Clamp((int)MathF.Floor(texels / Side), 0, Across - 1);
}
