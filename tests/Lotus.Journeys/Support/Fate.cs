namespace Lotus.Journeys.Support;

/// <summary>
/// The realm's chance, with the next rolls of its growth tables chosen in advance. Those tables roll in millionths,
/// and nothing else does, so the rest of the world keeps to its seed.
/// </summary>
public sealed class Fate() : Random(1)
{
    private const int Millionths = 1_000_000;

    /// <summary>Below every chance.</summary>
    public const int Lucky = 0;

    /// <summary>Above every chance.</summary>
    public const int Unlucky = Millionths - 1;

    private readonly Queue<int> rolls = [];

    public void Deal(params int[] next)
    {
        foreach (var roll in next)
            rolls.Enqueue(roll);
    }

    public override int Next(int maxValue) =>
        maxValue == Millionths && rolls.TryDequeue(out var roll) ? roll : base.Next(maxValue);
}
