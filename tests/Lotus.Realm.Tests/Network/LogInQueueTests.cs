using System.Diagnostics;
using System.Net;

namespace Lotus.Realm.Tests.Network;

/// <summary>A crowd of log-ins from a few addresses, beside a player from another who must not wait for them all.</summary>
public sealed class LogInQueueTests : RealmTest
{
    [Fact]
    public void A_player_waits_for_one_password_check_of_each_crowding_address_and_not_for_all_of_theirs()
    {
        // Twelve addresses with as many log-ins each as an address may hold. Checked one after another, at a few
        // tenths of a second each on a few cores, they would keep the player waiting longer than the client does.
        for (int last = 3; last < 15; last++)
        {
            for (int i = 0; i < 16; i++)
                Connect(from: IPAddress.Parse($"127.0.0.{last}")).Send(LogInRequest($"crowd{last}-{i}"));
        }
        for (int tick = 0; tick < 10; tick++)
            Realm.Tick();
        Assert.InRange(World.Server.Sessions.Count(session => session.IsWaiting), 150, 192);

        // From an address of its own, for the players of other tests share the system's choice and the cores.
        long start = Stopwatch.GetTimestamp();
        Assert.Equal(0, LogIn("mei", from: IPAddress.Parse("127.0.0.200")).Reply.Result);
        Assert.InRange(Stopwatch.GetElapsedTime(start), TimeSpan.Zero, TimeSpan.FromSeconds(8));
    }
}
