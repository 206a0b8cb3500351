/*
 * Lets clients guess passwords or sit idle on a realm of four connections, and checks that a
 * player in the world keeps getting answers. Wrong passwords get 7, while tries refused for coming
 * too often get 12 even with the right password. The slowing holds for the address it came from,
 * so the owner can still log in from another. Connections outside the world are closed to make
 * room or when their time is up; the player inside keeps hers.
 */
using System.Net;
using Lotus.Realm.Features;

namespace Lotus.Realm.Tests.Network;

/// <summary>Clients that guess passwords or hold connections open, beside a player who must not notice them.</summary>
public sealed class HostileClientTests() : RealmTest(options => options with { ConnectionLimit = 4 })
{
    [Fact]
    public void Wrong_passwords_are_checked_beside_the_world_and_cost_their_connection()
    {
        // Makes the account and frees the connection, since only four may be open at once.
        LogIn("mei").Lobby.Dispose();
        Visit player = Play("Lan");
        WireClient[] guessers = [.. Enumerable.Range(0, 2).Select(_ => Connect())];
        foreach (WireClient guesser in guessers)
        {
            // Sends one try more than a connection may fail. With a limit of 3, four go out, three
            // are answered and the fourth is lost with the connection.
            for (int guess = 0; guess <= Login.FailuresPerConnection; guess++)
                guesser.Send(1, 100, 1, ("mei", 101), ("", 101), ($"guess-{guess}", 101));
        }

        Assert.Equal(7799, player.Client.Ask(81, 46).Bytes.Length);
        // The player's reply has arrived while no guesser has heard anything yet, so the world did
        // not wait for the password checks.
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
    public void Many_wrong_passwords_from_one_address_are_refused_there_at_once_and_slow_no_one_else()
    {
        LogIn("mei").Lobby.Dispose();
        int[] results =
        [
            .. Enumerable
                .Range(0, 15)
                .Select(guess => LogIn("mei", $"guess-{guess}", Elsewhere))
                .Select(attempt =>
                {
                    // Each connection is closed before the next guess, so that the limit of four
                    // does not interfere with the results.
                    attempt.Lobby.Dispose();
                    return attempt.Reply.Result;
                }),
        ];

        // The results of 15 tries split into the tries that are allowed and five refused ones, so
        // the limit must be 10.
        Assert.Equal([.. Enumerable.Repeat(7, Login.FailuresBeforeSlowing), .. Enumerable.Repeat(12, 5)], results);
        Assert.Equal(0, LogIn("mei").Reply.Result);
        Clock.Advance(TimeSpan.FromSeconds(1));
        // One second earns a single try, and this wrong guess spends it. The right password
        // straight after is therefore refused with 12.
        Assert.Equal(7, LogIn("mei", "guess", Elsewhere).Reply.Result);
        Assert.Equal(12, LogIn("mei", from: Elsewhere).Reply.Result);
        Assert.Single(Log.Lines, line => line.Text.StartsWith("Too many tries for an account from 127.0.0.2"));
    }

    [Fact]
    public void Connections_outside_the_world_give_way_to_newcomers_and_are_closed_in_time()
    {
        Visit player = Play("Lan");
        WireClient silent = Connect();
        WireClient lobby = LogIn("mei").Lobby;
        WireClient waiting = LogIn("wen").Lobby;
        player.Client.Ask(81, 46);

        // A newcomer beyond the limit takes the place of the connection outside the world that has waited longest,
        // whatever it is doing there.
        WireClient newcomer = Connect();
        Assert.Empty(silent.AwaitClose());
        Assert.Equal(0, newcomer.Ask(2, LogInRequest("lin")).Result);
        // The silent client has gone, so the lobby is now the one that has waited longest and
        // gives way next.
        WireClient late = Connect();
        Assert.Empty(lobby.AwaitClose());

        // Sends only the id of a request that has more fields, which leaves it unfinished.
        waiting.Send(2);
        player.Client.Ask(81, 46);
        // Eleven seconds are too long for a client that has not logged in and for one that left a
        // request half sent, but not for the newcomer, who has logged in and sent only whole
        // requests.
        Clock.Advance(TimeSpan.FromSeconds(11));
        Assert.Empty(late.AwaitClose());
        Assert.Empty(waiting.AwaitClose());
        Assert.Equal(0, Create(newcomer, "Lin").Result);

        // Reads the default patience from fresh options, so the test follows it if it changes. It
        // ends the newcomer's stay on the character screen but not the player's in the world.
        Clock.Advance(new RealmOptions(IPAddress.Loopback, "", "").LobbyPatience);
        Assert.Empty(newcomer.AwaitClose());
        Assert.Equal(7799, player.Client.Ask(81, 46).Bytes.Length);
        Assert.Equal(0, LogIn("mei").Reply.Result);
    }
}
