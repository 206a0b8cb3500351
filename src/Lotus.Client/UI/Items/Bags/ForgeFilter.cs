using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_FORGE_TYPE;

namespace Lotus.Client.UI.Items;

/// <summary>
/// What the forge's bag lists for the work it is set to. Worn pieces and bag items pass different bind and tribe
/// tests on purpose: the forge may grow a worn piece that it would not take from the bag.
/// </summary>
internal static class ForgeFilter
{
    private const int NothingToTranscend = 816230;
    private const int NothingToAwaken = 816231;
    private const int NothingForThisWork = 816232;

    private static E_FORGE_TYPE Work => VLUIInventoryBag.Bagflags.ForgeType;

    /// <summary>The text that says why a tab of the bag lists nothing for the work.</summary>
    public static int WhyNothingIsListed() =>
        Work switch
        {
            TRANSCENDENCE => NothingToTranscend,
            WAKEUP => NothingToAwaken,
            _ => NothingForThisWork,
        };

    public static bool AdmitsWorn(in ITEM_FACTOR item)
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out var row))
            return false;

        var enhanceable = VLItemUtil.IsAbleToEnhanceItem(row.mSort);
        return Work switch
        {
            ENHANCE => enhanceable,
            MELT => enhanceable && !IsLowGrade(row),
            UpWard => PassesBind(row) && !IsLowGrade(row) && VLItemUtil.IsCanUpDownWardItem(row),
            DownWard => PassesBind(row)
                && !IsLowGrade(row)
                && VLItemUtil.IsCanUpDownWardItem(row)
                && item.IsDownWardItem(),
            JEWEL => !IsLowGrade(row) && row.mSort != E_ITEM_SORT.MYSTIC,
            TRANSCENDENCE => PassesBind(row) && !IsLowGrade(row) && CanTranscend(row),
            WAKEUP => PassesBind(row) && !IsLowGrade(row) && CanWakeUp(row),
            _ => false,
        };
    }

    /// <summary>How often a bag item is listed: once as a piece to grow, and once more for each material test.</summary>
    public static int TimesListed(in ITEM_FACTOR item)
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out var row))
            return 0;

        var growable = VLItemUtil.IsAbleToEnhanceItem(row.mSort) && !IsLowGrade(row);
        return Work switch
        {
            ENHANCE => VLItemUtil.IsAbleToEnhanceItem(row.mSort)
            || VLItemUtil.IsBangPabu(row.mIndex)
            || VLEnhanceUtil.IsEnhanceMaterialItem(row.mIndex)
                ? 1
                : 0,
            MELT => growable ? 1 : 0,
            UpWard => Count(IsUpgradable(row), VLItemUpwardDataTable.IsMaterialItem(row.mIndex)),
            DownWard => Count(
                IsUpgradable(row) && item.IsDownWardItem(),
                VLItemUpwardDataTable.IsMaterialItem(row.mIndex)
            ),
            JEWEL => Count(
                VLItemUtil.IsSocketMaterialItem(row),
                VLItemUtil.IsCanSocketItem(row) && VLItemUtil.IsEquipItem(row.mSort)
            ),
            TRANSCENDENCE => Count(growable && CanTranscend(row), VLWakeUpUtil.IsTranscendenceMaterialItem(row.mIndex)),
            WAKEUP => Count(
                growable && PassesBind(row) && CanWakeUp(row),
                VLItemWakeUpDataTable.IsMaterialItem(row.mIndex)
            ),
            _ => 0,
        };
    }

    private static int Count(bool first, bool second) => (first ? 1 : 0) + (second ? 1 : 0);

    private static bool IsUpgradable(VL_ITEM_DATA row) =>
        VLItemUtil.IsAbleToEnhanceItem(row.mSort)
        && !IsLowGrade(row)
        && PassesBind(row)
        && (row.mEquipTribe == 1 || row.mEquipTribe == VL_GLOBAL_DATA.CUR_AVATAR.RealTribe + 1)
        && VLItemUtil.IsCanUpDownWardItem(row);

    private static bool IsLowGrade(VL_ITEM_DATA row) => row.mType is E_ITEM_GRADE.GRADE_1 or E_ITEM_GRADE.GRADE_2;

    private static bool PassesBind(VL_ITEM_DATA row) =>
        !VLItemUtil.IsBindItem(row) || VLItemUtil.IsNewServerSinBindItem(row);

    private static bool CanTranscend(VL_ITEM_DATA row) =>
        VLWakeUpUtil.IsTranscendenceObjectItem(row) && VLItemUtil.IsCanTranscendenceItem(row);

    private static bool CanWakeUp(VL_ITEM_DATA row) => VLWakeUpUtil.ISWakeUpOk(row) && VLItemUtil.IsCanWakeUpItem(row);
}
