using Lotus.Client.Actors;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>One piece of scenery. It stands on the origin and faces +z.</summary>
/// <param name="Mesh">Its look.</param>
/// <param name="Footprint">The ground around its origin on which nothing is scattered.</param>
public sealed record Prop(MeshBuilder Mesh, Vector2 Footprint)
{
    public Prop(MeshBuilder mesh, float footprint)
        : this(mesh, new Vector2(footprint)) { }

    public float Height { get; } = Mesh.Vertices.Max(vertex => vertex.Position.Y);

    /// <summary>How far away it is still drawn, if that does not follow from its height.</summary>
    public float? Range { get; init; }

    public Seat Seat { get; init; }

    public IReadOnlyList<Obstacle> Obstacles { get; init; } = [];

    /// <summary>A surface that carries walkers, such as a bridge's deck.</summary>
    public MeshBuilder? Floor { get; init; }

    /// <summary>Small growth: it casts no shadow, is drawn only nearby, and may grow in clearings.</summary>
    public bool IsCover { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>The length along x of a piece that joins its neighbours in a row; 0 for anything else.</summary>
    public float Span { get; init; }

    /// <summary>A shared template of particles that goes with it.</summary>
    public (string Template, Vector3 At, Color Color)? Particles { get; init; }

    /// <summary>A building or a rock, which also stops arrows and the camera.</summary>
    public static Prop Solid(MeshBuilder mesh, float width, float height, float depth) =>
        new(mesh, new Vector2(width, depth)) { Obstacles = [new(new(width, height, depth), VLLayer.FBX)] };

    /// <summary>Something slight, which stops only walkers.</summary>
    public static Prop Slight(MeshBuilder mesh, float width, float depth) =>
        new(mesh, new Vector2(width, depth)) { Obstacles = [Barrier(width, depth)] };

    /// <summary>Tall enough that no step climbs it.</summary>
    public static Obstacle Barrier(float width, float depth, Vector2 at = default) =>
        new(new(width, 3.5f, depth), VLLayer.BULLET_ONLY, at);
}
