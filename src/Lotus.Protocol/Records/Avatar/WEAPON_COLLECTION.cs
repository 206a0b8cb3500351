namespace Lotus.Protocol;

/// <summary>One entry of a character's weapon collection.</summary>
public struct WEAPON_COLLECTION
{
    public const int Size = 28;

    /// <summary>The row of the weapon-collection table; 0 in an empty entry.</summary>
    public int mIndex;

    /// <summary>1 for each socket of the row that is registered.</summary>
    public Ints6 mSocket;

    public void Initialize() => mSocket = default;

    public void Assign(in WEAPON_COLLECTION source) => this = source;
}
