using System.Runtime.CompilerServices;

namespace Lotus.Protocol;

/// <summary>6 numbers held inside their record, so that a copy of the record has its own.</summary>
[InlineArray(Capacity)]
public struct Ints6
{
    public const int Capacity = 6;

    private int first;

    public readonly int Length => Capacity;
}
