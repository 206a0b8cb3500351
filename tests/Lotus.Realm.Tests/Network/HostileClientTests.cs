using Lotus.Realm.Features;

namespace Lotus.Realm.Tests.Network;

/// <summary>Clients that guess passwords or hold connections open, beside a player who must not notice them.</summary>
public sealed class HostileClientTests() : RealmTest(options => options with { ConnectionLimit = 4 })
{
    [Fact]
    public void Wrong_passwords_are_checked_beside_the_world_and_cost_their_connection()
    {
        LogIn("mei").Lobby.Dispose();
        Visit player = Play("Lan");
        WireClient[] guessers = [.. Enumerable.Range(0, 2).Select(_ => Connect())];
        foreach (WireClient guesser in guessers)
        {
            for (int guess = 0; guess <= Login.FailuresPerConnection; guess++)
                guesser.Send(1, 100, 1, ("mei", 101), ("", 101), ($"guess-{guess}", 101));
        }

        Assert.Equal(7799, player.Client.Ask(81, 46).Bytes.Length);
        Assert.DoesNotContain(guessers, guesser => guesser.HasNews);

        foreach (WireClient guesser in guessers)
        {
            Assert.Equal(
                Enumerable.Repeat((2, 7), Login.FailuresPerConnection),
                guesser.AwaitClose().Select(frame => (frame.Id, frame.Result))
            );
        }
        Assert.Equal(0, LogIn("mei").Reply.Result);
    }

    [Fact]
    public void An_account_that_had_many_wrong_passwords_is_tried_slowly()
    {
        LogIn("mei").Lobby.Dispose();
        for (int guess = 0; guess < Login.FailuresBeforeSlowing; guess++)
        {
            (WireClient guesser, WireFrame reply) = LogIn("mei", $"guess-{guess}");
            Assert.Equal(7, reply.Result);
            guesser.Dispose();
        }

        WireClient owner = Connect();
        owner.Send(1, 100, 1, ("mei", 101), ("", 101), (Password, 101));
        for (int tick = 0; tick < 30 && !owner.HasNews; tick++)
        {
            Realm.Tick();
            Thread.Sleep(10);
        }

        Assert.False(owner.HasNews);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, owner.Await(2).Result);
    }

    [Fact]
    public void Idle_and_half_sent_connections_are_closed_in_time_and_the_limit_holds()
    {
        Visit player = Play("Lan");
        WireClient silent = Connect();
        WireClient halfway = LogIn("mei").Lobby;
        WireClient waiting = LogIn("wen").Lobby;
        halfway.Send(2);
        player.Client.Ask(81, 46);

        // A newcomer beyond the limit takes the place of the idlest stranger, and is hung up on when there is none.
        WireClient newcomer = Connect();
        Assert.Empty(silent.AwaitClose());
        Assert.Equal(0, newcomer.Ask(2, 1, 100, 1, ("lin", 101), ("", 101), (Password, 101)).Result);
        Assert.Empty(Connect().AwaitClose());

        Clock.Advance(TimeSpan.FromSeconds(11));
        Assert.Empty(halfway.AwaitClose());
        Assert.Equal(0, Create(waiting, "Wen").Result);
        Assert.Equal(7799, player.Client.Ask(81, 46).Bytes.Length);
        Assert.Equal(0, LogIn("mei").Reply.Result);
    }
}
