namespace Lotus.Client.Rules;

/// <summary>A range of levels or scores as the tables write it: the lowest value, then the highest.</summary>
internal static class Band
{
    public static bool Holds(int[] band, int value) => band[0] <= value && value <= band[1];

    public static bool Holds(int[] band, float value) => band[0] <= value && value <= band[1];
}
