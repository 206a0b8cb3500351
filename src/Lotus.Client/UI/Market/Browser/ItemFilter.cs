/*
 * Tests one item's table data against the choices held in the browser's filter. IsFilterItem joins
 * four tests, the first being IsOfClass, which reads only the kind property that belongs to the
 * chosen class. A choice left at 0, false or empty lets everything through, so a cleared filter
 * passes any item. ClearFilter has to run before the tribe test is used, because it is what reads
 * MyTribe from the current avatar.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>What the market browser shows: a class and its kind, my tribe's items, a grade and a part of the name.</summary>
public sealed class ItemFilter
{
    private const E_ITEM_SORT MysticSort = E_ITEM_SORT.MYSTIC;

    public E_AUCITION_CLASSFIY Classfiy { get; set; }
    public E_ITEM_SORT WeaponSort { get; set; }
    public E_ITEM_SORT ArmorSort { get; set; }
    public E_ITEM_SORT DecoSort { get; set; }
    /// <summary>
    /// 0 stands for any enhancing material and another value for one item index; ClearFilter
    /// replaces the starting -1 with 0.
    /// </summary>
    public int EnhaceMaterialIndex { get; set; } = -1;
    public bool Tribe { get; set; }
    public E_ITEM_GRADE Grade { get; set; }
    public int MyTribe { get; set; }
    public string SearchStr { get; set; } = "";

    public void ClearFilter()
    {
        (Classfiy, WeaponSort, ArmorSort, DecoSort) = (0, 0, 0, 0);
        (EnhaceMaterialIndex, Tribe, Grade, SearchStr) = (0, false, 0, "");
        MyTribe = VL_GLOBAL_DATA.CUR_AVATAR.RealTribe;
    }

    /// <summary>
    /// The tribe test takes mEquipTribe 1 whatever my tribe is, and otherwise wants MyTribe + 1:
    /// with MyTribe 2, items marked 1 or 3 pass. The name test is case-sensitive.
    /// </summary>
    public bool IsFilterItem(VL_ITEM_DATA item) =>
        IsOfClass(item)
        && (!Tribe || item.mEquipTribe == 1 || item.mEquipTribe == MyTribe + 1)
        && (Grade == 0 || Grade == item.mType)
        && (SearchStr.Length == 0 || VLStringTable.Get(item.mNameID).Contains(SearchStr, StringComparison.Ordinal));

    /// <summary>
    /// DECO without a kind leaves out MysticSort, which has a class to itself. ETC takes what the
    /// weapon, armor, accessory and material tests all refuse.
    /// </summary>
    private bool IsOfClass(VL_ITEM_DATA item) =>
        Classfiy switch
        {
            E_AUCITION_CLASSFIY.None => true,
            E_AUCITION_CLASSFIY.WEAPON => WeaponSort == 0
                ? VLItemUtil.IsWeaponItem(item.mSort)
                : item.mSort == WeaponSort,
            E_AUCITION_CLASSFIY.ARMOR => ArmorSort == 0 ? VLItemUtil.IsArmorItem(item.mSort) : item.mSort == ArmorSort,
            E_AUCITION_CLASSFIY.DECO => DecoSort == 0
                ? VLItemUtil.IsAccessorieItem(item.mSort) && item.mSort != MysticSort
                : item.mSort == DecoSort,
            E_AUCITION_CLASSFIY.MYSTIC => item.mSort == MysticSort,
            E_AUCITION_CLASSFIY.ENHANCE => EnhaceMaterialIndex == 0
                ? VLItemEnhanceDataTable.IsMaterialItem(item.mIndex)
                : item.mIndex == EnhaceMaterialIndex,
            E_AUCITION_CLASSFIY.ETC => !VLItemUtil.IsWeaponItem(item.mSort)
                && !VLItemUtil.IsArmorItem(item.mSort)
                && !VLItemUtil.IsAccessorieItem(item.mSort)
                && !VLItemEnhanceDataTable.IsMaterialItem(item.mIndex),
            _ => false,
        };
}
