using Lotus.Realm.Network;

namespace Lotus.Realm.Tests.Network;

/// <summary>Clients that read nothing, beside a realm whose unsent bytes are bounded in all.</summary>
public sealed class UnreadBytesTests() : RealmTest(options => options with { UnsentLimitTotal = 400 * 1024 })
{
    [Fact]
    public void Past_the_bound_for_all_the_client_that_holds_most_is_closed()
    {
        Session[] readers = [.. Enumerable.Range(0, 2).Select(Reader)];
        for (int tick = 0; tick < 1000 && Array.TrueForAll(readers, reader => reader.Connection.IsOpen); tick++)
        {
            Realm.Tick();
            Thread.Sleep(1);
        }
        for (int tick = 0; tick < 50; tick++)
            Realm.Tick();

        Assert.Single(readers, reader => reader.Connection.IsOpen);
        Assert.InRange(World.Server.Sessions.Sum(session => session.Connection.Unsent), 1, 400 * 1024);
        Assert.Contains(Log.Lines, line => line.Text.StartsWith("The realm holds more unsent bytes than it may"));
    }

    /// <summary>Logs in, and then asks for many refusals that it does not read.</summary>
    private Session Reader(int number)
    {
        WireClient reader = Connect(from: Elsewhere, receiveBuffer: 4096);
        Assert.Equal(0, reader.Ask(2, LogInRequest($"reader{number}")).Result);
        for (int i = 0; i < 400; i++)
            reader.Send(2, 1, ("", 61), 1, 2, 3, 1, 1);
        return World.Server.Sessions[^1];
    }
}
