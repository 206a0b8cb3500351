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

        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return (heap, process.WorkingSet64);
    }
}
