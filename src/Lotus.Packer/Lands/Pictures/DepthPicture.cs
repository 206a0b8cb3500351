using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>Which facet is nearest at each pixel of a view, and how far away. Rows run from the top.</summary>
public sealed class DepthPicture
{
    public const int Nothing = -1;

    private readonly Matrix4x4 toPixels;
    private readonly Matrix4x4 toWorld;
    private readonly float[] depths;
    private readonly int[] nearest;

    /// <param name="facets">Those that reach behind the eye are left out.</param>
    /// <param name="viewProjection">From the world into clip space.</param>
    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    public DepthPicture(IReadOnlyList<Facet> facets, Matrix4x4 viewProjection, int width, int height)
    {
        (Width, Height) = (width, height);
        toPixels = viewProjection * Matrix4x4.CreateViewportLeftHanded(0, 0, width, height, 0, 1);
        Matrix4x4.Invert(toPixels, out toWorld);
        (depths, nearest) = (new float[width * height], new int[width * height]);
        Array.Fill(depths, 1);
        Array.Fill(nearest, Nothing);

        foreach (var (index, facet) in facets.Index())
        {
            if (
                Project(facet.A.Position) is { } a
                && Project(facet.B.Position) is { } b
                && Project(facet.C.Position) is { } c
            )
                Fill(a, b, c, index);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public int FacetAt(int x, int y) => nearest[y * Width + x];

    /// <summary>What a pixel shows, or else its point on the far plane.</summary>
    public Vector3 PointAt(int x, int y)
    {
        var point = Vector4.Transform(new Vector3(x + 0.5f, y + 0.5f, depths[y * Width + x]), toWorld);
        return point.AsVector3() / point.W;
    }

    /// <summary>Whether a facet lies between the eye and a point.</summary>
    public bool Hides(Vector3 point) =>
        Project(point) is { X: >= 0, Y: >= 0 } pixel
        && pixel.X < Width
        && pixel.Y < Height
        && depths[(int)pixel.Y * Width + (int)pixel.X] < pixel.Z;

    private Vector3? Project(Vector3 point)
    {
        var clip = Vector4.Transform(point, toPixels);
        return clip.Z > 0 ? clip.AsVector3() / clip.W : null;
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, int facet)
    {
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (toB, toC) = (b - a, c - a);
        var perArea = 1 / Vector2.Cross(toB.XY(), toC.XY());
        for (var y = Math.Max((int)min.Y, 0); y <= Math.Min((int)max.Y, Height - 1); y++)
        for (var x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, Width - 1); x++)
        {
            var (right, down) = (x + 0.5f - a.X, y + 0.5f - a.Y);
            var (ofB, ofC) = ((right * toC.Y - down * toC.X) * perArea, (toB.X * down - toB.Y * right) * perArea);
            var depth = a.Z + ofB * toB.Z + ofC * toC.Z;
            if (ofB >= 0 && ofC >= 0 && ofB + ofC <= 1 && depth < depths[y * Width + x])
                (depths[y * Width + x], nearest[y * Width + x]) = (depth, facet);
        }
    }
}
