namespace Lotus.Journeys.Support;

/// <summary>The realm's chance, always falling the player's way: every combine succeeds, and every jackpot is won.</summary>
public sealed class Lucky : Random
{
    public override int Next(int maxValue) => 0;

    public override int Next(int minValue, int maxValue) => minValue;

    public override double NextDouble() => 0;
}
