using Lotus.Packer.Tables;

namespace Lotus.Packer.Lands;

/// <summary>Finds the land of a zone, and the places on it that table rows name.</summary>
public sealed class Gazetteer(PackContext pack, TableSources tables)
{
    private readonly Dictionary<string, LandPlan> plans = LandPlan.ReadAll(pack).ToDictionary(plan => plan.Name);

    /// <summary>A position as a table's cell holds it.</summary>
    public static string Cell(Vector3 position) => $"{position.X:0.##} {position.Y:0.##} {position.Z:0.##}";

    /// <param name="zone">A row of the zone table.</param>
    public LandPlan LandOf(SourceRow zone) =>
        plans.GetValueOrDefault($"z{zone.Number("map"):D3}")
        ?? throw zone.Fault($"There is no map {zone.Text("map")}.");

    /// <param name="zone">The zone's index.</param>
    /// <param name="name">The place's name on that zone's land.</param>
    /// <param name="asker">The row to blame if there is none.</param>
    public (LandPlan Land, Place Place) Find(int zone, string name, SourceRow asker)
    {
        var land = LandOf(tables.Find("zone_info", zone, asker));
        return (land, land.Places.GetValueOrDefault(name) ?? throw asker.Fault($"{land.Name} has no place '{name}'."));
    }

    public string PositionOf(int zone, string name, SourceRow asker)
    {
        var (land, place) = Find(zone, name, asker);
        return Cell(land.ToWorld(place.At));
    }
}
