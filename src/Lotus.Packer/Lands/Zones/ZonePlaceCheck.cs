using Lotus.Client.Tables;
using Lotus.Engine.Navigation;

namespace Lotus.Packer.Lands;

/// <summary>Fails a place that cannot be walked to from its zone's arrival point, and an arrival that is not clear.</summary>
public sealed class ZonePlaceCheck : PackCheck
{
    /// <summary>Routes keep clear of an NPC, so it is enough to come within talking distance.</summary>
    private const float TalkingDistance = 1.6f;
    private const float PortalPull = 4;

    public override void Run(PackedContent content)
    {
        var places = File.ReadLines(Path.Combine(content.RealmFolder, ZonePlace.FileName))
            .Skip(1)
            .Select(ZonePlace.Parse);
        foreach (var zone in places.GroupBy(place => place.Zone))
        {
            var map = $"z{VLZoneDataTable.ZoneDataDic[zone.Key].mMapIndex:D3}";
            var grid = Bundle.Find(LandStep.BundleOf(map))!.Load<WalkGrid>(LandFiles.WalkName)!;
            foreach (var place in zone)
            {
                if (FaultOf(place, grid, zone) is { } fault)
                    Log.Error(
                        $"{place.Source}: On {map}, the {place.Kind} at {Gazetteer.Cell(place.Position)} {fault}."
                    );
            }
        }
    }

    private static string? FaultOf(ZonePlace place, WalkGrid grid, IEnumerable<ZonePlace> zone)
    {
        // The grid holds only what can be reached from the arrival point.
        if (!grid.TryFindNearest(place.Position, place.Kind == ZonePlace.Npc ? TalkingDistance : 0, out _))
            return "cannot be walked to from the arrival point";

        var isArrival = place.Kind is Place.Arrival or ZonePlace.Entry;
        bool IsNearPortal(ZonePlace other) =>
            other.Kind == ZonePlace.Portal && Vector3.Distance(other.Position, place.Position) <= PortalPull;
        return isArrival && zone.Any(IsNearPortal) ? "lies within a portal" : null;
    }
}
