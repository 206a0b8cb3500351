namespace Lotus.Engine.Tests.Physics;

/// <summary>What the casts' tests draw at random: the same for a seed, drawn in the same order.</summary>
internal static class RandomCasts
{
    /// <summary>A direction of any bearing whose rise, against its run, is at most about the slope.</summary>
    public static Vector3 Heading(this Random random, float slope) =>
        Vector3.Normalize(
            new Vector3(
                (float)random.NextDouble() - 0.5f,
                ((float)random.NextDouble() - 0.5f) * slope,
                (float)random.NextDouble() - 0.5f
            )
        );

    /// <summary>A place across a field of some 130 metres, on a square's edge of 4 metres one time in four.</summary>
    public static float FieldCoordinate(this Random random) =>
        random.Next(4) == 0 ? random.Next(-2, 30) * 4 : (float)random.NextDouble() * 130 - 8;
}
