namespace Lotus.Engine.Physics;

/// <summary>A convex shape in world space. Its nearest point is all that a cast needs of it.</summary>
internal interface IConvex
{
    /// <summary>A point inside the shape is its own nearest.</summary>
    Vector3 ClosestPoint(Vector3 point);
}
