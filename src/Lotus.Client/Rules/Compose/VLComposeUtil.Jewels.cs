/*
 * Scores jewels by grade and finds the gem recipe whose band holds the total. GetGemIndex adds up
 * GetMyGemScore for each jewel and hands the sum to GetMyGemIndex.
 */
using ComposeList = System.Collections.Generic.IReadOnlyList<(int Slot, Lotus.Protocol.ITEM_FACTOR Item)>;

namespace Lotus.Client.Rules;

public static partial class VLComposeUtil
{
    public static bool GetMyGemScore(int itemIndex, out int score)
    {
        var item = VLItemUtil.Find(itemIndex);
        score = IsJewelCombineItem(item) ? GradeScore(item?.mType) : 0;
        return score > 0;
    }

    /// <summary>Finds the recipe for a score.</summary>
    public static bool GetMyGemIndex(int score, out int index)
    {
        var recipes = VLGemComposeDataTable.GemComposeDic.Values;
        index = recipes.FirstOrDefault(row => Band.Holds(row.wTierCondition, score))?.mIndex ?? -1;
        return index != -1;
    }

    /// <summary>Finds the recipe for the first four jewels.</summary>
    public static bool GetGemIndex(ComposeList list, out int index)
    {
        // Stays 0 when the list is too short or holds an unfit item, but becomes -1 when no band
        // fits, so go by the return value.
        index = 0;
        if (list.Count < GroupSize)
            return false;

        var total = 0;
        foreach (var (_, jewel) in list.Take(GroupSize))
        {
            // One item that is no jewel, or has no scoring grade, fails the whole group.
            if (!GetMyGemScore(jewel.mIndex, out var score))
                return false;
            total += score;
        }
        return GetMyGemIndex(total, out index);
    }
}
