using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>The models that arenas' scenes place themselves, because a script moves them.</summary>
internal static class MovingParts
{
    /// <summary>The safe area's script scales it by a two-hundredth for each unit of radius.</summary>
    private const float SafeAreaRadius = 200;

    public static IEnumerable<(string Asset, MeshBuilder Mesh, string? Material)> All(Season season) =>
        [
            ("door", Ramparts.Door(season), null),
            ("safe_area", Veil(SafeAreaRadius, height: 9, Color.FromRgb(0x4FB0FF).WithAlpha(0.7f)), "materials/unlit"),
            ("mist", Veil(radius: 1, height: 6, Color.White.WithAlpha(0.9f)), "materials/unlit"),
        ];

    /// <summary>A round curtain that thins towards its top.</summary>
    private static MeshBuilder Veil(float radius, float height, Color color) =>
        Shapes
            .Loft([new(-Joinery.Footing, radius, color), new(height, radius, color)], sides: 64, capped: false)
            .Map(vertex => vertex.Position.Y > 0 ? vertex with { Color = color.WithAlpha(0) } : vertex);
}
