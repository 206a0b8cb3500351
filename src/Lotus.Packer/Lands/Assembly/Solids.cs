/*
 * Collects collision geometry by layer number: the terrain, a wall along the border, and the
 * obstacles and floors of props near enough to matter.
 */
using Lotus.Client.Actors;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>A land's unseen collision meshes, one for each layer.</summary>
public static class Solids
{
    private const float BorderHeight = 40;

    /// <summary>How far beyond the border the camera may swing, and so must be kept out of rocks.</summary>
    private const float CameraReach = 18;

    public static SortedDictionary<int, MeshBuilder> Of(Land land)
    {
        var solids = new SortedDictionary<int, MeshBuilder>();
        // Creates a layer's mesh on first use, so a layer that receives nothing has no entry.
        MeshBuilder On(int layer) => solids.TryGetValue(layer, out var mesh) ? mesh : solids[layer] = new MeshBuilder();

        var relief = land.Plan.Terrain.Relief;
        var border = new Contour(point => relief.Outside(point.XZ()));
        var (up, down) = (Vector3.UnitY * BorderHeight, Vector3.UnitY * -Joinery.Footing);
        foreach (var facet in land.Plan.Terrain.Facets)
        {
            On(VLLayer.TERRAIN).Add(facet);
            // Each terrain facet that the border crosses adds one upright quad along the crossing,
            // from the footing's depth below the ground to 40 above it. Together they form the
            // wall.
            if (border.Across(facet) is var (from, to))
                On(VLLayer.BULLET_ONLY).Quad(from + down, to + down, to + up, from + up, Color.White);
        }

        // The test is on the prop's position, not on its extent.
        foreach (var placement in land.Placements.Where(each => relief.Outside(each.Position.XZ()) < CameraReach))
        {
            foreach (var obstacle in placement.Prop.Obstacles)
                On(obstacle.Layer).Add(placement.SolidOf(obstacle));
            // A floor is still in the prop's own space and needs the matrix here; SolidOf has
            // already applied it.
            if (placement.Prop.Floor is { } floor)
                On(VLLayer.FBX).Add(floor, placement.Matrix);
        }
        return solids;
    }
}
