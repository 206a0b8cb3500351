namespace Lotus.Client.Tables;

/// <summary>One enhance step. An item at +N reads the row whose index is N + 1.</summary>
public sealed class VL_ITEM_ENHANCE_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mStep = row.Int(1);

    /// <summary>1 when the item can be enhanced further.</summary>
    public readonly int mComplete = row.Int(2);

    /// <summary>How much the item's values rise, in thousandths.</summary>
    public readonly int mLevelUpValue = row.Int(3);

    /// <summary>Each material option holds the item, the success chance in millionths and the silver price.</summary>
    public readonly int[] mMaterial_1 = row.Ints(4, 4);

    public readonly int[] mMaterial_2 = row.Ints(5, 4);
    public readonly int[] mMaterial_3 = row.Ints(6, 4);
    public readonly int[] mMaterial_4 = row.Ints(7, 4);
    public readonly int[] mMaterial_5 = row.Ints(8, 4);

    /// <summary>The chance, in millionths, that a failure destroys the item.</summary>
    public readonly int mDestroyRate = row.Int(9);
}
