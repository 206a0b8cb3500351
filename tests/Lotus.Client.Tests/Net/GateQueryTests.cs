/*
 * Runs the client's gate query against a real TCP listener on loopback and checks the result
 * codes, the stored world list and the logged errors. Ask starts a server thread that takes one
 * connection, reads the eight-byte request and writes scripted frames, while the query runs either
 * blocking or on the game loop. The constructor points the static VLAppDef.IPAddress at the
 * listener and Dispose restores it, because that setting outlives the test. The tests of silence
 * skip Ask: they leave the connection unaccepted and give GateQuery a short timeout.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Engine;
using Lotus.Engine.Timing;
using Lotus.Testing;

namespace Lotus.Client.Tests.Net;

public class GateQueryTests : EngineTest
{
    private static readonly Frame End = Frame.Of(3);

    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the address before it
    /// is replaced.
    /// </summary>
    private readonly string usualAddress = VLAppDef.IPAddress;

    // The gate's port is fixed, so each process takes a loopback address of its own.
    private readonly TcpListener gate = new(
        new IPAddress([127, 200, (byte)(Environment.ProcessId >> 8), (byte)Environment.ProcessId]),
        50_001
    );

    private readonly byte[] request = new byte[8];

    public GateQueryTests()
    {
        gate.Start();
        VLAppDef.IPAddress = ((IPEndPoint)gate.LocalEndpoint).Address.ToString();
    }

    private static VL_NETWORK_OBJECT Network => VL_NETWORK_OBJECT.Instance;

    public override void Dispose()
    {
        gate.Dispose();
        VLAppDef.IPAddress = usualAddress;
        base.Dispose();
    }

    /// <summary>
    /// Ask reads this to choose the entry point, so a test sets it before its first Ask; the
    /// default is the blocking call.
    /// </summary>
    private bool isAskedOnTheLoop;

    [Theory]
    [InlineData(1, false)]
    [InlineData(10_000, false)]
    [InlineData(1, true)]
    [InlineData(10_000, true)]
    public void TheListReplacesTheLastOneHoweverItIsSplit(int chunkSize, bool onTheLoop)
    {
        isAskedOnTheLoop = onTheLoop;
        // Of the 101 worlds sent, 100 are kept: the query still succeeds, and entry 99 holds world
        // 100.
        Assert.Equal(0, Ask([Verdict(0), .. Enumerable.Range(1, 101).Select(World), End]));
        Assert.Equal((100, 100), (Network.mTOTAL_GATE_INFO_NUM, Network.mGATE_INFO[99].mWorldNumber));

        // A chunk size of 1 writes the answer byte by byte, so the reader must join partial
        // frames; 10,000 puts the four frames into one write, so it must also split them.
        Assert.Equal(0, Ask([Verdict(0), World(7), World(8), End], chunkSize));

        Assert.Equal([1, 0, 0, 0, .. BitConverter.GetBytes(VLAppCfg.APP_VERSION)], request);
        Assert.Equal(2, Network.mTOTAL_GATE_INFO_NUM);
        var world = Network.mGATE_INFO[1];
        Assert.Equal(
            (2, 8, "127.0.0.9", 50_100),
            (world.mActiveState, world.mWorldNumber, world.mWorldIP, world.mWorldPort)
        );
        // Entry 2 held world 3 after the first query, so an empty entry shows that the shorter
        // list cleared the old tail.
        Assert.Equal((0, ""), (Network.mGATE_INFO[2].mActiveState, Network.mGATE_INFO[2].mWorldIP));
    }

    /// <summary>
    /// A failed query sets the world count to 0 but leaves the entries, so world 1 from the first
    /// Ask must survive each case. The frame (2, 51) is one byte shorter than a world frame, and an
    /// answer without End fails once the server closes the connection.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachFailureHasItsCodeAndKeepsTheOldList(bool onTheLoop)
    {
        isAskedOnTheLoop = onTheLoop;
        (Frame[] Answer, int Code, string Logged)[] cases =
        [
            ([Verdict(1)], 3, ""),
            ([Verdict(2)], 4, ""),
            ([Verdict(9)], 5, ""),
            ([Verdict(0), World(2)], 2, "[GetGateInfo]secondsend:"),
            ([Frame.Of(7)], 2, "[GetGateInfo]:error"),
            ([Frame.Of(3).At(0, 0)], 2, "[GetGateInfo]:error"),
            ([Verdict(0), new Frame(2, 51)], 2, "[GetGateInfo]:error"),
        ];
        Ask([Verdict(0), World(1), End]);

        foreach (var (answer, code, logged) in cases)
        {
            // Tuple elements are evaluated left to right, so the query has ended before its errors
            // are taken. Taking them in each round keeps one case's errors out of the next.
            Assert.Equal((code, logged), (Ask(answer), string.Concat(TakeErrors())));
            Assert.Equal((0, 1), (Network.mTOTAL_GATE_INFO_NUM, Network.mGATE_INFO[0].mWorldNumber));
        }
        // A list that ends without a world has a code of its own, 6, although the verdict was 0.
        Assert.Equal(6, Ask([Verdict(0), End]));
    }

    [Fact]
    public void AGateThatIsSilentAbsentOrMisnamedEndsTheQuery()
    {
        // The listener's backlog completes the connection though nobody accepts it, so this query
        // connects and then runs out of time waiting for the answer.
        var impatient = new GateQuery { AnswerTimeout = TimeSpan.FromMilliseconds(20) };
        Assert.Equal(GateResult.NetworkFailure, impatient.Run(VLAppDef.IPAddress, 50_001));
        gate.Stop();
        Assert.Equal(2, Network.GetGateInfo());
        VLAppDef.IPAddress = "gate.example";
        Assert.Equal(1, Network.GetGateInfo());

        string[] steps = ["[GetGateInfo]secondsend", "[GetGateInfo]Connect", "[GetGateInfo]Socket"];
        Assert.Equal(steps, TakeErrors().Select(error => error.Split(':')[0]));
    }

    [Fact]
    public void AGateThatSaysNothingHoldsNoFrameOfTheLoop()
    {
        var impatient = new GateQuery { AnswerTimeout = TimeSpan.FromMilliseconds(300) };
        GateResult? result = null;
        var started = Stopwatch.StartNew();
        GameLoop.Invoke(() => Record().Forget());
        var startedIn = started.Elapsed;
        // The connection may be made before the loop looks, but the answer is waited for long enough to be seen.
        bool sawItWait = false;
        while (result is null && started.Elapsed < TimeSpan.FromSeconds(10))
        {
            sawItWait |= impatient.IsWaitingForTheGate;
            RunFrames();
        }

        // Returning within 200 ms, well under the 300 ms timeout, shows that the call did not wait
        // for the answer on the loop's thread.
        Assert.InRange(startedIn, TimeSpan.Zero, TimeSpan.FromMilliseconds(200));
        Assert.True(sawItWait);
        Assert.Equal(GateResult.NetworkFailure, result);
        Assert.False(impatient.IsWaitingForTheGate);
        Assert.Equal(["[GetGateInfo]secondsend:"], TakeErrors());

        async Task Record() => result = await impatient.RunAsync(VLAppDef.IPAddress, 50_001);
    }

    private static Frame Verdict(int verdict) => Frame.Of(1, verdict);

    private static Frame World(int number) => new Frame(2, 52).At(8, 2, number).At(16, "127.0.0.9").At(32, 50_100);

    /// <summary>
    /// Joining the server thread before returning guarantees that request is completely filled when
    /// a test reads it.
    /// </summary>
    private int Ask(Frame[] answer, int chunkSize = 10_000)
    {
        var server = new Thread(() =>
        {
            using var client = gate.AcceptTcpClient();
            client.NoDelay = true;
            client.GetStream().ReadExactly(request);
            foreach (var chunk in answer.SelectMany(frame => frame.Bytes).Chunk(chunkSize))
                client.GetStream().Write(chunk);
        })
        {
            IsBackground = true,
        };
        server.Start();
        var code = isAskedOnTheLoop ? AskOnTheLoop() : Network.GetGateInfo();
        server.Join();
        return code;
    }

    /// <summary>
    /// The continuation needs frames to run, so the loop is pumped until a code arrives. After ten
    /// seconds the result is -1, which no test expects, so a stuck query fails instead of hanging
    /// here.
    /// </summary>
    private static int AskOnTheLoop()
    {
        int? code = null;
        GameLoop.Invoke(() => Record().Forget());
        var started = Stopwatch.StartNew();
        while (code is null && started.Elapsed < TimeSpan.FromSeconds(10))
            RunFrames();
        return code ?? -1;

        async Task Record() => code = await Network.GetGateInfoAsync();
    }
}
