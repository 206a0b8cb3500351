namespace Lotus.Engine.Physics;

/// <summary>
/// Questions about the colliders as they stand this instant. A length may be infinite; a ray without a direction goes
/// nowhere. Bit n of a mask selects layer n. Nothing here allocates.
/// </summary>
public static class Casts
{
    // Stands in for an infinite length, which has no end point to bound the search by.
    private const float Farthest = 1e6f;

    // As much of an object as tells its layer and its components.
    private const int ObjectLines = 2;

    /// <summary>The nearest hit of a ray. A solid that it starts in is passed through.</summary>
    public static bool Ray(Ray ray, float length, int layerMask, out Hit hit) =>
        Sphere(ray, 0, length, layerMask, out hit);

    /// <summary>The nearest hit of a moving sphere. Whatever it touches at the start is passed through.</summary>
    public static bool Sphere(Ray ray, float radius, float length, int layerMask, out Hit hit)
    {
        hit = default;
        var sweep = new Sweep(ray, radius, MathF.Min(length, Farthest), HitsOverlaps: false);
        foreach (var candidate in ColliderIndex.Along(sweep, layerMask))
        {
            var collider = candidate.Collider;
            if (collider.Cast(sweep, out var point, out var distance))
                (hit, sweep) = (new Hit(collider, point, distance), sweep with { Length = distance });
        }
        return hit.Collider is not null;
    }

    /// <summary>
    /// Every collider that a moving sphere meets, in no order; those that it touches at the start are among them, at
    /// distance 0. Each is cast only when the walk reaches it, so a caller who has seen enough and stops pays for no
    /// more. The walk must end before the next cast.
    /// </summary>
    public static SweepHits SphereAll(Ray ray, float radius, float length, int layerMask)
    {
        var sweep = new Sweep(ray, radius, MathF.Min(length, Farthest), HitsOverlaps: true);

        // Whoever walks the hits mostly asks what each one belongs to, an object elsewhere in memory: all are asked for
        // now, so that their loads overlap with one another and with the casts.
        foreach (var candidate in ColliderIndex.Along(sweep, layerMask))
            CacheLines.Fetch(candidate.Collider.Owner, ObjectLines);
        return new SweepHits(sweep);
    }
}
