namespace Lotus.Benchmarks.Trials;

/// <summary>The headless client on a round of three zones, so that both weighings are made in the same one.</summary>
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

        var early = LiveHeapAfter(client, EarlyMoves);
        var late = LiveHeapAfter(client, AllMoves - EarlyMoves);
        return [(late / early, "ratio")];
    }

    private static double LiveHeapAfter(ClientRun client, int moves)
    {
        for (var move = 0; move < moves; move++)
        {
            client.Travel(Round[move % Round.Length]);
            client.Driver.Wait(StaySeconds);
        }
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
