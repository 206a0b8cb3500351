using System.Runtime.CompilerServices;

namespace Lotus.Protocol;

/// <summary>2 numbers held inside their record, so that a copy of the record has its own.</summary>
[InlineArray(Capacity)]
public struct Ints2
{
    public const int Capacity = 2;

    private int first;

    public readonly int Length => Capacity;
}
