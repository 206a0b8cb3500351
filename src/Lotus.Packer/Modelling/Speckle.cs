namespace Lotus.Packer.Modelling;

/// <summary>Randomness that depends on a place alone, so that every pack gives the same bytes.</summary>
public static class Speckle
{
    private const float CellsPerUnit = 997;

    /// <summary>A value from -1 to 1.</summary>
    public static float Value(Vector3 place, int seed)
    {
        uint hash = Mix((uint)seed);
        for (int axis = 0; axis < 3; axis++)
            hash = Mix(hash ^ (uint)(int)MathF.Round(place[axis] * CellsPerUnit));
        return hash / (float)uint.MaxValue * 2 - 1;
    }

    public static Vector3 Vector(Vector3 place, int seed) =>
        new(Value(place, seed * 3), Value(place, seed * 3 + 1), Value(place, seed * 3 + 2));

    private static uint Mix(uint value)
    {
        value = (value + 0x9E3779B9) * 0x85EBCA6B;
        value = (value ^ (value >> 13)) * 0xC2B2AE35;
        return value ^ (value >> 16);
    }
}
