namespace Lotus.Client.Tables;

/// <summary>One training step of an element category.</summary>
public sealed class VL_FIVE_ELE_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mCategory = row.Int(1);
    public readonly int mStep = row.Int(2);
    public readonly int mOpenLevel = row.Int(3);

    /// <summary>The silver that a try costs.</summary>
    public readonly int mPrice = row.Int(4);

    /// <summary>Three chances, in millionths.</summary>
    public readonly int[] mRate = row.Ints(5, 3);

    /// <summary>Two groups, each of two items that count together and how many of them a try takes.</summary>
    public readonly int[] mMaterial = row.Ints(6, 6);

    /// <summary>Two pairs of ability type and amount.</summary>
    public readonly int[] mGetAbility = row.Ints(7, 4);

    public readonly int mBonusPoint = row.Int(8);
}
