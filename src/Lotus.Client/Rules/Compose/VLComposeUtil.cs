using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_ITEM_GRADE;
using static Lotus.Client.Core.VLEnum.E_ITEM_SORT;
using static Lotus.Client.Rules.VLEnhanceUtil;
using ComposeList = System.Collections.Generic.IReadOnlyList<(int Slot, Lotus.Protocol.ITEM_FACTOR Item)>;

namespace Lotus.Client.Rules;

/// <summary>
/// Turning several items into a new one. The server draws the result; these rules say what may be offered, which
/// recipe that selects and what it costs. A list holds the offered items, with their slots, in the order placed.
/// </summary>
public static partial class VLComposeUtil
{
    public const int QiqongMaterialResultItem = 99326;
    public const int QiqongMaterialResultItem_JC = 99618;
    public const int SkillMaterialResultItem = 99327;
    public const int SkillCombineCost = 500_000;
    public const int Map_Material = 90263;
    public const int Map_Material_RE = 99352;
    public const int Map_MaterialResultItem = 99543;
    public const int GuildRaidTicket_Material = 90273;
    public const int GuildRaidTicket_Material_RE = 90275;
    public const int GuildRaidTicket_MaterialResultItem = 99663;
    public const int Dan_Material_ResultItem = 99616;
    public const int Material_Combine_ResultItem = 99631;

    /// <summary>How many items one compose takes.</summary>
    private const int GroupSize = 4;

    public static bool IsMaterialCombineItem(int itemIndex) =>
        MergeResult(itemIndex) != -1
        || itemIndex is Material_Combine_ResultItem or QiqongMaterialResultItem or QiqongMaterialResultItem_JC;

    /// <summary>The end of a line of merges, which is no material any more.</summary>
    public static bool IsMaterialCombineResultItem(int itemIndex) =>
        itemIndex
            is Material_Combine_ResultItem
                or QiqongMaterialResultItem
                or QiqongMaterialResultItem_JC
                or Dan_Material_ResultItem
                or Map_MaterialResultItem
                or GuildRaidTicket_MaterialResultItem;

    public static bool IsSkillCombineItem(VL_ITEM_DATA? item) =>
        item
            is {
                mSort: SKILL_BOOK,
                mIndex: (>= 40 and <= 57) or (>= 546 and <= 551) or (>= 600 and <= 605) or (>= 654 and <= 659),
            };

    public static bool IsEquipCombineItem(VL_ITEM_DATA? item) =>
        item is { mType: not GRADE_4, mSort: >= NECKLACE and <= MAKYO_MANDOLIN } && !VLItemUtil.IsBindItem(item);

    public static bool IsJewelCombineItem(VL_ITEM_DATA? item) => item is { mSort: JEWEL };

    public static bool IsPetCombineItem(VL_ITEM_DATA? item) => item is { mSort: MYSTIC };

    public static bool IsEventComposeItem(int itemIndex) => VLEventComposeDataTable.IsMaterialItem(itemIndex);

    /// <summary>What merging a material gives. Its index is -1 for what does not merge.</summary>
    public static ITEM_FACTOR GetMaterialNextItemFactor(int itemIndex) =>
        new() { mIndex = MergeResult(itemIndex), mDuplication = 1 };

    private static int MergeResult(int itemIndex) =>
        itemIndex switch
        {
            EnhanceMaterial_Bon => EnhanceMaterial_Bo,
            EnhanceMaterial_Bo => EnhanceMaterial_Mung,
            EnhanceMaterial_Mung => EnhanceMaterial_Sin,
            R_EnhanceMaterial_Bon => R_EnhanceMaterial_Bo,
            R_EnhanceMaterial_Bo => R_EnhanceMaterial_Mung,
            R_EnhanceMaterial_Mung => R_EnhanceMaterial_Sin,
            EnhanceMaterial_Sin or R_EnhanceMaterial_Sin => Material_Combine_ResultItem,
            VLQigongUtil.QiqongMaterial_JC or VLQigongUtil.RE_QiqongMaterial_JC => QiqongMaterialResultItem_JC,
            Map_Material or Map_Material_RE => Map_MaterialResultItem,
            GuildRaidTicket_Material or GuildRaidTicket_Material_RE => GuildRaidTicket_MaterialResultItem,
            _ when VLQigongUtil.IsBasicMaterial(itemIndex) => QiqongMaterialResultItem,
            _ when VLItemUtil.IsBasicStatPotion(itemIndex) => Dan_Material_ResultItem,
            _ => -1,
        };

    private static int GradeScore(E_ITEM_GRADE? grade) =>
        grade switch
        {
            GRADE_1 => 1,
            GRADE_2 => 2,
            GRADE_3 => 4,
            GRADE_4 => 8,
            _ => 0,
        };

    /// <summary>The grade that all of the items share; null when they are too few, unknown or mixed.</summary>
    private static E_ITEM_GRADE? SharedGrade(ComposeList list)
    {
        if (list.Count < GroupSize)
            return null;

        var shared = E_ITEM_GRADE.NONE;
        foreach (var (_, factor) in list)
        {
            if (VLItemUtil.Find(factor.mIndex) is not { } item || (shared != E_ITEM_GRADE.NONE && item.mType != shared))
                return null;
            shared = item.mType;
        }
        return shared;
    }

    /// <summary>Adds up values that come from the server, which must not be able to make a sum overflow.</summary>
    private static int Total(IEnumerable<(int Slot, ITEM_FACTOR Item)> entries, Func<ITEM_FACTOR, int> valueOf) =>
        int.CreateSaturating(entries.Sum(entry => (long)valueOf(entry.Item)));
}
