/*
 * Tests how the client cuts the byte stream from the server into frames, checks them and passes
 * them on, and how it treats a connection that fails. A frame starts with an eight-byte header
 * whose first number is the frame's length, and Deliver feeds bytes through the connection that
 * ConnectionTest sets up. A malformed frame, or a listener that throws, breaks the connection,
 * after which a test calls Reconnect to go on. Requests that await a reply are counted too, which
 * drives the busy panel and the time-out.
 */
using System.Net;
using System.Net.Sockets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Protocol;

namespace Lotus.Client.Tests.Net;

public class FramingTests : ConnectionTest
{
    private const int ReviveTime = 33;

    [Fact]
    public void EveryFrameIsAcceptedAtItsLengthAndRefusedOneByteShort()
    {
        Assert.Equal(180, ExpectedFrames.Lengths.Count);
        // Enum.GetValues returns the ids in ascending order, so the table must list the same ids
        // in that order, with none missing or extra.
        Assert.Equal(ExpectedFrames.Lengths.Keys, Enum.GetValues<VLPacketID>().Select(id => (int)id));
        foreach (var (id, length) in ExpectedFrames.Lengths)
        {
            // The id is part of both tuples only so that a failure names the frame.
            Assert.Equal((id, length), (id, FrameLayout.SizeOf((VLPacketID)id)));
            var frame = ExpectedFrames.Plain(id);
            Deliver(frame);
            Assert.True(Network.IsSocketAlive, $"Frame {id} was refused.");

            World.Calls.Clear();
            // Just the length in the header is lowered by one. The frame must be refused before
            // its handler touches the world, hence the empty list of calls.
            Deliver(frame.At(0, length - 1));
            AssertBroken();
            Assert.Empty(World.Calls);
            Reconnect();
        }
    }

