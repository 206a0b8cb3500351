namespace Lotus.Client.Rules;

/// <summary>The boxes that open into other items.</summary>
public static class VLGachaTableUtil
{
    public static int GetMyGachaTableIndex(int itemIndex) => FindByBox(itemIndex)?.mIndex ?? -1;

    /// <summary>How many free slots opening the box takes; -1 without a row.</summary>
    public static int GetGachaRewardAmount(VL_GACHA_DATA? gacha) =>
        gacha?.mSelectCount switch
        {
            null => -1,
            [1, _] => 1,
            [0, var granted] => granted,
            _ => 0,
        };

    internal static VL_GACHA_DATA? FindByBox(int itemIndex) =>
        VLGachaDataTable.GachaDataTable.Find(itemIndex, static (row, box) => row.mUseItemIndex == box);
}
