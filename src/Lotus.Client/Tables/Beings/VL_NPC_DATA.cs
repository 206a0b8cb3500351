namespace Lotus.Client.Tables;

/// <summary>A non-player character.</summary>
public sealed class VL_NPC_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mNameID = row.Int(1);
    public readonly int mTribe = row.Int(2);
    public readonly int mType = row.Int(3);

    /// <summary>The model number.</summary>
    public readonly int mDataSortNumber = row.Int(4);

    public readonly Vector3 mSize = row.Tenths(5);
    public readonly int[] mFrameInfo = row.Ints(6, 2);
    public readonly int mLevel = row.Int(7);
    public readonly int mSpeechNum = row.Int(8);

    /// <summary>The string ids of the speech bubbles; 0 for an empty slot.</summary>
    public readonly int[] mSpeech = row.Ints(9, 3);

    /// <summary>The portrait's icon id; below 1 there is none.</summary>
    public readonly int m2DDataSortNumber = row.Int(10);

    public float ObjectRadius => Math.Min(mSize.X, mSize.Z) / 2;

    public float ObjectHeight => mSize.Y;
}
