/*
 * Checks a land's walkable ground: a reachable goal is where the walk ends, while a goal 500 away
 * off the map, for which Settle gives null, leaves the walker 5 to 50 from the start.
 */
namespace Lotus.Realm.Tests.Data;

public sealed class GroundTests : RealmTest
{
    [Fact]
    public void A_walk_reaches_its_goal_or_stops_on_the_last_ground()
    {
        var land = World.Data.LandOf(1);
        Vector3 start = land.Arrival(1).Position;
        Vector3 near = start + new Vector3(3, 0, 2);
        Vector3 offTheMap = start + new Vector3(0, 0, -500);

        Assert.Equal(land.Ground.Settle(near), land.Ground.Walk(start, near));
        Assert.Null(land.Ground.Settle(offTheMap));
        Assert.Null(land.Ground.Settle(new Vector3(float.NaN)));
        Assert.InRange(Vector3.Distance(start, land.Ground.Walk(start, offTheMap)), 5, 50);
    }
}
