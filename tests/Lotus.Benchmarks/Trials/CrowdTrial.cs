using Lotus.Client.World;

namespace Lotus.Benchmarks.Trials;

/// <summary>The headless client in a crowd that fills its slot tables, and then in a tenth of it.</summary>
internal static class CrowdTrial
{
    private const float SettlingSeconds = 15;
    private const int TimedFrames = 1800;
    private const int CountedFrames = 600;
    private const int FramesPerBurst = 4;

    public static (double, string)[] Measure(RemoteRealm realm)
    {
        using var client = ClientRun.Headless(realm);
        client.PlayAsVeteran();
        client.Travel(Cue.HomeField);

        var full = TimeCrowd(client, realm, share: 1);
        CheckSlotsAreFull();
        var allocated = AllocatedInQuietFrames(realm).Average();
        var tenth = TimeCrowd(client, realm, share: 0.1f);

        return
        [
            (full.Median(), "ms"),
            (full.Percentile(99) / full.Median(), "ratio"),
            (full.Median() / tenth.Median(), "ratio"),
            (allocated, "bytes"),
        ];
    }

    /// <summary>The milliseconds of each frame, once the crowd has come into view.</summary>
    private static double[] TimeCrowd(ClientRun client, RemoteRealm realm, float share)
    {
        realm.Give(Cue.Crowd, share);
        client.Driver.Wait(SettlingSeconds);

        var times = new double[TimedFrames];
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            GameLoop.RunFrame();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            realm.Tick(Clock.UnscaledDeltaTime);
        }
        return times;
    }

    /// <summary>Such a crowd leaves hardly a frame without a message, so here the realm sends them in bursts.</summary>
    private static List<long> AllocatedInQuietFrames(RemoteRealm realm)
    {
        List<long> allocated = [];
        for (var frame = 0; frame < CountedFrames; frame++)
        {
            if (frame % FramesPerBurst == 0)
                realm.Tick(Clock.UnscaledDeltaTime * FramesPerBurst);

            var isQuiet = !ClientRun.IsMessageWaiting;
            var before = GC.GetAllocatedBytesForCurrentThread();
            GameLoop.RunFrame();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (isQuiet)
                allocated.Add(bytes);
        }
        return allocated;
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
