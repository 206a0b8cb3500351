namespace Lotus.Benchmarks;

/// <summary>
/// Lets the trial of this build and the same trial of another build share the machine by turns of a couple of
/// seconds, so that what the machine does meanwhile, its other work and what that leaves of the shared cache, reaches
/// both alike. A trial that takes turns says so on its output and waits on its input for its next turn; the bench that
/// started both hands the turn on. Nothing in it allocates, so that it may come amid frames whose bytes are counted.
/// </summary>
internal static class Turns
{
    /// <summary>The option by which a trial is told to take turns.</summary>
    public const string Option = "--by-turns";

    /// <summary>The line with which a trial hands its turn on.</summary>
    public const string Handed = "turn handed on";

    /// <summary>What the bench writes to a trial to give it the next turn.</summary>
    public const string Go = "go";

    /// <summary>
    /// Long enough that a turn holds a few hundred frames of the headless crowd and a score of the crowded window's,
    /// and the caches that the other build's turn took are soon filled again; short enough that a spell of load on the
    /// machine falls on many turns of both.
    /// </summary>
    private static readonly long TurnTicks = Stopwatch.Frequency * 2;

    private static readonly byte[] HandedLine = System.Text.Encoding.ASCII.GetBytes(Handed + "\n");
    private static readonly byte[] Read = new byte[1];
    private static Stream? output;
    private static Stream? input;
    private static long turnStart;

    /// <summary>Whether this process takes turns, and may now hand its turn on between frames.</summary>
    public static bool AreTaken { get; set; }

    /// <summary>Waits for this process's first turn, before its trial does anything.</summary>
    public static void Begin()
    {
        output = Console.OpenStandardOutput();
        input = Console.OpenStandardInput();
        HandOn();
    }

    /// <summary>
    /// Hands the turn on, between two frames, once this process has had it for a turn's length, and waits for its next.
    /// </summary>
    /// <returns>Whether it did, and so was kept waiting since its last frame.</returns>
    public static bool Take()
    {
        if (!AreTaken || output is null || Stopwatch.GetTimestamp() - turnStart < TurnTicks)
            return false;

        HandOn();
        return true;
    }

    private static void HandOn()
    {
        Console.Out.Flush();
        output!.Write(HandedLine);
        output.Flush();
        while (input!.Read(Read) == 1 && Read[0] != '\n') { }
        turnStart = Stopwatch.GetTimestamp();
    }
}
