/*
 * Turns items, grades, sorts and abilities into the texts and colours that the player sees. Most
 * methods choose a text number and fetch it from VLStringTable; some numbers are computed from an
 * enum's position, so those texts must lie in the same order as the enum. The description of a box
 * goes from its VL_GACHA_DATA row through RewardLines, which names each reward with GetItemName.
 */
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_ITEM_GRADE;
using static Lotus.Client.Core.VLEnum.E_ITEM_SORT;

namespace Lotus.Client.Rules;

public static partial class VLItemUtil
{
    private const int BoundText = 12598;
    private const int EveryTribeText = 11417;
    /// <summary>
    /// The text of E17_SKILL_NO_POTION; the other special abilities are found by their distance
    /// from it in the enum.
    /// </summary>
    private const int FirstSpecialAbilityText = 130242;
    private const int OneOfTheseRewardsText = 233303;
    private const int SeveralOfTheseRewardsText = 233304;

    private static readonly Color Purple = Color.FromBytes(181, 35, 215);

    public static string GetItemName(VL_ITEM_DATA item)
    {
        var name = VLStringTable.Get(item.mNameID);
        return IsBindItem(item) ? $"{VLStringTable.Get(BoundText)} {name}" : name;
    }

    /// <summary>Who may wear the item.</summary>
    public static string GetItemTribeName(int itemIndex) =>
        Find(itemIndex) switch
        {
            null => "",
            { mEquipTribe: > EveryTribe and <= NanginOnly } item => VLTribeUtil.GetTribeName(item.mEquipTribe - 1),
            _ => VLStringTable.Get(EveryTribeText),
        };

    public static string GetItemTribeNameWithColor(VL_ITEM_DATA? item)
    {
        if (item is null)
            return "";

        // mEquipTribe is one higher than the number VLTribeUtil works with. Whatever IsTribe
        // refuses is shown as open to every tribe.
        var tribe = item.mEquipTribe - 1;
        return VLTribeUtil.IsTribe(tribe)
            ? VLTribeUtil.GetTribeColorWithName(tribe, VLTribeUtil.GetTribeName(tribe))
            : VLStringTable.Get(EveryTribeText);
    }

    public static string GetItemGradeName(E_ITEM_GRADE grade) =>
        VLStringTable.Get(
            grade switch
            {
                GRADE_2 => 11649,
                GRADE_3 => 11650,
                GRADE_4 => 11651,
                _ => 11648,
            }
        );

    public static string GetItemTypeName(E_ITEM_SORT sort) => VLStringTable.Get(SortText(sort));

    public static string GetSpecialItemAbilityScription(E_ITEM_ABITITY ability) =>
        IsSpecialItemAbility(ability)
            ? VLStringTable.Get(FirstSpecialAbilityText + (ability - E_ITEM_ABITITY.E17_SKILL_NO_POTION))
            : "";

    /// <summary>
    /// mAppear[0] is matched before the grade, so a GRADE_2 item with 1 there is purple, not green.
    /// Purple alone does not tell such an item from a plain GRADE_4 one.
    /// </summary>
    public static Color GetItemGradeBorderColor(VL_ITEM_DATA item) =>
        (item.mAppear[0], item.mType) switch
        {
            (1, _) => Purple,
            (2, _) => Color.FromBytes(243, 29, 29),
            (_, GRADE_1) => Color.FromBytes(133, 133, 133),
            (_, GRADE_2) => Color.FromBytes(88, 164, 59),
            (_, GRADE_3) => Color.FromBytes(173, 132, 33),
            (_, GRADE_4) => Purple,
            _ => Color.White,
        };

    /// <summary>The description of a box, with a line for each thing that it may hold.</summary>
    public static string GetGachaBoxItemDescList(VL_ITEM_DATA box)
    {
        var gacha = VLGachaTableUtil.FindByBox(box.mIndex);
        // A box without a row still gets a text, the one for a single reward, with an empty list.
        var format = gacha is null || gacha.mSelectCount[0] == 1 ? OneOfTheseRewardsText : SeveralOfTheseRewardsText;
        return VLStringTable.Format(format, gacha is null ? "" : string.Join('\n', RewardLines(gacha)));
    }

    public static string GetGachaBoxItemDescList_V2(VL_ITEM_DATA box) => GetGachaBoxItemDescList(box);

    private static IEnumerable<string> RewardLines(VL_GACHA_DATA gacha)
    {
        foreach (var (itemIndex, count) in gacha.mReward.Zip(gacha.mItemCount))
        {
            // The first index or count below 1 ends the list, so rewards must be filled in from
            // the front: indexes 5, 0, 7 show only 5. An index that the item table lacks is merely
            // skipped, and Zip stops at the shorter array.
            if (itemIndex < 1 || count < 1)
                yield break;
            if (Find(itemIndex) is { } reward)
                yield return count == 1 ? GetItemName(reward) : $"{GetItemName(reward)}x{count}";
        }
    }

    /// <summary>
    /// Weapon texts are counted from 10070 by distance from JUNG_SWORD, so a sort two places
    /// further reads 10072. Reordering the weapon sorts would mix up their names. Sorts without a
    /// case share 11818.
    /// </summary>
    private static int SortText(E_ITEM_SORT sort) =>
        sort switch
        {
            GAME_MONEY => 11597,
            POTION => 11315,
            QUEST => 233029,
            SKILL_BOOK => 11819,
            NECKLACE => 10062,
            CLOAK => 10063,
            CLOTH => 10084,
            GLOVES => 10066,
            RING => 10067,
            BOOTS => 10068,
            >= JUNG_SWORD and <= MAKYO_MANDOLIN => 10070 + (sort - JUNG_SWORD),
            MYSTIC => 10080,
            COSTUME or DECORATION_02 or DECORATION_03 => 10838,
            NOK_SAN_DO => 201566,
            TUSIN_TICKET => 201512,
            JEWEL => 99712,
            INSTANCE_DUNGEON => 98300,
            EARRING => 99936,
            SUPER_BOUNDARY => 201168,
            PRIMIUM_DUNGEON => 99112,
            JIGAKSU => 98302,
            YOUNG_GONG_DAN => 232957,
            MONEY_BAG => 98301,
            _ => 11818,
        };
}
