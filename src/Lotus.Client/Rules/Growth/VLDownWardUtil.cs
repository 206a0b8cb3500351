/*
 * Decides whether an item can be lowered and at what price. Both answers come from TermsFor, which
 * picks the table row by the character's current level and the column by the item's grade, so they
 * can change when the character levels up.
 */
using static Lotus.Client.Core.VLEnum.E_ITEM_GRADE;

namespace Lotus.Client.Rules;

/// <summary>Lowering an item of grade 3 or 4 to a level that the current character can wear.</summary>
public static class VLDownWardUtil
{
    private const int HighestAppearance = 2;
    private const int LevelToLowerHighestAppearance = 148;

    private static int MyLevel => VL_GLOBAL_DATA.CUR_AVATAR.mLevel;

    public static bool ISDownWardOK(VL_ITEM_DATA? item)
    {
        if (item is null || TermsFor(item) is not [var targetLevel, ..])
            return false;

        // At level 147 such an item is refused, at 148 no longer. Only grade 4 is held to this.
        var outOfReach = item.mAppear[0] == HighestAppearance && MyLevel < LevelToLowerHighestAppearance;
        if (item.mType == GRADE_4 && (targetLevel == 0 || outOfReach))
            return false;

        // An equal level is refused too, since nothing would be lowered.
        return targetLevel < item.mLevel;
    }

    public static bool ISDownWardOK(int itemIndex) => ISDownWardOK(VLItemUtil.Find(itemIndex));

    /// <summary>In silver; -1 without a recipe.</summary>
    public static int DownWardPrice(VL_ITEM_DATA? item) => TermsFor(item)?[1] ?? -1;

    public static int DownWardPrice(int itemIndex) => DownWardPrice(VLItemUtil.Find(itemIndex));

    /// <summary>
    /// Position 0 holds the target level and position 1 the price.
    /// </summary>
    private static int[]? TermsFor(VL_ITEM_DATA? item)
    {
        var recipe = VLItemDownwardDataTable.ItemDownwardDataDic.Find(
            MyLevel,
            static (row, level) => Band.Holds(row.mUserLevel, level)
        );
        return item?.mType switch
        {
            GRADE_3 => recipe?.mReward1,
            GRADE_4 => recipe?.mReward2,
            _ => null,
        };
    }
}
