using Lotus.Engine.Rendering;

namespace Lotus.Engine.Tests.Rendering;

public sealed class DrawQueueTests
{
    private static readonly Mesh Nothing = new("", [], [], []);
    private static readonly Material Plain = new("lit");

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(5, 3)]
    [InlineData(3000, 4)]
    public void ItemsComeInOrderOfTheirKeysAndEqualKeysAsTheyCame(int count, int seed)
    {
        var random = new Random(seed);
        var queue = new DrawQueue();

        // Refilled, as every frame refills it, with keys of every kind: ties, both zeros, the extremes, both signs.
        for (var frame = 0; frame < 2; frame++)
        {
            queue.Clear();
            float[] keys = [.. Enumerable.Range(0, count).Select(_ => Key(random))];
            for (var i = 0; i < count; i++)
                queue.Add(new DrawItem(Nothing, Plain, i, 1, false), keys[i]);
            queue.Sort();

            // A stable sort by key, which keeps equal keys as they came.
            int[] expected = [.. Enumerable.Range(0, count).OrderBy(i => keys[i] == 0 ? 0 : keys[i])];
            Assert.Equal(expected, queue.Items.ToArray().Select(item => item.FirstMatrix));
        }
    }

    private static float Key(Random random) =>
        random.Next(8) switch
        {
            0 => float.MinValue,
            1 => random.Next(2) == 0 ? 0f : -0f,
            2 => random.Next(-3, 4),
            3 => float.MaxValue,
            _ => (float)((random.NextDouble() - 0.5) * Math.Pow(10, random.Next(-3, 7))),
        };
}
