using System.Runtime;
using Lotus.Client.World;

namespace Lotus.Benchmarks.Trials;

/// <summary>
/// The headless client in a busy crowd that fills its slot tables, and in a half and a quarter of it, taken by turns
/// so that a spell of load on the machine falls on every size alike. Each size is first played untimed until the
/// runtime stops replacing the code that its frames run, and the realm's turns are awaited awake.
/// </summary>
internal static class CrowdTrial
{
    private const float SettlingSeconds = 15;
    private const float WarmingSeconds = 24;
    private const float QuietSeconds = 2;
    private const float LongestWarmingSeconds = 60;
    private const int Rounds = 3;
    private const int TimedFramesPerRound = 600;
    private const int CountedFrames = 600;

    /// <summary>Smallest first, so that the last round leaves the whole crowd in for the counts that follow.</summary>
    private static readonly float[] Shares = [0.25f, 0.5f, 1];

    public static (double, string)[] Measure(RemoteRealm realm)
    {
        realm.WaitsAwake = true;
        using var client = ClientRun.Headless(realm);
        client.PlayAsVeteran();
        client.Travel(Cue.HomeField);
        WarmUp(client, realm);

        var times = Array.ConvertAll(Shares, _ => new List<double>(Rounds * TimedFramesPerRound));
        for (var round = 0; round < Rounds; round++)
        {
            for (var size = 0; size < Shares.Length; size++)
                times[size].AddRange(TimeCrowd(client, realm, Shares[size]));
        }
        CheckSlotsAreFull();
        var allocated = AllocatedPerFrame(realm);

        var (quarter, half, full) = (times[0].Median(), times[1].Median(), times[^1]);
        var growth = Math.Max(full.Median() / half, half / quarter);
        return
        [
            (full.Median(), "ms"),
            (full.Percentile(99) / full.Median(), "ratio"),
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

    /// <summary>The milliseconds of each frame, once the crowd has come into view.</summary>
    private static double[] TimeCrowd(ClientRun client, RemoteRealm realm, float share)
    {
        Gather(client, realm, share);

        var times = new double[TimedFramesPerRound];
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            GameLoop.RunFrame();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            realm.Tick(Clock.UnscaledDeltaTime);
        }
        return times;
    }

    /// <summary>
    /// The mean bytes that the whole process allocates in a frame, on any thread, while the realm sends what a busy
    /// field brings: moves, blows and chatter.
    /// </summary>
    private static double AllocatedPerFrame(RemoteRealm realm)
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < CountedFrames; frame++)
        {
            GameLoop.RunFrame();
            realm.Tick(Clock.UnscaledDeltaTime);
        }
        return (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / CountedFrames;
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
