namespace Lotus.Client.Tables;

/// <summary>
/// A pet. Each ability holds a spare value, the part that grows with the pet and the bonus at full growth.
/// </summary>
public sealed class VL_PET_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mItemIndex = row.Int(1);
    public readonly int mMaxExp = row.Int(2);
    public readonly int mMaxStep = row.Int(3);
    public readonly int mDataNumber3D = row.Int(4);

    /// <summary>One switch per ability below, in their order; not 0 when the pet grants it.</summary>
    public readonly int[] mUseStat = row.Ints(5, 10);

    public readonly int[] mAddAtk = row.Ints(6, 3);
    public readonly int[] mAddDef = row.Ints(7, 3);
    public readonly int[] mAddHp = row.Ints(8, 3);
    public readonly int[] mAddMp = row.Ints(9, 3);
    public readonly int[] mAddEleAtk = row.Ints(10, 3);
    public readonly int[] mAddEleDef = row.Ints(11, 3);
    public readonly int[] mAddCri = row.Ints(12, 3);
    public readonly int[] mAddCriDef = row.Ints(13, 3);
    public readonly int[] mAddExp = row.Ints(14, 3);

    /// <summary>In tenths.</summary>
    public readonly int[] mAddAbNormalDef = row.Ints(15, 3);
}
