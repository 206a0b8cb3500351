using System.Runtime.CompilerServices;

namespace Lotus.Protocol;

/// <summary>5 numbers held inside their record, so that a copy of the record has its own.</summary>
[InlineArray(Capacity)]
public struct Ints5
{
    public const int Capacity = 5;

    private int first;

    public readonly int Length => Capacity;
}
