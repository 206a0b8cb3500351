/*
 * Sends requests through the network object over loopback and compares the raw bytes, the waits
 * they set and the refusals with the ExpectedRequest table. Send looks up a request's method by
 * name in Senders and invokes it with generated Arguments, and ExpectedBytes builds the matching
 * bytes from the same arguments. Reconnect gives a test a fresh connection wherever a wait left by
 * an earlier request would spoil the next one. Two requests with hand-written arguments cover text
 * cutting and the action record.
 */
using System.Reflection;
using System.Text;
using Lotus.Client.Net;
using Lotus.Protocol;

namespace Lotus.Client.Tests.Net;

public class RequestTests : ConnectionTest
{
    /// <summary>
    /// Methods that take a G_ACTION_INFO are left out because Arguments can only make texts,
    /// floats, enums and whole numbers. Two senders of the same name would make ToDictionary throw,
    /// which fails the whole class.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> Senders = typeof(VL_NETWORK_OBJECT)
        .GetMethods()
        .Where(method => method.Name.StartsWith("T_", StringComparison.Ordinal))
        .Where(method => method.GetParameters().All(parameter => parameter.ParameterType != typeof(G_ACTION_INFO)))
        .ToDictionary(method => method.Name);

    [Fact]
    public void EveryRequestPacksItsArgumentsInOrderAtItsSize()
    {
        // The loop walks the expected table, so a sender or an id missing from that table would go
        // unnoticed without these two counts.
        Assert.Equal(107, Senders.Count);
        Assert.Equal(107, Enum.GetValues<RequestId>().Length);
        foreach (var request in ExpectedRequest.All)
        {
            Reconnect();
            Assert.True(Send(request));

            Assert.Equal(ExpectedBytes(request), ReadRequest(request.Size));
            // The table writes 0 for a request without a reply, while RequestLayout uses null.
            VLPacketID? reply = request.Reply == 0 ? null : (VLPacketID)request.Reply;
            Assert.Equal(new RequestLayout(request.Size, reply), RequestLayout.Of((RequestId)request.Id));
        }
    }

    [Fact]
    public void EveryRequestWaitsUntilItsReply()
    {
        foreach (var request in ExpectedRequest.All)
        {
            // There is no reconnect in this loop, so the reply to one request has to release
            // whatever would refuse the next. A refused request sends nothing, and ReadRequest
            // then fails on its receive timeout.
            Send(request);
            ReadRequest(request.Size);
            Assert.Equal((request.Name, request.Starts, request.IsBusy), (request.Name, Waits, Network.IsBusy));
            Assert.Equal(request.Reply != 0, Network.IsOwedAnAnswer);

            if (request.Reply != 0)
                Deliver(ExpectedFrames.Plain(request.Reply));
            Assert.False(Network.IsOwedAnAnswer, request.Name);
        }
    }

    [Theory]
    [InlineData('R', "T_PARTY_LEAVE")]
    [InlineData('A', "T_REVIVE")]
    [InlineData('I', "T_QUEST")]
    [InlineData('G', "T_BUY_GOLD_MONEY")]
    public void AWaitRefusesExactlyTheRequestsThatItGuards(char wait, string starterName)
    {
        var starter = ExpectedRequest.All.Single(request => request.Name == starterName);
        foreach (var request in ExpectedRequest.All)
        {
            Reconnect();
            Send(starter);
            // The starter's bytes are drained here so that, for a refused request, anything still
            // available on the socket must come from the refusal itself.
            ReadRequest(starter.Size);

            var isSent = Send(request);

            Assert.Equal((request.Name, !request.Guard.Contains(wait)), (request.Name, isSent));
            if (!isSent)
                Assert.Equal(0, Server.Available);
        }
    }

    [Fact]
    public void ATextIsCutAtItsWidthEvenInsideACharacterAndLeavesNothingBehind()
    {
        // Each of these characters takes three bytes in UTF-8, 93 in all. The name field holds 61,
        // which is twenty characters and one byte of the next, so the cut falls inside a
        // character.
        var name = new string('가', 31);
        Network.T_CHAT(3, new string('x', 200), name);
        var first = ReadRequest(170);
        Network.T_CHAT(9, "", "Mu");
        var second = ReadRequest(170);

        Assert.Equal(Enumerable.Repeat((byte)'x', 101), first[8..109]);
        Assert.Equal(Encoding.UTF8.GetBytes(name)[..61], first[109..]);
        // Frame serves only as a zeroed buffer here: At(0, 50, 9) overwrites the length and id
        // that its constructor wrote. The zeros around "Mu" prove that nothing of the longer first
        // request remains.
        Assert.Equal(new Frame(0, 170).At(0, 50, 9).At(109, "Mu").Bytes, second);
    }

    [Fact]
    public void AnActionRecordIsSentFieldByField()
    {
        Network.T_G_ACTION_INFO_1(
            new G_ACTION_INFO
            {
                mIndex = 6,
                mFront = 90,
                mCoord_1 = new(1, 2, 3),
                mCoord_2 = new(4, 5, 6),
                mSpeed = 7,
                mSkillIndex = 299,
                mTargetObjectSort = 3,
                mTargetObjectServerIndex = 11,
                mTargetObjectUniqueNumber = 12,
            }
        );

        // The id takes 4 bytes and the record 52, which makes 56. The eight floats run from 8 to
        // 40 and the four whole numbers fill the rest.
        var expected = new Frame(0, 56).At(0, 6, 6).FloatsAt(8, 90, 1, 2, 3, 4, 5, 6, 7).At(40, 299, 3, 11, 12);
        Assert.Equal(expected.Bytes, ReadRequest(56));
    }

    private static bool Send(ExpectedRequest request) =>
        (bool)Senders[request.Name].Invoke(Network, Arguments(request))!;

    /// <summary>A different value for each parameter, and texts that overflow any field.</summary>
    private static object[] Arguments(ExpectedRequest request) =>
        [
            .. Senders[request.Name]
                .GetParameters()
                .Select(
                    object (parameter, i) =>
                        parameter.ParameterType switch
                        {
                            var type when type == typeof(string) => new string((char)('a' + i), 10_000),
                            var type when type == typeof(float) => i + 0.5f,
                            { IsEnum: true } type => Enum.ToObject(type, i + 1),
                            _ => i + 1,
                        }
                ),
        ];

    private static byte[] ExpectedBytes(ExpectedRequest request)
    {
        // Widths are taken in the order of the text parameters, and 61 applies once they run out.
        // The query is lazy and empties this queue, so it may be enumerated only once.
        var widths = new Queue<int>(request.TextWidths);
        var fields = Arguments(request)
            .SelectMany(argument =>
                argument switch
                {
                    string text => Encoding.ASCII.GetBytes(text[..(widths.TryDequeue(out var width) ? width : 61)]),
                    float number => BitConverter.GetBytes(number),
                    _ => BitConverter.GetBytes(Convert.ToInt32(argument)),
                }
            );
        return [.. BitConverter.GetBytes(request.Id), .. fields];
    }
}
