using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_ITEM_ABITITY;
using static Lotus.Client.Core.VLEnum.E_ITEM_GRADE;
using static Lotus.Client.Core.VLEnum.E_ITEM_SORT;

namespace Lotus.Client.Rules;

/// <summary>What an item is, who may wear or use it, what it is called and what it adds.</summary>
public static partial class VLItemUtil
{
    /// <summary>The item that stands for an amount of silver.</summary>
    public const int SilverItem = 1;
    public const int ReNameItem = 99194;
    public const int ReAvatarItem = 90343;
    public const int ReTribeItem = 90344;

    private const int LowestSocketLevel = 113;

    public static bool IsWeaponItem(E_ITEM_SORT sort) => sort is >= JUNG_SWORD and <= MAKYO_MANDOLIN;

    public static bool IsArmorItem(E_ITEM_SORT sort) => sort is CLOAK or CLOTH or GLOVES or BOOTS;

    public static bool IsAccessorieItem(E_ITEM_SORT sort) =>
        sort is NECKLACE or RING or MYSTIC or COSTUME or EARRING or DECORATION_02 or DECORATION_03;

    public static bool IsEquipItem(E_ITEM_SORT sort) => GetItemEquipmentSlotIndex(sort) >= 0;

    public static bool IsAbleToEnhanceItem(E_ITEM_SORT sort) => sort is (>= NECKLACE and <= MAKYO_MANDOLIN) or EARRING;

    public static bool IsJewelItem(E_ITEM_SORT sort) => sort == JEWEL;

    public static bool IsGaChaItem(E_ITEM_SORT sort) => sort is WEAPON_COLLECT or MONEY_BAG or LUCKY_TICKET or GACHA;

    public static bool IsHPRecoveryItem(int itemIndex) => itemIndex is 23 or 24 or 25 or 99265 or 99289 or 99308;

    public static bool IsMPRecoveryItem(int itemIndex) => itemIndex is 29 or 30 or 31 or 99267 or 99290 or 99309;

    /// <summary>A catapult.</summary>
    public static bool IsBalSukCar(int itemIndex) => itemIndex is 128 or 129 or 130;

    public static bool IsReturnHomeItem(int itemIndex) => itemIndex is 150 or 99266;

    public static bool IsZoneMoveItem(int itemIndex) => itemIndex is 99154 or 99307;

    /// <summary>A charm that saves an item from destruction at the forge.</summary>
    public static bool IsBangPabu(int itemIndex) => itemIndex is 99148 or 99306;

    /// <summary>A guard charm, which the revive dialog counts.</summary>
    public static bool IsSuhobu(int itemIndex) => itemIndex is 99153 or 99303;

    public static bool IsStatItem(int itemIndex) => IsBasicStatPotion(itemIndex) || IsAdvancedStatPotion(itemIndex);

    /// <summary>A qigong material.</summary>
    public static bool IsTatongMatItem(int itemIndex) =>
        VLQigongUtil.IsBasicMaterial(itemIndex)
        || itemIndex is VLQigongUtil.QiqongMaterial_JC or VLQigongUtil.RE_QiqongMaterial_JC;

    public static bool IsBindItem(VL_ITEM_DATA? item) => item is { mBoundItemState: 2 };

    public static bool IsNewServerSinBindItem(VL_ITEM_DATA? item) => item is { mCondition: 3 };

    /// <summary>Whether copies of the item share a slot.</summary>
    public static bool IsDuplicateItem(VL_ITEM_DATA? item) => item is { mStacking: 1 };

    public static bool IsSocketMaterialItem(VL_ITEM_DATA? item) => item is { mSort: JEWEL };

    public static bool IsCostumeSocketItem(VL_ITEM_DATA? item) => item is { mSort: COSTUME, mType: GRADE_4 };

    public static bool IsEarringSocketItem(VL_ITEM_DATA? item) => item is { mSort: EARRING, mType: GRADE_4 };

    public static bool IsCanUpDownWardItem(VL_ITEM_DATA? item) => item is not { mSort: CLOAK or MYSTIC };

    public static bool IsCanWakeUpItem(VL_ITEM_DATA? item) => item is not { mSort: CLOAK or MYSTIC or EARRING };

    public static bool IsCanTranscendenceItem(VL_ITEM_DATA? item) => IsCanWakeUpItem(item);

    public static bool IsCanSocketItem(VL_ITEM_DATA? item) =>
        item switch
        {
            null => true,
            { mType: GRADE_1 or GRADE_2 } or { mSort: MYSTIC } => false,
            _ => item.mSort is COSTUME or EARRING || item.mLevel >= LowestSocketLevel,
        };

    public static bool IsSpecialItemAbility(E_ITEM_ABITITY ability) =>
        ability is >= E17_SKILL_NO_POTION and <= E22_SKILL_CRI_DOWN;

    public static bool IsPercentAbility(E_ITEM_ABITITY ability) =>
        ability is E11_CRITICAL or E12_CRITICAL_DEFENCE or E25_EXP_BONUS or E26_ABNORMAL_DEF;

    /// <summary>Where a skill stands among the item's bonus skills, or -1.</summary>
    public static int GET_BONUS_SIKLL_NUMBER(VL_ITEM_DATA? item, int skillIndex) =>
        item is null ? -1 : Array.IndexOf(item.mBonusSkillNumber, skillIndex);

    public static int GET_BONUS_SIKLL_NUMBER(int itemIndex, int skillIndex) =>
        GET_BONUS_SIKLL_NUMBER(Find(itemIndex), skillIndex);

    /// <summary>The levels that the item adds to one skill.</summary>
    public static int GET_BONUS_SKILL_SIZE(VL_ITEM_DATA? item, int skillIndex)
    {
        var position = GET_BONUS_SIKLL_NUMBER(item, skillIndex);
        return item is null || position < 0 ? 0 : item.mBonusSkillSize[position];
    }

    public static int GET_BONUS_SKILL_SIZE(int itemIndex, int skillIndex) =>
        GET_BONUS_SKILL_SIZE(Find(itemIndex), skillIndex);

    /// <summary>The levels that the item adds to every skill.</summary>
    public static int GET_BOUNS_ALL_SKILL_SIZE(VL_ITEM_DATA? item) => item?.mBonusAllSkillSize ?? 0;

    public static int GET_BOUNS_ALL_SKILL_SIZE(int itemIndex) => GET_BOUNS_ALL_SKILL_SIZE(Find(itemIndex));

    /// <summary>The item's row; null for an empty slot or an index that the table lacks.</summary>
    internal static VL_ITEM_DATA? Find(int itemIndex) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(itemIndex, out var item) ? item : null;
}
