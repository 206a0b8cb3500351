using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>The small parts and finishes that many props share.</summary>
internal static class Joinery
{
    /// <summary>How far below its origin a prop reaches, so that it never floats on a slope.</summary>
    public const float Footing = 1.2f;

    public static float Between(this Random dice, float least, float most) =>
        float.Lerp(least, most, dice.NextSingle());

    /// <summary>A point within a circle on the ground.</summary>
    public static Vector3 Within(this Random dice, float radius) =>
        (Flatland.Heading(dice.Between(0, 360)) * radius * MathF.Sqrt(dice.NextSingle())).AtHeight(0);

    /// <summary>A box that stands on the origin, or at a height above it.</summary>
    public static MeshBuilder Block(float width, float height, float depth, Color color, float bottom = 0) =>
        Shapes.Box(new Vector3(width, height, depth), color).Move(0, bottom + height / 2, 0);

    /// <summary>A block that reaches into the ground.</summary>
    public static MeshBuilder Plinth(float width, float height, float depth, Color color) =>
        Block(width, height + Footing, depth, color, -Footing).Remove(facet => facet.Normal.Y < -0.5f);

    /// <summary>A rectangle that faces +z, with the middle of its lower edge at a point.</summary>
    public static MeshBuilder Panel(Vector3 foot, float width, float height, Color color)
    {
        var (half, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height);
        return new MeshBuilder().Quad(foot - half, foot + half, foot + half + up, foot - half + up, color);
    }

    /// <summary>An open tube along some points that tapers from one radius to another.</summary>
    public static MeshBuilder Pole(Vector3[] course, float fromRadius, float toRadius, Color color, int sides = 4)
    {
        Ring RingAt(Vector3 point, int i) =>
            new(point, new Vector2(float.Lerp(fromRadius, toRadius, i / (course.Length - 1f))), color);
        return Shapes.Tube([.. course.Select(RingAt)], sides, capped: false);
    }

    public static MeshBuilder Post(float radius, float height, Color color, int sides = 6) =>
        Shapes
            .Prism(sides, radius, height + Footing, color)
            .Move(0, -Footing, 0)
            .Remove(facet => facet.Normal.Y < -0.5f);

    /// <summary>A shape turned around the y axis, from its outline's heights and radii.</summary>
    public static MeshBuilder Turned(int sides, Color color, params (float Height, float Radius)[] outline) =>
        Shapes.Loft([.. outline.Select(ring => new Ring(ring.Height, ring.Radius, color))], sides);

    /// <summary>Adds the mirror images across x = 0 and z = 0.</summary>
    public static MeshBuilder AtFourCorners(this MeshBuilder mesh) =>
        mesh.Mirror().Add(mesh, Matrix4x4.CreateScale(1, 1, -1));

    public static Facet FacingUp(this Facet facet) => facet.Normal.Y < 0 ? facet.Flipped : facet;

    /// <summary>Whitens what faces the sky, in a season that has snow.</summary>
    public static MeshBuilder Snowed(this MeshBuilder mesh, Season season, float steepest = 0.75f) =>
        season.Snow is { } snow ? mesh.Paint(snow, facet => facet.Normal.Y > steepest) : mesh;

    /// <summary>Shades from dark at the bottom to light at the top, as light falls through foliage.</summary>
    public static MeshBuilder Sunlit(this MeshBuilder mesh, float bottom, float top) =>
        mesh.Map(vertex =>
        {
            var share = Scalar.InverseLerp(bottom, top, vertex.Position.Y);
            return vertex with { Color = vertex.Color.Shaded(float.Lerp(0.8f, 1.08f, share)) };
        });
}
