using Lotus.Engine.Navigation;

namespace Lotus.Packer.Lands;

/// <summary>
/// Fails a place that cannot be walked to from its zone's arrival point, and an arrival that is not clear.
/// </summary>
public sealed class ZonePlaceCheck : PackCheck
{
    /// <summary>Routes keep clear of an NPC, so it is enough to come within talking distance.</summary>
    private const float TalkingDistance = 1.6f;
    private const float PortalPull = 4;
    private const float HighestStep = 0.6f;

    public override void Run(PackedContent content)
    {
        foreach (var zone in ZonePlace.ReadAll(content).GroupBy(place => place.Zone))
        foreach (var place in zone)
        {
            if (FaultOf(place, zone) is { } fault)
                Log.Error(
                    $"{place.Source}: On {place.Land}, the {place.Kind} at {Gazetteer.Cell(place.Position)} {fault}."
                );
        }
    }

    private static string? FaultOf(ZonePlace place, IEnumerable<ZonePlace> zone)
    {
        // The grid holds only what can be reached from the arrival point.
        var grid = Bundle.Find(LandStep.BundleOf(place.Land))!.Load<WalkGrid>(LandFiles.WalkName)!;
        if (!grid.TryFindNearest(place.Position, place.Kind == ZonePlace.Npc ? TalkingDistance : 0, out var ground))
            return "cannot be walked to from the arrival point";
        if (ground.Y - place.Position.Y > HighestStep)
            return "lies under a bridge or a jetty";

        var isArrival = place.Kind is Place.Arrival or ZonePlace.Entry;
        return isArrival && zone.Any(Pulls) ? "lies within a portal" : null;

        bool Pulls(ZonePlace other) =>
            other.Kind == ZonePlace.Portal && Vector3.Distance(other.Position, place.Position) <= PortalPull;
    }
}
