namespace Lotus.Client.Tables;

/// <summary>A character's base values at one level. The arrays of three hold one value per tribe.</summary>
public sealed class VL_LEVEL_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>The first value is the experience that fills this level.</summary>
    public readonly int[] mRangeInfo = row.Ints(1, 4);

    public readonly int[] mAttackPower = row.Ints(2, 3);
    public readonly int[] mDefensePower = row.Ints(3, 3);
    public readonly int[] mAttackSuccess = row.Ints(4, 3);
    public readonly int[] mAttackBlock = row.Ints(5, 3);
    public readonly int[] mElementAttackPower = row.Ints(6, 3);
    public readonly int[] mElementDefensePower = row.Ints(7, 3);
    public readonly int[] mLife = row.Ints(8, 3);
    public readonly int[] mMana = row.Ints(9, 3);

    /// <summary>Strength, wisdom, vitality and ki.</summary>
    public readonly int[] mStat = row.Ints(10, 4);
}
