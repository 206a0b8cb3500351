/*
 * Holds plain running sums: each GrowthRun fills its own tally attempt by attempt, and the
 * simulation adds those of finished runs into a total with Add.
 */
namespace Lotus.Client.Rules;

/// <summary>What one run at the forge took, or several together.</summary>
internal sealed class GrowthTally
{
    public ulong Attempts { get; set; }
    public ulong Successes { get; set; }
    public ulong Failures { get; set; }
    public ulong Destructions { get; set; }
    public ulong Silver { get; set; }

    public void Add(GrowthTally run)
    {
        Attempts += run.Attempts;
        Successes += run.Successes;
        Failures += run.Failures;
        Destructions += run.Destructions;
        Silver += run.Silver;
    }
}
