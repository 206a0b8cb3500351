namespace Lotus.Protocol;

/// <summary>One item, wherever it lies. A plain copy is a full snapshot, and the default is an empty slot.</summary>
public struct ITEM_FACTOR
{
    public const int Size = 72;

    /// <summary>The key of the item table; 0 in an empty slot.</summary>
    public int mIndex;

    /// <summary>The size of the stack, or the amount of a money item.</summary>
    public int mDuplication;

    public int mImprove;
    public int mMelt;
    public int mSocketCount;

    /// <summary>The item index of the jewel in each socket.</summary>
    public Ints5 mSocketInfo;

    public int mRandomCount;
    public Ints5 mRandomInfo;
    public int mExperience;
    public int mUniqueNumber;

    /// <summary>Empties the sockets and random options. The other fields keep their values.</summary>
    public void Initialize()
    {
        mSocketInfo = default;
        mRandomInfo = default;
    }

    public void Assign(in ITEM_FACTOR source) => this = source;
}
