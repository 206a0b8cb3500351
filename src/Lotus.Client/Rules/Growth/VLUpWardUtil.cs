using static Lotus.Client.Core.VLEnum.E_ITEM_GRADE;

namespace Lotus.Client.Rules;

/// <summary>Raising the level of an item of grade 3 or 4. Levels and prices are -1 without a recipe.</summary>
public static class VLUpWardUtil
{
    public static int GetUpWardNextLevel(VL_ITEM_DATA? item) => RecipeFor(item)?.mReward[0] ?? -1;

    public static int GetUpWardNextLevel(int itemIndex) => GetUpWardNextLevel(VLItemUtil.Find(itemIndex));

    /// <summary>The recipe must be open, and the character able to wear its result.</summary>
    public static bool ISUpWardOK(VL_ITEM_DATA? item) =>
        RecipeFor(item) is { mComplete: 1 } recipe && VL_GLOBAL_DATA.CUR_AVATAR.mLevel >= recipe.mReward[0];

    public static bool ISUpWardOK(int itemIndex) => ISUpWardOK(VLItemUtil.Find(itemIndex));

    public static int UpWardPrice(VL_ITEM_DATA? item) => RecipeFor(item)?.mReward[1] ?? -1;

    public static int UpWardPrice(int itemIndex) => UpWardPrice(VLItemUtil.Find(itemIndex));

    private static VL_ITEM_UPWARD_DATA? RecipeFor(VL_ITEM_DATA? item) =>
        item is { mType: GRADE_3 or GRADE_4 }
            ? VLItemUpwardDataTable.ItemUpwardDataDic.Find(
                item,
                static (recipe, item) => recipe.mItemLevel == item.mLevel && recipe.mTier == item.mType - GRADE_3
            )
            : null;
}
