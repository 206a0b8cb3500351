using System.Runtime;
using Lotus.Client.World;
using Lotus.Engine.Hosting;

namespace Lotus.Benchmarks.Trials;

/// <summary>
/// The headless client in a busy crowd that fills its slot tables, and in half of it, taken by turns so that a spell
/// of load on the machine falls on both alike. Each size is first played untimed until the runtime stops replacing the
/// code that its frames run, and the realm's turns are awaited awake.
/// </summary>
/// <remarks>
/// The growth is taken from the half to the whole, and not from a quarter as well: what a quarter's frame reads fits in
/// what a processor may keep of the shared cache at some moments and not at others, as the others' work leaves it, so
/// that its rounds spread the most; the whole crowd's never fits, and the half's only in part. Each round's ratio pairs
/// the two sizes timed one after the other, and the median of the rounds leaves out those that the machine slowed on
/// one side.
/// </remarks>
internal static class CrowdTrial
{
    private const float SettlingSeconds = 15;
    private const float WarmingSeconds = 24;
    private const float QuietSeconds = 2;
    private const float LongestWarmingSeconds = 60;
    private const int Rounds = 5;
    private const int TimedFramesPerRound = 600;

    // Ten seconds of the game's time in frames of a sixtieth, as the headless clock steps.
    private const int CountedFrames = 600;
    private const float CountedSeconds = 10;
    private const float HuntSettlingSeconds = 5;

    private const float Half = 0.5f;
    private const float Whole = 1;

    /// <summary>The half first, so that each round leaves the whole crowd in, the last for the counts that follow.</summary>
    private static readonly float[] Shares = [Half, Whole];

    public static (double, string)[] Measure(RemoteRealm realm)
    {
        Turns.AreTaken = true;
        realm.WaitsAwake = true;
        using var client = ClientRun.Headless(realm);
        client.PlayAsVeteran();
        client.Travel(Cue.HomeField);
        WarmUp(client, realm);

        // Each round's whole crowd is weighed against the half that came just before it.
        List<double> full = new(Rounds * TimedFramesPerRound);
        List<double> fullProcessor = new(Rounds * TimedFramesPerRound);
        var growths = new double[Rounds];
        for (var round = 0; round < Rounds; round++)
        {
            var half = TimeCrowd(client, realm, Half).Times.Median();
            var (whole, processor) = TimeCrowd(client, realm, Whole);
            full.AddRange(whole);
            fullProcessor.AddRange(processor);
            growths[round] = whole.Median() / half;
        }
        CheckSlotsAreFull();
        var allocated = AllocatedPerFrame(client, realm);

        var growth = growths.Median();
        return
        [
            (full.Median(), "ms"),
            (fullProcessor.Percentile(99) / fullProcessor.Median(), "ratio"),
            (growth, "ratio"),
            (allocated, "bytes"),
        ];
    }

    /// <summary>
    /// The runtime recompiles a method, optimised, once it has been called often, on a thread of its own, and a crowd
    /// that has just arrived leaves it thousands to do, which the first timed rounds would otherwise meet: hundreds of
    /// methods replaced while the quarter's is timed. So each size is played until a stretch of its frames has had
    /// nothing recompiled, or, should rare code keep coming, for at most a minute of play. It is played for a fixed
    /// while first, which is nearly always enough, so that every run times its rounds at the same moments of the
    /// realm's wars and news, which follow the realm's clock.
    /// </summary>
    private static void WarmUp(ClientRun client, RemoteRealm realm)
    {
        foreach (var share in Shares)
        {
            Gather(client, realm, share);
            client.Driver.Wait(WarmingSeconds - QuietSeconds);
            var end = Clock.UnscaledTime + LongestWarmingSeconds;
            long compiled;
            do
            {
                compiled = JitInfo.GetCompiledMethodCount();
                client.Driver.Wait(QuietSeconds);
            } while (JitInfo.GetCompiledMethodCount() != compiled && Clock.UnscaledTime < end);
        }
    }

    private static void Gather(ClientRun client, RemoteRealm realm, float share)
    {
        realm.Give(Cue.Crowd, share);
        client.Driver.Wait(SettlingSeconds);
    }

    /// <summary>
    /// The milliseconds of each frame, once the crowd has come into view, less what its thread waited for a processor
    /// that the machine's other work held, and the processor time that the thread had in each.
    /// </summary>
    private static (double[] Times, double[] Processor) TimeCrowd(ClientRun client, RemoteRealm realm, float share)
    {
        Gather(client, realm, share);

        var times = new double[TimedFramesPerRound];
        var processor = new double[TimedFramesPerRound];
        for (var frame = 0; frame < times.Length; frame++)
        {
            var waited = ThreadClock.WaitedMilliseconds;
            var start = Stopwatch.GetTimestamp();
            var began = ThreadClock.Milliseconds;
            GameLoop.RunFrame();
            processor[frame] = ThreadClock.Milliseconds - began;
            times[frame] =
                Stopwatch.GetElapsedTime(start).TotalMilliseconds - (ThreadClock.WaitedMilliseconds - waited);
            realm.Tick(Clock.UnscaledDeltaTime);
            Turns.Take();
        }
        return (times, processor);
    }

    /// <summary>The mean bytes of a frame of the hunt amid the crowd, while the realm sends moves, blows and chatter.</summary>
    private static double AllocatedPerFrame(ClientRun client, RemoteRealm realm)
    {
        var turn = new CameraTurn(
            new Driver(() =>
            {
                GameLoop.RunFrame();
                realm.Tick(Clock.UnscaledDeltaTime);
                Turns.Take();
            }),
            GameLoop.Host.ScreenSize
        );
        return HuntAllocations.PerFrame(client, turn, HuntSettlingSeconds, CountedSeconds, CountedFrames);
    }

    public static void CheckSlotsAreFull()
    {
        var game = VLGame.Instance!;
        int[] freeSlots =
        [
            game.FindInvalidPlayerClientIndex(),
            game.FindInvalidMonsterClientIndex(),
            game.FindInvalidNPCClientIndex(),
            game.FindInvalidItemClientIndex(),
        ];
        if (freeSlots.Any(slot => slot >= 0))
            throw new InvalidOperationException($"The crowd left slots free: {string.Join(", ", freeSlots)}.");
    }
}