    [Fact]
    public void FramesSplitAtAnyPointAreHandledOnceAndInOrder()
    {
        var heard = Hear(VLMsgID.R_REVIVE_TIME, 1);
        // The three frames take 12, 8 and 16 bytes. The second has no payload and the third
        // carries a surplus number, 99; neither may disturb the others.
        byte[] stream = [.. Frame.Of(ReviveTime, 1).Bytes, .. Frame.Of(0).Bytes, .. Frame.Of(ReviveTime, 2, 99).Bytes];
        for (var cut = 0; cut <= stream.Length; cut++)
        {
            heard.Clear();
            Deliver(stream.AsSpan(..cut));
            // The frames end at 12, 20 and 36. At any other cut a part of a frame is held back,
            // and the connection counts as owed the rest.
            Assert.Equal(cut is not (0 or 12 or 20 or 36), Network.IsOwedAnAnswer);
            Deliver(stream.AsSpan(cut..));
            Assert.Equal(
                [
                    [1],
                    [2],
                ],
                heard
            );
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    [InlineData(7, 0)]
    [InlineData(500_001, 0)]
    [InlineData(8, 34)]
    public void ABadHeaderBreaksTheConnectionAndWhatFollowsIsLost(int length, int id)
    {
        var heard = Hear(VLMsgID.R_REVIVE_TIME, 1);

        // The lengths fall below the eight bytes of the header or above the limit of 500,000; the
        // last case has a permitted length and is refused all the same for id 34. The valid frame
        // sent along must be lost, because the stream can no longer be trusted to be aligned.
        Deliver(Frame.Of(id).At(0, length), Frame.Of(ReviveTime, 1));
        AssertBroken();
        Reconnect();
        Deliver(Frame.Of(ReviveTime, 2));

        Assert.Equal(
            [
                [2],
            ],
            heard
        );
        Assert.False(Network.mNetworkErrorState);
    }

    [Fact]
    public void AFrameMayFillTheWholeBuffer()
    {
        var heard = Hear(VLMsgID.R_REVIVE_TIME, 1);

        // Exactly 500,000 bytes is the largest length allowed, one less than the case refused
        // above. The next frame shows that the buffer is emptied properly afterwards.
        Deliver(new Frame(ReviveTime, 500_000).At(8, 1));
        Deliver(Frame.Of(ReviveTime, 2));

        Assert.Equal(
            [
                [1],
                [2],
            ],
            heard
        );
    }

    [Fact]
    public void AFailingListenerIsLoggedWithItsFrame()
    {
        Listen(VLMsgID.R_REVIVE_TIME, new VLCallback<int>(_ => throw new InvalidOperationException("a screen's bug")));

        Deliver(Frame.Of(ReviveTime, 1));

        // The log must name both the frame's id and the listener's message, so that a fault in a
        // screen can be traced to what set it off.
        Assert.Matches("frame 33 .*a screen's bug", AssertBroken());
    }

    [Fact]
    public void AFrameForTheWorldBreaksTheConnectionOutsideTheGameScene()
    {
        // Without a world the frame has nowhere to go, so it must be refused as a whole and leave
        // the avatar's money at 0.
        Network.WorldStandIn = null;

        Deliver(new Frame(39, 88).At(8, 1, 0, 1, 500));

        AssertBroken();
        Assert.Equal(0, Avatar.mInventorySilverMoney);
    }

    [Fact]
    public void AListenerMayReplaceTheConnection()
    {
        var heard = Hear(VLMsgID.R_REVIVE_TIME, 1);
        Listen(VLMsgID.R_MARKET_SEARCH_END, new VLCallback(Reconnect));

        // The listener for the first frame reconnects while the second is still waiting in the
        // same delivery. That frame belongs to the old connection and must not reach the new one,
        // so only 2 is heard.
        Deliver(Frame.Of(10022), Frame.Of(ReviveTime, 1));
        Deliver(Frame.Of(ReviveTime, 2));

        Assert.Equal(
            [
                [2],
            ],
            heard
        );
    }

    [Fact]
    public void TheBusyPanelStaysUntilEveryAwaitedReplyHasCome()
    {
        Network.T_DEMAND_SHOP_INFO(1);
        Network.T_QUEST(1);

        // Frame 33 answers neither request and 86 only one of them, so the panel stays until 27
        // settles the other.
        Deliver(Frame.Of(ReviveTime, 1), ExpectedFrames.Plain(86));
        Assert.True(Network.IsBusy);
        Deliver(ExpectedFrames.Plain(27));
        Assert.False(Network.IsBusy);
    }

    [Fact]
    public void AServerThatOwesAReplyTooLongIsGivenUpAndEachReplyStartsTheCountAgain()
    {
        // Patience is given in seconds and the test counts 60 frames to each.
        var frames = (int)(VL_NETWORK_OBJECT.ReplyPatience * 60);
        Network.T_DEMAND_SHOP_INFO(1);
        Network.T_QUEST(1);
        RunFrames(frames - 60);
        Deliver(ExpectedFrames.Plain(27));
        // Both stretches together exceed the patience, but the reply between them restarted the
        // count, so the connection still stands.
        RunFrames(frames - 60);
        Assert.True(Network.IsSocketAlive);
        Assert.Equal(VLStrID.NET_ERR_DISCONNECTED, Network.LostConnectionText);

        // That makes the limit plus 60 frames since the last reply, with one reply still owed.
        RunFrames(120);
        Assert.Equal((false, true), (Network.IsSocketAlive, Network.HasTimedOut));
        Assert.Equal(VLStrID.NET_ERR_NO_ANSWER, Network.LostConnectionText);
        Reconnect();
        Assert.False(Network.HasTimedOut);
    }

    [Fact]
    public void ALostConnectionRefusesRequestsAndANewOneOwesNothing()
    {
        Network.T_ZONE_1(1, 0);
        // Taking the request off the server's socket first lets the close arrive as a normal end;
        // TCP may answer a close over unread data with a reset.
        ReadRequest(12);
        Server.Close();
        RunFrameOnceReadable();

        Assert.True(Network.mNetworkErrorState);
        Assert.False(Network.IsSocketAlive);
        Assert.False(Network.IsOwedAnAnswer);
        Assert.False(Network.T_COORD(0, 0, 0));
        Reconnect();
        Assert.Equal(("", false), (Waits, Network.IsBusy));
    }

    [Fact]
    public void AFailedSendStartsNoWait()
    {
        // Lingering for zero seconds makes Close reset the connection, so the client's next send
        // fails. The wait below holds the test until the reset has arrived.
        Server.LingerState = new LingerOption(true, 0);
        Server.Close();
        Assert.True(Network.WaitForData(TimeSpan.FromSeconds(10)));

        Assert.False(Network.T_PARTY_LEAVE());

        // The failed request must not be recorded as awaiting a reply, or the busy panel would
        // wait for an answer that cannot come.
        Assert.Equal(("", true, false), (Waits, Network.mNetworkErrorState, Network.IsSocketAlive));
    }

    [Fact]
    public void ConnectingTellsABadAddressFromAnAbsentServer()
    {
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Bound but never set to listen, the socket reserves a port on which connections are
        // refused.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));

        // Code 1 covers an address that cannot be used: a host name in place of a numeric address,
        // or a port above 65,535. Code 2 means a proper address where nobody answers.
        Assert.Equal(1, Network.Connect_2("localhost", 80));
        Assert.Equal(1, Network.Connect_2("127.0.0.1", 70_000));
        Assert.Equal(2, Network.Connect_2("127.0.0.1", ((IPEndPoint)deaf.LocalEndPoint!).Port));
        Assert.False(Network.IsSocketAlive);
    }

    [Fact]
    public void AnyBytesAreHandledOrRefusedAsMalformed()
    {
        // The fixed seed repeats the same frames on every run, so a failure can be reproduced.
        var random = new Random(4);
        foreach (var (id, length) in ExpectedFrames.Lengths)
        {
            // The number of rounds weighs coverage against time: very long frames get 4 and the
            // news frame 600.
            var rounds =
                id == (int)VLPacketID.R_NEWS_INFO ? 600
                : length > 10_000 ? 4
                : 24;
            for (var round = 0; round < rounds; round++)
            {
                var bytes = RandomFrame(random, id, length).Bytes;
                // The random cut also tests the joining of partial frames; a cut at 0 delivers
                // nothing at first.
                var cut = random.Next(bytes.Length);
                Deliver(bytes.AsSpan(..cut));
                Deliver(bytes.AsSpan(cut..));
                // Surviving the noise is a valid outcome. If the connection is gone, the log must
                // show a WireFormatException and not some other exception from a handler.
                if (Network.IsSocketAlive)
                    continue;

                // A refused log-in is the one frame after which the client closes on purpose.
                if (Network.mNetworkErrorState || id != (int)VLPacketID.R_LOAD_OK)
                    Assert.Contains(nameof(WireFormatException), AssertBroken());
                Reconnect();
            }
        }
    }

    /// <summary>
    /// Noise, mostly with small numbers in front, since those are the sorts and slots that reach logic.
    /// </summary>
    private static Frame RandomFrame(Random random, int id, int length)
    {
        // About one frame in eight gets a random length from 8 up to the expected one, so most of
        // these are too short. The others have the full length plus up to 499 surplus bytes.
        var frame = new Frame(id, random.Next(8) == 0 ? random.Next(8, length + 1) : length + random.Next(500));
        random.NextBytes(frame.Bytes.AsSpan(8));
        // Covers the first five numbers of the payload. Each has four chances in five of becoming
        // a value from -1 up to 7 or 51, which includes one just below zero; the rest stay pure
        // noise.
        for (var offset = 8; offset + 4 <= Math.Min(frame.Bytes.Length, 28); offset += 4)
        {
            if (random.Next(5) > 0)
                frame.At(offset, random.Next(-1, random.Next(2) == 0 ? 8 : 52));
        }
        return frame;
    }
}
