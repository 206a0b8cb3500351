using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.Rules;

public static partial class VLItemUtil
{
    private const int EveryTribe = 1;
    private const int NanginOnly = 5;

    // Each series holds six potions in a row, one for each counter. The advanced series comes twice over.
    private const int StatPotionKinds = 6;
    private const int FirstBasicPotion = 132;
    private const int FirstBasicTwinPotion = 99344;
    private const int FirstAdvancedPotion = 99601;
    private const int BasicPotionLimit = 100;
    private const int AdvancedPotionLimit = 200;

    private const int NoTravelInBattleText = 100676;
    private const int NotWhileStunnedText = 11988;
    private const int NotWhileAutoMovingText = 12814;

    /// <summary>What the current character wears in a slot; nothing for a slot that does not exist.</summary>
    public static ITEM_FACTOR GetEquipItemFactor(int equipSlotIndex) =>
        CUR_AVATAR.mEquipInfo.ElementAtOrDefault(equipSlotIndex);

    public static bool IsAbleToEquipBy_Level(VL_ITEM_DATA item) => CUR_AVATAR.mLevel >= item.mLevel;

    public static bool IsAbleToEquipBy_Tribe(VL_ITEM_DATA item) =>
        item.mEquipTribe == EveryTribe
        || item.mEquipTribe == CUR_AVATAR.PureTribe + 1
        || (item.mEquipTribe == NanginOnly && CUR_AVATAR.IsNangin());

    /// <summary>The text that refuses a potion of life, mana or both while all that it restores is full; else null.</summary>
    public static int? FullPotionRefusal(VL_ITEM_DATA item)
    {
        if (VLGame.Instance?.MyPlayer?.AvatarInfo is not { } avatar)
            return null;

        var lifeFull = avatar.mLifeInfo[1] >= avatar.mLifeInfo[0];
        var manaFull = avatar.mManaInfo[1] >= avatar.mManaInfo[0];
        return item.mPotionType[0] switch
        {
            1 or 2 when lifeFull => 12765,
            3 or 4 when manaFull => 12766,
            5 when lifeFull && manaFull => 12742,
            _ => null,
        };
    }

    /// <summary>How many potions of this potion's stat the current character has drunk.</summary>
    public static int GetStatPotion(int itemIndex) =>
        StatPotionKind(itemIndex) switch
        {
            0 => CUR_AVATAR.mStrengthPotion,
            1 => CUR_AVATAR.mWisdomPotion,
            2 => CUR_AVATAR.mElementAttackPotion,
            3 => CUR_AVATAR.mElementDefensePotion,
            4 => CUR_AVATAR.mLifePotion,
            5 => CUR_AVATAR.mManaPotion,
            _ => 0,
        };

    /// <returns>
    /// 0 when the potion may be drunk; 1 when the basic potions are used up, or this is no stat potion; 2 when basic
    /// potions must come first; 3 when the advanced potions are used up.
    /// </returns>
    public static int IsPossibleToUseStatPotion(int itemIndex)
    {
        var drunk = GetStatPotion(itemIndex);
        if (!IsAdvancedStatPotion(itemIndex))
            return IsBasicStatPotion(itemIndex) && drunk < BasicPotionLimit ? 0 : 1;

        return drunk switch
        {
            < BasicPotionLimit => 2,
            < AdvancedPotionLimit => 0,
            _ => 3,
        };
    }

    /// <summary>Offers the destinations of a travel scroll, or says why not.</summary>
    /// <returns>Whether the item is such a scroll, in which case nothing is left for the caller to do.</returns>
    public static bool TryUseIfZoneMoveItem(int itemIndex)
    {
        if (!IsZoneMoveItem(itemIndex))
            return false;

        if (VLGame.Instance?.MyPlayer is { IsBattleState: true })
            Tell.Toast(NoTravelInBattleText);
        else
            VLUIGame.Instance?.HUD?.OpenZoneInfoDlg();
        return true;
    }

    /// <returns>Whether the use may go on. A refusal has been shown to the player.</returns>
    public static bool TryUseIfReturnHomeItem(int itemIndex)
    {
        if (!IsReturnHomeItem(itemIndex))
            return true;

        if (VLGame.Instance?.MyPlayer?.IsStunned() == true)
            Tell.Toast(NotWhileStunnedText);
        else if (AUTO_MOVE_INFO.IsAutoMoveState)
            Tell.Toast(NotWhileAutoMovingText);
        else
            return true;
        return false;
    }

    internal static bool IsBasicStatPotion(int itemIndex) =>
        itemIndex
            is (>= FirstBasicPotion and < FirstBasicPotion + StatPotionKinds)
                or (>= FirstBasicTwinPotion and < FirstBasicTwinPotion + StatPotionKinds);

    private static bool IsAdvancedStatPotion(int itemIndex) =>
        itemIndex is >= FirstAdvancedPotion and < FirstAdvancedPotion + 2 * StatPotionKinds;

    private static int StatPotionKind(int itemIndex) =>
        itemIndex switch
        {
            _ when !IsStatItem(itemIndex) => -1,
            >= FirstAdvancedPotion => (itemIndex - FirstAdvancedPotion) % StatPotionKinds,
            >= FirstBasicTwinPotion => itemIndex - FirstBasicTwinPotion,
            _ => itemIndex - FirstBasicPotion,
        };
}
