/*
 * Holds the filter's settings and tests item rows against them. The five sort tables feed both
 * IsFilterItem and the combined list of sorts that may be sold. The sort properties are
 * independent, so setting one does not clear the others; ClearSortOption has to run first if only
 * one is to stay chosen.
 */
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_ITEM_SORT;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The world auction's filter: one sort chosen in one of five categories, a grade and a piece of a name. It also
/// knows every sort that may be put up for sale.
/// </summary>
public sealed class ItemFilterW
{
    /// <summary>
    /// NONE heads each of the five tables as the entry for no choice.
    /// </summary>
    public readonly E_ITEM_SORT[] WEAPON_SORT =
    [
        NONE,
        JUNG_SWORD,
        JUNG_KNIFE,
        JUNG_MANDOLIN,
        SAPA_KNIFE,
        SAPA_SABER,
        SAPA_MANDOLIN,
        MAKYO_SABER,
        MAKYO_KNIFE,
        MAKYO_MANDOLIN,
    ];

    public readonly E_ITEM_SORT[] ARMOR_SORT = [NONE, CLOTH, GLOVES, BOOTS, CLOAK];

    public readonly E_ITEM_SORT[] DECO_SORT = [NONE, NECKLACE, RING];

    public readonly E_ITEM_SORT[] POTION_SORT = [NONE, MYSTIC, YOUNG_GONG_DAN, SUB_ITEM];

    public readonly E_ITEM_SORT[] ETC_SORT =
    [
        NONE,
        POTION,
        SKILL_BOOK,
        JEWEL,
        JIGAKSU,
        MONEY_BAG,
        SUPER_BOUNDARY,
        SINGONGDAN,
        INSTANCE_DUNGEON,
        TUSIN_TICKET,
        NOK_SAN_DO,
        LUCKY_TICKET,
    ];

    private readonly E_ITEM_SORT[] _currAuctionSort;

    /// <summary>
    /// Distinct folds the NONE of the five tables into a single one at the front. Built once, so a
    /// sort added to a table becomes saleable too.
    /// </summary>
    public ItemFilterW() =>
        _currAuctionSort = [
            .. WEAPON_SORT.Concat(ARMOR_SORT).Concat(DECO_SORT).Concat(ETC_SORT).Concat(POTION_SORT).Distinct(),
        ];

    public E_ITEM_SORT WeaponSort { get; set; }
    public E_ITEM_SORT ArmorSort { get; set; }
    public E_ITEM_SORT DecoSort { get; set; }
    public E_ITEM_SORT ETCSort { get; set; }
    public E_ITEM_SORT PotionSort { get; set; }
    public E_ITEM_GRADE Grade { get; set; }
    /// <summary>
    /// Empty means that names are not tested.
    /// </summary>
    public string SearchStr { get; set; } = "";

    /// <summary>Every sort that may be listed, NONE first.</summary>
    public E_ITEM_SORT[] GetCurrAuctionSort => _currAuctionSort;

    public static string GetAuctionSortName(E_ITEM_SORT sort) =>
        sort == LUCKY_TICKET ? VLStringTable.Get(AuctionText.LuckyTicket) : VLItemUtil.GetItemTypeName(sort);

    /// <summary>
    /// A grade outside these five gives an empty text.
    /// </summary>
    public static string GetGradeName(E_ITEM_GRADE grade) =>
        grade switch
        {
            E_ITEM_GRADE.NONE => VLStringTable.Get(AuctionText.AnyGrade),
            E_ITEM_GRADE.GRADE_1 => VLStringTable.Get(11648),
            E_ITEM_GRADE.GRADE_2 => VLStringTable.Get(11649),
            E_ITEM_GRADE.GRADE_3 => VLStringTable.Get(11650),
            E_ITEM_GRADE.GRADE_4 => VLStringTable.Get(11651),
            _ => "",
        };

    /// <summary>
    /// Resets sorts, grade and name; ClearSortOption leaves the last two alone.
    /// </summary>
    public void ClearFilter()
    {
        ClearSortOption();
        Grade = E_ITEM_GRADE.NONE;
        SearchStr = "";
    }

    public void ClearSortOption() => WeaponSort = ArmorSort = DecoSort = ETCSort = PotionSort = NONE;

    /// <summary>
    /// Takes the first sort that is not NONE, in the order weapon, armour, deco, etc, potion; if
    /// two were set, the earlier category would win.
    /// </summary>
    public E_ITEM_SORT GetCurrFilterSort() =>
        (E_ITEM_SORT[])[WeaponSort, ArmorSort, DecoSort, ETCSort, PotionSort] is var chosen
            ? chosen.FirstOrDefault(sort => sort != NONE)
            : NONE;

    public bool IsFilterItem(VL_ITEM_DATA row)
    {
        (E_ITEM_SORT Chosen, E_ITEM_SORT[] Table)[] categories =
        [
            (WeaponSort, WEAPON_SORT),
            (ArmorSort, ARMOR_SORT),
            (DecoSort, DECO_SORT),
            (ETCSort, ETC_SORT),
            (PotionSort, POTION_SORT),
        ];
        // A category left at NONE sets no condition.
        foreach (var (chosen, table) in categories)
        {
            if (chosen != NONE && !table.Contains(row.mSort))
                return false;
        }
        if (Grade != E_ITEM_GRADE.NONE && row.mType != Grade)
            return false;
        // The name may match anywhere, but ordinal comparison makes upper and lower case differ.
        return SearchStr.Length == 0 || VLItemUtil.GetItemName(row).Contains(SearchStr, StringComparison.Ordinal);
    }
}
