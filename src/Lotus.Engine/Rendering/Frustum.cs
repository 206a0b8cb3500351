using System.Runtime.CompilerServices;

namespace Lotus.Engine.Rendering;

/// <summary>The six planes around what a camera sees, normals inward: left, right, bottom, top, near, far.</summary>
[InlineArray(PlaneCount)]
public struct Frustum
{
    public const int PlaneCount = 6;
    public const int NearPlane = 4;

    private Plane first;

    /// <param name="viewProjection">Into clip space whose depth runs from 0 to 1.</param>
    public static Frustum Of(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> sides =
        [
            columns.W + columns.X,
            columns.W - columns.X,
            columns.W + columns.Y,
            columns.W - columns.Y,
            columns.Z,
            columns.W - columns.Z,
        ];

        var frustum = new Frustum();
        for (var i = 0; i < PlaneCount; i++)
            frustum[i] = Plane.Normalize(new Plane(sides[i]));
        return frustum;
    }

    public readonly bool Touches(in Sphere sphere)
    {
        foreach (var plane in this)
        {
            if (Plane.DotCoordinate(plane, sphere.Center) < -sphere.Radius)
                return false;
        }
        return true;
    }
}
