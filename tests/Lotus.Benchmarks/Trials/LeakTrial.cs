namespace Lotus.Benchmarks.Trials;

/// <summary>
/// The headless client on a round of three zones, so that both weighings are made in the same one: its live heap, and
/// all that the process holds in memory, the native side and the runtime's own included.
/// </summary>
internal static class LeakTrial
{
    private const int EarlyMoves = 3;
    private const int AllMoves = 30;
    private const float StaySeconds = 5;

    private static readonly Cue[] Round = [Cue.HomeField, Cue.ForeignField, Cue.Village];

    public static (double, string)[] Measure(RemoteRealm realm)
    {
        using var client = ClientRun.Headless(realm);
        client.PlayAsVeteran();

        var early = WeighAfter(client, EarlyMoves);
        var late = WeighAfter(client, AllMoves - EarlyMoves);
        return [(late.Heap / early.Heap, "ratio"), (late.Resident / early.Resident, "ratio")];
    }

    private static (double Heap, double Resident) WeighAfter(ClientRun client, int moves)
    {
        for (var move = 0; move < moves; move++)
        {
            client.Travel(Round[move % Round.Length]);
            client.Driver.Wait(StaySeconds);
        }

        // The collector keeps what it once took, to fill again, and a zone move that held more for a while, as the last
        // zone's content goes while the next one's comes, leaves it holding more: that is kept memory, not held. So the
        // process is weighed after a collection that gives every free page back, as it would under the system's need.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var heap = GC.GetTotalMemory(forceFullCollection: false);
        using var process = Process.GetCurrentProcess();
        return (heap, process.WorkingSet64);
    }
}
