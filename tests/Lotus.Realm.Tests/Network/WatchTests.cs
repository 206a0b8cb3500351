/*
 * Checks that once a server's watch is removed, ten further requests from a client that joined
 * under it add no frames.
 */
namespace Lotus.Realm.Tests.Network;

public sealed class WatchTests : RealmTest
{
    [Fact]
    public void A_watch_that_is_taken_away_keeps_nothing_more_even_of_clients_that_came_while_it_watched()
    {
        List<byte[]> seen = [];
        World.Server.Watch = frame => seen.Add(frame.Bytes);
        Visit visit = Play("Mei");
        // Without this, an unchanged count below could mean the watch never worked.
        Assert.NotEmpty(seen);

        World.Server.Watch = null;
        int kept = seen.Count;
        for (int round = 0; round < 10; round++)
            visit.Client.Ask(81, 46);

        Assert.Equal(kept, seen.Count);
    }
}
