/*
 * Keeps a world-space box that Measure rebuilds from the owner's transform, and that casts and
 * nearest-point queries then read.
 */
namespace Lotus.Engine.Physics;

public sealed class BoxCollider : Collider
{
    private Box box;

    [Authored]
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    [Authored]
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override bool Cast(in Sweep sweep, out Vector3 point, out float distance) =>
        sweep.Meets(box, out point, out distance);

    private protected override Vector3 Nearest(Vector3 point) => box.ClosestPoint(point);

    private protected override Bounds Measure()
    {
        // Abs keeps the extents from going negative, which would swap the clamp's limits: size 2
        // at scale -3 gives 3.
        box = new Box(Owner.ToWorld(Center), Owner.Rotation, Vector3.Abs(Size * Owner.WorldScale) / 2);
        return Bounds.Around(Center, Vector3.Abs(Size) / 2).Transformed(Owner.WorldMatrix);
    }
}
