/*
 * Goes through the world's zones and gathers those whose monsters live too far from the arrival
 * point, so that one failure lists them together.
 */
namespace Lotus.Realm.Tests.Data;

public sealed class HuntingGroundsTests : RealmTest
{
    /// <summary>How far from where it was switched on an auto-hunt looks for its first monster.</summary>
    private const float HuntingReach = 15;

    [Fact]
    public void Every_land_with_monsters_has_some_within_an_auto_hunts_reach_of_its_arrival()
    {
        var far = new List<string>();
        foreach (var zone in World.Data.Zones.Rows)
        {
            var land = World.Data.LandOf(zone.Index);
            var homes = land.Monsters.Select(monster => monster.Place.Position).ToArray();
            if (homes.Length == 0)
                continue;

            var arrival = land.Arrival(1).Position;
            // Height is left out of the distance, and exactly 15 still counts. Fewer than three
            // homes in reach is a failure; a land without monsters was skipped above.
            var near = homes.Count(home =>
                Vector2.Distance(new(home.X, home.Z), new(arrival.X, arrival.Z)) <= HuntingReach
            );
            if (near < 3)
                far.Add($"{zone.Index}: {near}");
        }
        Assert.Empty(far);
    }
}
