/*
 * Sends requests that are unknown, out of place, cut into pieces or filled with absurd numbers,
 * and checks how the realm takes them. Unknown ids, requests before the log-in and slots that do
 * not exist cost the sender its connection. Within the world, known requests must be answered
 * whatever their fields hold, and failed work must not look like success. In Ask the awaited reply
 * comes first and the request second.
 */
using Lotus.Protocol;

namespace Lotus.Realm.Tests.Network;

public sealed class BadInputTests : RealmTest
{
    /// <summary>
    /// These belong to the time before a player enters the world. The random test leaves them out
    /// because its client is already inside.
    /// </summary>
    private static readonly RequestId[] BeforeTheZone =
    [
        RequestId.T_LOAD,
        RequestId.T_CREATE_AVATAR,
        RequestId.T_DELETE_AVATAR,
        RequestId.T_CHANGE_AVATAR_NAME,
        RequestId.T_ZONE_2,
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(58)]
    [InlineData(-1)]
    public void An_unknown_request_drops_its_sender_alone(int id)
    {
        Visit bystander = Play("Lan");
        Visit offender = Play("Mei");

        offender.Client.Send(id);

        offender.Client.AwaitClose();
        // The bystander must still get a full reply after the offender has gone, so the drop may
        // not touch other sessions.
        Assert.Equal(7799, bystander.Client.Ask(81, 46).Bytes.Length);
    }

    [Fact]
    public void A_stranger_gets_nothing_but_a_log_in()
    {
        Play("Mei");
        object[][] requests =
        [
            [46],
            [12],
            [3, 1],
            [4, 1, 0],
            [5, ("", 101)],
            [5, ("0123456789", 101)],
        ];

        // Each request gets a new connection, because each one costs the connection it is sent on.
        foreach (object[] request in requests)
        {
            WireClient stranger = Connect();
            stranger.Send(request);
            Assert.Empty(stranger.AwaitClose());
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_slot_that_does_not_exist_drops_the_client(int slot)
    {
        WireClient lobby = LogIn("mei").Lobby;

        lobby.Send(3, slot);

        Assert.Empty(lobby.AwaitClose());
    }

    [Fact]
    public void Requests_are_cut_by_their_ids_however_they_arrive()
    {
        WireClient client = Play("Mei").Client;
        // Byte 12 of each reply repeats the first field, 40 or 70, which tells the two requests
        // apart.
        byte[] two = [.. WireClient.Request(19, 40, 20), .. WireClient.Request(19, 70, 10)];

        client.SendBytes(two);
        // The same bytes go out one at a time with a tick after each, so the realm must keep an
        // unfinished request until the rest arrives.
        foreach (byte piece in two)
        {
            client.SendBytes([piece]);
            Realm.Tick();
        }

        Assert.Equal([40, 70, 40, 70], Enumerable.Range(0, 4).Select(_ => client.Await(42)[12]));
    }

    [Fact]
    public void Forge_work_on_no_item_is_not_reported_as_a_success()
    {
        WireClient client = Play("Mei").Client;

        // The pairs list the request before its reply, the other way round from Ask. An item of -1
        // names nothing, so a result of 1 would claim work that was not done.
        foreach ((int request, int reply) in new[] { (49, 84), (203, 302), (214, 320), (419, 472), (425, 487) })
            Assert.NotEqual(1, client.Ask(reply, request, -1, -1, -1).Result);
        Assert.NotEqual(1, client.Ask(83, 48, -1, -1, -1, -1).Result);

        // The socket screens take every result but 0 for a success.
        Assert.Equal(0, client.Ask(462, 411, -1, -1).Result);
        Assert.Equal(0, client.Ask(463, 412, -1, -1, 0, -1).Result);
        Assert.Equal(0, client.Ask(464, 413, -1, -1, 0, 1).Result);
    }

    /// <summary>Holds for every feature that is added: whatever a player sends, it is answered and stays connected.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_request_that_waits_is_answered_whatever_its_fields(int seed)
    {
        // A fixed seed repeats the same fields on each run, so a failure can be reproduced.
        var random = new Random(seed);
        // Mixes small valid-looking numbers with the ends of the int range and the bits of NaN,
        // which strike fields that are read as floats.
        int[] awkward =
        [
            0,
            1,
            2,
            3,
            5,
            12,
            99,
            100,
            -1,
            int.MaxValue,
            int.MinValue,
            BitConverter.SingleToInt32Bits(float.NaN),
        ];
        WireClient client = Play("veteran").Client;

        foreach (
            RequestId id in Enum.GetValues<RequestId>().Except(BeforeTheZone).SelectMany(id => Enumerable.Repeat(id, 5))
        )
        {
            (int size, VLPacketID? reply) = RequestLayout.Of(id)!.Value;
            // Draws size / 4 numbers besides the id, which is more than fits, and cuts the request
            // to its exact size. A size of 18 draws four numbers and sends 18 bytes.
            client.SendBytes(
                WireClient.Request([(int)id, .. random.GetItems(awkward, size / 4).Cast<object>()]).AsSpan(0, size)
            );
            // Nothing can be awaited here, but a connection lost over such a request shows at the
            // next one that has a reply.
            if (reply is null)
                continue;

            // One request may be answered by frame 16 instead of its usual reply. The length is
            // therefore checked against the layout of the frame that came.
            WireFrame answer = client.Await(frame =>
                frame.Id == (int)reply || (frame.Id, reply) is (16, VLPacketID.R_G_ACTION_INFO_OK)
            );
            Assert.Equal(FrameLayout.SizeOf((VLPacketID)answer.Id), answer.Bytes.Length);
        }
    }
}
