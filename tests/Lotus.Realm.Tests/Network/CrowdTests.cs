using System.Diagnostics;
using System.Net;
using Lotus.Realm.Network;

namespace Lotus.Realm.Tests.Network;

/// <summary>
/// An attacker who comes from one address with more connections than the realm holds, beside a player from another
/// who must still get in.
/// </summary>
public sealed class CrowdTests()
    : RealmTest(options =>
        options with
        {
            ConnectionLimit = 6,
            WaitingPerAddress = 3,
            NewAccountsPerMinute = 4,
            GateWaitingPerAddress = 2,
        }
    )
{
    [Fact]
    public void Squatters_on_the_character_screen_give_way_to_each_other_and_make_few_accounts()
    {
        (WireClient Lobby, WireFrame Reply)[] squatters =
        [
            .. Enumerable.Range(0, 8).Select(i => LogIn($"squatter{i}", from: Elsewhere)),
        ];

        // Four accounts a minute are allowed, so the first four log-ins succeed and the other four
        // get 12.
        Assert.Equal([0, 0, 0, 0, 12, 12, 12, 12], squatters.Select(squatter => squatter.Reply.Result));
        // Three of an address may wait at once, so of eight the oldest five are closed and three
        // remain.
        foreach ((WireClient lobby, _) in squatters[..5])
            Assert.Empty(lobby.AwaitClose());
        Assert.Equal(53635, Play("Lan").Entry.Bytes.Length);
        Assert.Equal(3, World.Server.Sessions.Count(session => session.Address.Equals(Elsewhere)));
        Assert.Single(Log.Lines, line => line.Text.StartsWith("127.0.0.2 holds 3 connections outside the world"));
        Assert.Single(Log.Lines, line => line.Text.StartsWith("127.0.0.2 made 4 accounts in the last minute"));

        // After a minute the allowance for new accounts is fresh, and the same address can make
        // one again.
        Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(0, LogIn("squatter8", from: Elsewhere).Reply.Result);
    }

    [Fact]
    public void A_crowd_from_a_few_addresses_pushes_out_its_own_before_a_player_on_the_character_screen()
    {
        (WireClient lobby, _) = LogIn("mei");
        // Three addresses bring three connections each, so none exceeds its own limit of 3. With
        // the lobby that makes ten, and the overall limit of 6 is what has to choose.
        foreach (
            string address in Enumerable
                .Range(3, 3)
                .SelectMany(last => Enumerable.Range(0, 3).Select(_ => $"127.0.0.{last}"))
        )
            Connect(from: IPAddress.Parse(address));
        Realm.Tick();

        Assert.Equal(0, Create(lobby, "Mei").Result);
        Assert.Equal(0, lobby.Ask(5, 4, 1, 0).Result);
        // Five of the crowd and the player make up the limit of 6, so four of the crowd were
        // closed and the player, though the oldest, was kept.
        Assert.Equal(5, World.Server.Sessions.Count(session => !session.Address.Equals(IPAddress.Loopback)));
        Assert.Single(
            Log.Lines,
            line =>
                line.Text.StartsWith(
                    "The game port holds 6 connections; the longest-waiting outside the world of 127.0.0.3,"
                )
        );
    }

    [Fact]
    public void Log_ins_pushed_out_before_their_answer_leave_no_password_check_ahead_of_a_player()
    {
        // Each newcomer pushes out the oldest of its address, whose log-in is still being checked. Were the checks of
        // those that have gone still done, at a few tenths of a second each on a few cores, the player would wait for
        // all 400 of them.
        for (int i = 0; i < 400; i++)
        {
            Connect(from: Elsewhere).Send(LogInRequest($"crowd{i}", "guess"));
            // A tick after each connection lets the realm take in the log-in before the next
            // newcomer pushes it out.
            Realm.Tick();
        }

        long start = Stopwatch.GetTimestamp();
        Assert.Equal(0, LogIn("mei", from: IPAddress.Parse("127.0.0.200")).Reply.Result);
        Assert.InRange(Stopwatch.GetElapsedTime(start), TimeSpan.Zero, TimeSpan.FromSeconds(8));
    }

    [Fact]
    public void A_client_that_reads_nothing_is_closed_before_its_replies_pile_up()
    {
        // The small receive buffer fills early, so the replies soon pile up on the realm's side.
        WireClient reader = Connect(from: Elsewhere, receiveBuffer: 4096);
        Assert.Equal(0, reader.Ask(2, LogInRequest("reader")).Result);
        Session session = Assert.Single(World.Server.Sessions, session => session.Address.Equals(Elsewhere));

        // Each refused creation is answered with the whole slot: 400 of them are 13 MB. The realm answers until the
        // client is behind, holds a few hundred kilobytes for it, and closes it when it stays behind.
        for (int i = 0; i < 400; i++)
            reader.Send(2, 1, ("", 61), 1, 2, 3, 1, 1);
        // The short sleep gives the sockets real time to carry bytes. The loop stops once the
        // realm has marked the client as behind, or after 1000 ticks at the latest.
        for (int tick = 0; tick < 1000 && session.BehindSince is null; tick++)
        {
            Realm.Tick();
            Thread.Sleep(1);
        }
        // Being behind does not close the client at once: it is still open, with a bounded amount
        // held for it.
        Assert.True(session.Connection.IsOpen);
        Assert.InRange(session.Connection.Unsent, 256 * 1024, 512 * 1024);

        // Eleven seconds outlast the patience with a client that is behind. Closing it must also
        // release its unsent bytes and remove its session.
        Clock.Advance(TimeSpan.FromSeconds(11));
        Realm.Tick();
        Assert.False(session.Connection.IsOpen);
        Assert.Equal(0, session.Connection.Unsent);
        Assert.DoesNotContain(session, World.Server.Sessions);
        Assert.Contains(Log.Lines, line => line.Text.StartsWith("A client from 127.0.0.2 left more bytes unread"));
        Play("Lan");
    }

    [Fact]
    public void Log_ins_for_an_account_that_is_being_guessed_at_hold_no_place()
    {
        // The first log-in makes the account, so that the guesses that follow fail on the
        // password.
        LogIn("mei").Lobby.Dispose();
        // Uses up the tries that this address has for the account, so that even the right password
        // is refused from there.
        for (int guess = 0; guess < Login.FailuresBeforeSlowing; guess++)
            LogIn("mei", $"guess-{guess}", Elsewhere).Lobby.Dispose();

        WireClient[] holders = [.. Enumerable.Range(0, 8).Select(_ => Connect(from: Elsewhere))];
        foreach (WireClient holder in holders)
        {
            for (int i = 0; i < Login.FailuresPerConnection; i++)
                holder.Send(LogInRequest("mei"));
        }

        Play("Lan");
        Assert.Equal(0, LogIn("mei").Reply.Result);
        // Of eight holders, five are pushed out by the limit of 3 for an address and never
        // answered. The last three get 12 for each try and are then closed, so refused tries use
        // up a connection as wrong passwords do.
        Assert.Equal(
            [.. Enumerable.Repeat("", 5), .. Enumerable.Repeat("12 12 12", 3)],
            holders.Select(holder => string.Join(" ", holder.AwaitClose().Select(frame => frame.Result)))
        );
    }

    [Fact]
    public void Silent_gate_connections_give_way_and_are_dropped_in_time()
    {
        WireClient[] silent = [.. Enumerable.Range(0, 40).Select(_ => Connect(GateServer.Port, Elsewhere))];
        // One byte begins a request that never ends, so the gate is left waiting for the rest.
        foreach (WireClient client in silent)
            client.SendBytes([1]);

        WireClient player = Connect(GateServer.Port);
        player.Send(1, 100);
        Assert.Equal([1, 2, 3], player.AwaitClose().Select(frame => frame.Id));
        // Two may wait at the gate for each address, so 38 of the 40 give way at once. The last
        // two go only when the clock passes their time.
        foreach (WireClient client in silent[..^2])
            Assert.Empty(client.AwaitClose());

        Clock.Advance(TimeSpan.FromSeconds(2));
        foreach (WireClient client in silent[^2..])
            Assert.Empty(client.AwaitClose());
        Assert.Single(Log.Lines, line => line.Text.StartsWith("127.0.0.2 keeps 2 gate connections waiting"));
        Assert.Single(Log.Lines, line => line.Text.StartsWith("Dropped a gate connection from 127.0.0.2"));
    }
}
