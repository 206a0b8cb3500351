using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>A plan, built: everything that can be seen in a land, measured from its centre.</summary>
public sealed class Land
{
    public Land(LandPlan plan, Season season, PropKit kit)
    {
        (Plan, Season) = (plan, season);
        var painter = new GroundPainter(plan, season);
        Ground = painter.Ground();
        Water = painter.Water();
        Peaks = Skyline.Around(plan, season);
        Placements = Scenery.Of(plan, season, kit);
    }

    public LandPlan Plan { get; }

    public Season Season { get; }

    public MeshBuilder Ground { get; }

    public MeshBuilder Water { get; }

    public MeshBuilder Peaks { get; }

    public IReadOnlyList<Placement> Placements { get; }
}
