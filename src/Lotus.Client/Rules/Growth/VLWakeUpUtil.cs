/*
 * Decides which items can be awakened or transcended and what either costs. The overloads that
 * take an index fetch the row through VLItemUtil.Find, and a null row fails the patterns. The item
 * checks start from grade and level, while the awakening price comes from a table row and the
 * transcendence price is a constant.
 */
using static Lotus.Client.Core.VLEnum.E_ITEM_GRADE;

namespace Lotus.Client.Rules;

/// <summary>Awakening and transcendence, the growth of the highest items.</summary>
public static class VLWakeUpUtil
{
    private const int LowestWakeUpLevel = 113;
    private const int LowestGrade3TranscendenceLevel = 105;
    private const int LowestGrade4TranscendenceLevel = 149;
    private const int TranscendencePrice = 1_000_000;
    private const int PaidInGold = 0;

    public static bool ISWakeUpOk(VL_ITEM_DATA? item) =>
        item is { mLevel: >= LowestWakeUpLevel, mType: GRADE_3 or GRADE_4 };

    public static bool ISWakeUpOk(int itemIndex) => ISWakeUpOk(VLItemUtil.Find(itemIndex));

    /// <summary>What awakening with a material costs; -1 for what is no such material.</summary>
    public static int GetWakeupPrice(int materialIndex, out bool isgold)
    {
        var means = VLItemWakeUpDataTable.IsMaterialItem(materialIndex)
            ? VLItemWakeUpDataTable.ItemWakeUpDataDic.Find(materialIndex, static (row, item) => row.mMeans[0] == item)
            : null;
        // Without a row both reads give null, so isgold is false and the price -1; false means
        // another currency only when the price is not -1.
        isgold = means?.mMeans[1] == PaidInGold;
        return means?.mMeans[2] ?? -1;
    }

    public static bool IsTranscendenceMaterialItem(int itemIndex) => itemIndex is 99642 or 99643;

    /// <summary>In silver.</summary>
    public static int GetTranscendencePrice() => TranscendencePrice;

    public static bool IsTranscendenceObjectItem(VL_ITEM_DATA? item)
    {
        // Stays -1 when the table lacks the key, whereas a text that does not parse refuses every
        // item. The limit binds grade 4 alone: with a limit of 2, mAppear[0] of 1 passes and 2
        // does not.
        var appearanceLimit = -1;
        if (
            VLContentDataTable.TRY_GET_DATA(VL_CONTENT_KEY.MAX_SIN_APPEAR, out var text)
            && !TableRow.TryParseInt(text, out appearanceLimit)
        )
            return false;

        return item switch
        {
            { mType: GRADE_4, mLevel: >= LowestGrade4TranscendenceLevel } => item.mAppear[0] < appearanceLimit,
            { mType: GRADE_3, mLevel: >= LowestGrade3TranscendenceLevel } => true,
            _ => false,
        };
    }

    public static bool IsTranscendencePossibleItem(int itemIndex) =>
        IsTranscendenceObjectItem(VLItemUtil.Find(itemIndex));
}
