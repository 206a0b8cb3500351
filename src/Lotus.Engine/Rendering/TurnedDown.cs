namespace Lotus.Engine.Rendering;

/// <summary>
/// Where a drawable stood when a camera last turned it down, which holds while neither it nor its object changes: its
/// place, the square of its range and the sphere that holds it in the world. None is known by default.
/// </summary>
internal readonly record struct TurnedDown(Vector3 Place, float RangeSquared, Sphere Extent)
{
    public bool IsKnown { get; } = true;
}
