/*
 * Checks the packed lands by loading a zone's land and moving through it in small steps. The
 * constructor mounts the content, opens its bundles and reads each zone's places, which all the
 * tests look up. The route test takes paths from PathFinder and has Walk follow them against the
 * colliders, so the navigation grid and the physics must agree. The other tests compare places and
 * land names without loading a land.
 */
using Lotus.Client;
using Lotus.Client.Actors;
using Lotus.Client.Assets;
using Lotus.Client.World;
using Lotus.Engine.Assets;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Navigation;
using Lotus.Engine.Scenes;
using Lotus.Packer.Lands;
using Lotus.Testing;

namespace Lotus.Packer.Tests.Lands;

/// <summary>Walks the packed lands with the game's own steps against their colliders.</summary>
public sealed class DemoLandsTests : EngineTest
{
    /// <summary>
    /// The length of one step in Walk; a walk of 300 takes up to 1765 of them.
    /// </summary>
    private const float Stride = 0.17f;

    private readonly ILookup<int, ZonePlace> places;

    public DemoLandsTests()
    {
        var content = PackedContent.Locate();
        content.MountResources();
        content.OpenBundles(BundleNames.Manifest);
        GameClient.PrepareTemplates();
        places = ZonePlace.ReadAll(content).ToLookup(place => place.Zone);
    }

    public static TheoryData<int> Zones =>
        [1, 2, 6, 7, 11, 12, 38, 39, 43, 49, 50, 52, 54, 90, 91, 94, 160, 201, 451, 801];

    [Theory]
    [MemberData(nameof(Zones))]
    public void EveryRouteCanBeWalked_AndNoWalkLeavesTheLand(int zone)
    {
        var arrival = First(zone, Place.Arrival);
        // The land must be copied into the scene before Stage can find its WalkSurface and before
        // Walk has colliders to meet.
        Bundle.Find(LandStep.BundleOf(arrival.Land))!.Load<SceneObject>(LandFiles.Template)!.Copy();
        var grid = Stage.Find<WalkSurface>()!.Grid!;
        var finder = new PathFinder(grid);
        List<Vector3> corners = [];

        foreach (var place in places[zone])
        {
            Assert.True(finder.TryFind(arrival.Position, place.Position, corners), $"No route to {place}.");
            // Each leg starts where the previous one ended, so a leg that is blocked early shows
            // up as a distance from the goal.
            var end = corners.Aggregate(arrival.Position, Walk);
            // The tolerance of 1.7 is ten strides.
            Assert.True(Vector3.Distance(end, place.Position) < 1.7f, $"Stuck at {end} on the way to {place}.");
        }

        // Walks outward in 36 directions, towards a goal 300 away. Wherever a walk ends, walkable
        // ground must lie within 5 of it.
        for (var yaw = 0; yaw < 360; yaw += 10)
        {
            var end = Walk(arrival.Position, arrival.Position + Flatland.Heading(yaw).AtHeight(0) * 300);
            Assert.True(grid.TryFindNearest(end, range: 5, out _), $"Got out to {end}.");
        }
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(6, 7)]
    [InlineData(11, 12)]
    public void ANewcomerRunsToTheWeakestMonstersInUnderTwentySeconds(int village, int field)
    {
        var toGate = Vector3.Distance(
            First(village, Place.Arrival).Position,
            First(village, ZonePlace.Portal).Position
        );
        // An entry's number is the zone one comes from: in field 2, the entry numbered 1 is for
        // those arriving from village 1.
        var entry = places[field].Single(place => place is { Kind: ZonePlace.Entry } && place.Number == village);
        var herds = places[field].Where(place => place.Kind == ZonePlace.Monster).ToList();
        var nearest = herds.MinBy(monster => Vector3.Distance(entry.Position, monster.Position))!;

        // Strength is judged by monster number: the herd nearest the entry must have the lowest
        // one in the field.
        Assert.Equal(herds.Min(monster => monster.Number), nearest.Number);
        // The distances are straight lines, which a real route can only exceed, so the limit is 15
        // seconds and not the 20 of the test's name.
        Assert.InRange(
            (toGate + Vector3.Distance(entry.Position, nearest.Position)) / VLGameDef.DEF_PC_RUN_SPEED,
            0,
            15
        );
    }

    /// <summary>Where a straight walk ends: at its goal, or at the first step that is refused.</summary>
    private static Vector3 Walk(Vector3 position, Vector3 goal)
    {
        // Height is left out of the comparison because the ground decides it. The loop relies on
        // MoveTowards stopping exactly at the goal: 0.4 is covered in steps of 0.17, 0.17 and
        // 0.06.
        while (position.XZ() != goal.XZ())
        {
            var next = position.MoveTowards(goal.WithY(position.Y), Stride);
            if (!VLPhysics.CHECK_MOVE_POSSIBLE_FOR_CHAR(position, next, out var height))
                break;
            // The check also reports the ground height at the new point, and the next step starts
            // from there.
            position = next.WithY(height);
        }
        return position;
    }

    [Fact]
    public void EachDungeonHasALandOfItsOwn()
    {
        // The Cave of Life and Death is one dungeon under ten numbers, one for each party inside.
        int[] dungeons = [39, 43, 50, 52, 54, 90, 201];
        string[] lands = [.. dungeons.Select(zone => First(zone, Place.Arrival).Land)];
        Assert.Equal(lands.Length, lands.Distinct().Count());
        // Zones 202 to 210 are left out because they share the land of 201, which would otherwise
        // count as used elsewhere.
        var elsewhere = places
            .Where(zone => !dungeons.Contains(zone.Key) && zone.Key is not (>= 202 and <= 210))
            .SelectMany(zone => zone)
            .Select(place => place.Land)
            .ToHashSet();
        Assert.All(lands, land => Assert.DoesNotContain(land, elsewhere));
    }

    /// <summary>
    /// Throws if the zone has no place of that kind.
    /// </summary>
    private ZonePlace First(int zone, string kind) => places[zone].First(place => place.Kind == kind);
}
