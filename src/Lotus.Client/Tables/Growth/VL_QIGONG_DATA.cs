namespace Lotus.Client.Tables;

/// <summary>One qigong page. Its index is the character's qigong line plus 1.</summary>
public sealed class VL_QIGONG_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mCategory = row.Int(1);
    public readonly int mPage = row.Int(2);
    public readonly int mOpenLevel = row.Int(3);

    /// <summary>The most tries on the page, and how many of the three ability grids it uses.</summary>
    public readonly int[] mMaxStep = row.Ints(4, 2);

    /// <summary>The first value is the gold that a try costs.</summary>
    public readonly int[] mPrice = row.Ints(5, 2);

    /// <summary>The chances of the least, the middle and the best outcome.</summary>
    public readonly int[] mRate = row.Ints(6, 3);

    /// <summary>Two pairs of material item and count, then the silver price.</summary>
    public readonly int[] mMaterial = row.Ints(7, 5);

    /// <summary>Each ability grid has a line per step: a spare value, the ability type and the amount.</summary>
    public readonly int[,] mGetAbility_1 = row.Grid(8, 30, 3);

    public readonly int[,] mGetAbility_2 = row.Grid(9, 30, 3);
    public readonly int[,] mGetAbility_3 = row.Grid(10, 30, 3);

    /// <summary>A line per tribe weapon: a spare value, the skill and its bonus at the highest step.</summary>
    public readonly int[,] mBonusSkill = row.Grid(11, 9, 3);
}
