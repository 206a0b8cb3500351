/*
 * Builds the world's random choices on the uniform draws of Random.
 */
namespace Lotus.Realm.Core;

internal static class Chance
{
    /// <param name="random">The world's dice.</param>
    /// <param name="chance">From 0, never, to 1, always.</param>
    public static bool Rolls(this Random random, float chance) => random.NextSingle() < chance;

    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());

    public static T? OneOf<T>(this Random random, IReadOnlyList<T> choices) =>
        choices.Count > 0 ? choices[random.Next(choices.Count)] : default;

    /// <summary>
    /// The square root spreads points evenly over the disc: a draw of 0.25 gives half the radius,
    /// which encloses a quarter of the area.
    /// </summary>
    public static Vector3 Around(this Random random, Vector3 centre, float radius) =>
        centre.Ahead(random.Between(0, 360), radius * MathF.Sqrt(random.NextSingle()));
}
