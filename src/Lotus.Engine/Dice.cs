namespace Lotus.Engine;

/// <summary>The game's random numbers.</summary>
public static class Dice
{
    private static Random source = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
