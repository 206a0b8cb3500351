namespace Lotus.Engine.Physics;

/// <summary>A sphere on its way along a ray; with no radius, the ray itself.</summary>
/// <param name="Ray">Where it starts and where it heads.</param>
/// <param name="Radius">The sphere's radius.</param>
/// <param name="Length">How far it goes.</param>
/// <param name="HitsOverlaps">Whether a shape that it touches at the start is a hit, or is passed through.</param>
internal readonly record struct Sweep(Ray Ray, float Radius, float Length, bool HitsOverlaps)
{
    private const float Contact = 1e-4f;
    private const int MostSteps = 24;

    // Stands in for the infinite inverse of zero, which would make a NaN of a face that the origin lies on.
    private static readonly Vector3 Huge = new(1e20f);

    private readonly Vector3 inverseDirection = Vector3.ClampNative(Vector3.One / Ray.Direction, -Huge, Huge);

    public Ray Ray { get; } = Ray;

    public Bounds Bounds =>
        new Bounds(Ray.Origin, Ray.Origin).Including(Ray.PointAt(Length)).Inflated(Radius + Contact);

    /// <summary>A box that holds every point at which the sweep can meet a shape, with the slack that a meeting allows.</summary>
    public Bounds Reach =>
        new Bounds(Ray.Origin, Ray.Origin)
            .Including(Ray.PointAt(Length))
            .Inflated(Radius + Contact * (2 + Length / 100));

    /// <summary>A quick test that never turns down a box whose content the sweep would hit.</summary>
    public bool MayReach(in Bounds bounds)
    {
        var margin = new Vector3(Radius + 10 * Contact);
        var toMin = (bounds.Min - margin - Ray.Origin) * inverseDirection;
        var toMax = (bounds.Max + margin - Ray.Origin) * inverseDirection;
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        var enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return enter <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, Length));
    }

    /// <summary>
    /// Advances to the plane through the shape's nearest point until the gap closes. A convex shape lies wholly behind that
    /// plane, so no step can overshoot it, and flat faces are reached in one.
    /// </summary>
    public bool Meets<T>(in T shape, out Vector3 point, out float distance)
        where T : struct, IConvex
    {
        distance = 0;
        for (var step = 0; ; step++)
        {
            var centre = Ray.PointAt(distance);
            point = shape.ClosestPoint(centre);
            var away = Vector3.Distance(centre, point);
            var gap = away - Radius;
            if (gap <= Contact * (1 + distance / 100) || step == MostSteps)
                return step > 0 || HitsOverlaps;

            var closing = Vector3.Dot(point - centre, Ray.Direction) / away;
            distance += gap / closing;
            if (!(closing > 0 && distance <= Length))
                return false;
        }
    }
}
