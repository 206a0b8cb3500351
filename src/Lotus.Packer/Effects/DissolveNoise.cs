/*
 * Sums a coarse and a fine layer of smoothed random heights, then replaces each height by its rank
 * among all pixels, which evens out the greys.
 */
using Lotus.Engine.Rendering;

namespace Lotus.Packer.Effects;

/// <summary>Cloudy noise in which every grey is equally common, so that a body dissolves at an even pace.</summary>
internal static class DissolveNoise
{
    private const int Size = 128;

    public static Texture Create()
    {
        // The fixed seed repeats the same sequence, and both octaves draw from it in turn, so
        // swapping them changes the picture.
        var random = new Random(318);
        var heights = new float[Size * Size];
        AddOctave(heights, cells: 6, strength: 1, random);
        AddOctave(heights, cells: 16, strength: 0.45f, random);

        var noise = new Texture("noise", Size, Size);
        foreach (var (rank, pixel) in Enumerable.Range(0, heights.Length).OrderBy(pixel => heights[pixel]).Index())
        {
            // With 128 * 128 = 16384 pixels, each run of 64 ranks shares a grey, and the last
            // rank, 16383, gives 255.
            var grey = (byte)(rank * 256 / heights.Length);
            noise.Colors[pixel] = new PackedColor(grey, grey, grey);
        }
        return noise;
    }

    private static void AddOctave(float[] heights, int cells, float strength, Random random)
    {
        // One more knot than cells each way gives the last cell its right and lower corners. The
        // array fixes the values, which a lazy query would draw anew at each reading.
        var knots = Enumerable.Range(0, (cells + 1) * (cells + 1)).Select(_ => random.NextSingle()).ToArray();
        for (var pixel = 0; pixel < heights.Length; pixel++)
        {
            var (x, y) = (pixel % Size * cells / (float)Size, pixel / Size * cells / (float)Size);
            var (across, down) = (Scalar.SmoothStep(0, 1, x % 1), Scalar.SmoothStep(0, 1, y % 1));
            // With 6 cells, pixel 200 lies at x = 3.375, y = 0.047, so its upper knots are 3 and 4
            // and its lower ones 10 and 11.
            var above = (int)y * (cells + 1) + (int)x;
            var below = above + cells + 1;
            var top = float.Lerp(knots[above], knots[above + 1], across);
            var bottom = float.Lerp(knots[below], knots[below + 1], across);
            heights[pixel] += strength * float.Lerp(top, bottom, down);
        }
    }
}
