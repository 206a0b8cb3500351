/*
 * Keeps a world-space capsule that Measure rebuilds from the authored shape and the owner's
 * transform, before casts and nearest-point queries read it.
 */
namespace Lotus.Engine.Physics;

/// <summary>An upright capsule; one no taller than it is wide is a sphere.</summary>
public sealed class CapsuleCollider : Collider
{
    private Capsule capsule;

    [Authored]
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    [Authored]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From end to end, the caps included.</summary>
    [Authored]
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override bool Cast(in Sweep sweep, out Vector3 point, out float distance) =>
        sweep.Meets(capsule, out point, out distance);

    private protected override Vector3 Nearest(Vector3 point) => capsule.ClosestPoint(point);

    private protected override Bounds Measure()
    {
        // The caps take Radius off each end: height 2 and radius 0.5 leave 0.5, while height 0
        // leaves a sphere.
        var halfAxis = Vector3.UnitY * MathF.Max(Height / 2 - Radius, 0);
        // Only the X scale widens the radius.
        var radius = Radius * MathF.Abs(Owner.WorldScale.X);
        capsule = new Capsule(Owner.ToWorld(Center - halfAxis), Owner.ToWorld(Center + halfAxis), radius);
        // The ends are in world space already, so the box needs no transform.
        return Bounds.Of([capsule.From, capsule.To]).Inflated(radius);
    }
}
