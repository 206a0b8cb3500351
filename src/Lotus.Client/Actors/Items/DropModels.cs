/*
 * Picks the ground model for a dropped item from its sort. Money is refined by amount, while
 * sub-items and sorts without a line of their own are refined by item index, with D_BOX as the
 * last resort. VLItemActor passes the result to the asset server.
 */
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_DROP_ITEM;
using static Lotus.Client.Core.VLEnum.E_ITEM_SORT;

namespace Lotus.Client.Actors;

/// <summary>What an item looks like on the ground.</summary>
public static class DropModels
{
    public static E_DROP_ITEM Of(E_ITEM_SORT sort, in ITEM_FACTOR item) =>
        sort switch
        {
            GAME_MONEY => OfMoney(item.mDuplication),
            POTION => D_POTION,
            SUB_ITEM => OfSubItem(item.mIndex),
            QUEST => D_BOX2,
            SKILL_BOOK => D_BOOK,
            NECKLACE => D_NECK,
            CLOAK => D_MANG,
            CLOTH => D_TOP,
            GLOVES => D_HAND,
            RING => D_RING,
            BOOTS => D_SHO,
            JUNG_SWORD => D_GUM,
            JUNG_KNIFE => D_DO,
            JUNG_MANDOLIN => D_TUOK,
            SAPA_SABER => D_TEADO,
            SAPA_KNIFE => D_TWIN,
            SAPA_MANDOLIN => D_BIFA,
            MAKYO_SABER => D_BACKDO,
            MAKYO_KNIFE => D_JANGCHANG,
            MAKYO_MANDOLIN => D_KUM,
            _ => OfOther(item.mIndex),
        };

    /// <summary>
    /// The arms are tried in order and each bound is exclusive: 499 gives _500_COIN, 500 gives
    /// _2500_COIN, and 2500 or more gives _2600_COIN. For money, mDuplication holds the amount.
    /// </summary>
    private static E_DROP_ITEM OfMoney(int amount) =>
        amount switch
        {
            < 500 => _500_COIN,
            < 2500 => _2500_COIN,
            _ => _2600_COIN,
        };

    /// <summary>
    /// Two enhancement materials have models of their own; of the rest, stat items look like
    /// potions.
    /// </summary>
    private static E_DROP_ITEM OfSubItem(int itemIndex) =>
        itemIndex switch
        {
            VLEnhanceUtil.EnhanceMaterial_Bon => D_JUSEK,
            VLEnhanceUtil.EnhanceMaterial_Bo => D_MUKMOK,
            _ => VLItemUtil.IsStatItem(itemIndex) ? D_POTION : D_BOX,
        };

    private static E_DROP_ITEM OfOther(int itemIndex) =>
        itemIndex switch
        {
            2094 => D_WATERMELON_BOX,
            2501 => D_EGG,
            2502 => D_EGG02,
            2503 => D_EGG03,
            _ => D_BOX,
        };
}
