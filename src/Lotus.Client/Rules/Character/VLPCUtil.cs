/*
 * Turns the recipes in Statistic into the numbers for a character, and adds percentages that come
 * from the pet, jewels, training and collections. The main figures go through Sum, which picks up
 * the buff value of the player in the scene, even if the avatar passed in is another record, and
 * leaves it out when no buff is wanted or no player exists. Whole figures are truncated only at
 * the end. The smaller percentages go through PetAbility and JewelEffect instead.
 */
using Lotus.Client.UI.Character;
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Rules;

/// <summary>
/// The figures of a player character. Qigong, the five elements, masteries and collections are always the current
/// character's, so that a copy of it with one item exchanged shows what that item would change.
/// </summary>
public static partial class VLPCUtil
{
    public const int ResetStatGoldPrice = 3000;
    public const int CanUseStatPointLevel = 113;

    /// <summary>The level within its band, which is shown beside the band's name.</summary>
    public static int GetPCDisplayLevel(int level) => level - LevelBand(level).LevelsBelow;

    /// <summary>
    /// Uses the same band as GetPCDisplayLevel, so the name and the number shown beside it fit
    /// together.
    /// </summary>
    public static string GetPCGradeName(int level) => VLStringTable.Get(LevelBand(level).TextId);

    /// <summary>
    /// Life and mana are summed without a buff value. The cast drops the fraction, so 1234.9
    /// becomes 1234.
    /// </summary>
    public static int GET_LIFE_FROM_MY_CHAR(G_AVATAR_INFO avatar) => (int)Statistic.Life.Of(avatar);

    public static int GET_MANA_FROM_MY_CHAR(G_AVATAR_INFO avatar) => (int)Statistic.Mana.Of(avatar);

    /// <summary>
    /// The cast comes after the buff, pet, jewels and training are all in. Truncating any part
    /// earlier could change the result by a point or more.
    /// </summary>
    public static int GET_ATTACK_POWER_FROM_MY_CHAR(G_AVATAR_INFO avatar, bool isWithBuff) =>
        (int)Sum(Statistic.Attack, avatar, isWithBuff);

    public static int GET_DEFENSE_POWER_FROM_MY_CHAR(G_AVATAR_INFO avatar, bool isWithBuff) =>
        (int)Sum(Statistic.Defence, avatar, isWithBuff);

    public static int GET_ATTACK_SUCCESS_FROM_MY_CHAR(G_AVATAR_INFO avatar, bool isWithBuff) =>
        (int)Sum(Statistic.Hit, avatar, isWithBuff);

    public static int GET_ATTACK_BLOCK_FROM_MY_CHAR(G_AVATAR_INFO avatar, bool isWithBuff) =>
        (int)Sum(Statistic.Block, avatar, isWithBuff);

    public static int GET_ELEMENT_ATTACK_POWER_FROM_MY_CHAR(G_AVATAR_INFO avatar, bool isWithBuff) =>
        (int)Sum(Statistic.ElementAttack, avatar, isWithBuff);

    public static int GET_ELEMENT_DEFENSE_POWER_FROM_MY_CHAR(G_AVATAR_INFO avatar, bool isWithBuff) =>
        (int)Sum(Statistic.ElementDefence, avatar, isWithBuff);

    /// <summary>In percent, like every figure below.</summary>
    public static float GET_CRITICAL_FROM_MY_CHAR_BY_FLOAT(G_AVATAR_INFO avatar, bool isWithBuff) =>
        Sum(Statistic.Critical, avatar, isWithBuff) * 0.1f;

    /// <summary>
    /// Takes no buff, unlike the critical figure above. The sum is in tenths of a percent, so 125
    /// gives 12.5.
    /// </summary>
    public static float GET_CRITICAL_DEFENSE_FROM_MY_CHAR_FLOAT(G_AVATAR_INFO avatar) =>
        Statistic.CriticalDefence.Of(avatar) * 0.1f;

    /// <summary>How much the current character's training and collections strengthen a costume.</summary>
    public static float GET_EQUIP_COUSTUM_ENHANCE_FROM_MY_CHAR_FLOAT(G_AVATAR_INFO avatar) =>
        (
            VLUIFiveEleDlg.GetFiveEleStats(E_FIVEELE_STAT_TYPE.EQUIP_COSTUME_ENHANCE)
            + VLUIFiveEleDlg.GetMasteryStats(E_FIVEELE_STAT_TYPE.EQUIP_COSTUME_ENHANCE)
            + VLWeaponCollectionUtil.GET_BOUNUS_ABILITY(E_ENHANCE_BOUNS_ABILITY.COSTUME) * 1000
        ) * 0.1f;

    /// <summary>
    /// Only the pet contributes here, in tenths of a percent: an ability of 50 gives 5.
    /// </summary>
    public static float GET_EXP_BOUNS_FROM_MY_CHAR_FLOAT(G_AVATAR_INFO avatar) =>
        PetAbility(avatar, E_ITEM_ABITITY.E25_EXP_BONUS) * 0.1f;

    /// <summary>
    /// The sources have different scales. The pet counts in tenths of a percent, the five elements
    /// and masteries in hundredths, and the collection bonus is a factor that is worth 10 percent
    /// per 1. A pet of 30, elements of 200, masteries of 100 and a bonus of 0.5 make 30 + 20 + 10 +
    /// 50 = 110, which is 11 percent.
    /// </summary>
    public static float GET_ABNORMAL_DEF_FROM_MY_CHAR_FLOAT(G_AVATAR_INFO avatar) =>
        (
            PetAbility(avatar, E_ITEM_ABITITY.E26_ABNORMAL_DEF)
            + VLUIFiveEleDlg.GetFiveEleStats(E_FIVEELE_STAT_TYPE.ALL_STATUS_EFFECT_DEFENSE) * 0.1f
            + VLUIFiveEleDlg.GetMasteryStats(E_FIVEELE_STAT_TYPE.ALL_STATUS_EFFECT_DEFENSE) * 0.1f
            + VLWeaponCollectionUtil.GET_BOUNUS_ABILITY(E_ENHANCE_BOUNS_ABILITY.ABNORMAL) * 100
        ) * 0.1f;

    public static float GET_SKILL_NO_POTION(G_AVATAR_INFO avatar) => JewelEffect(avatar, jewel => jewel.mSkillNoPotion);

    public static float GET_SKILL_STUN(G_AVATAR_INFO avatar) => JewelEffect(avatar, jewel => jewel.mSkillStun);

    public static float GET_SKILL_SLOW(G_AVATAR_INFO avatar) => JewelEffect(avatar, jewel => jewel.mSkillSlow);

    public static float GET_SKILL_ATT_DOWN(G_AVATAR_INFO avatar) => JewelEffect(avatar, jewel => jewel.mSkillAttDown);

    public static float GET_SKILL_DEF_DOWN(G_AVATAR_INFO avatar) => JewelEffect(avatar, jewel => jewel.mSkillDefDown);

    public static float GET_SKILL_CRI_DOWN(G_AVATAR_INFO avatar) => JewelEffect(avatar, jewel => jewel.mSkillCriDown);

    /// <summary>
    /// The upper bounds are inclusive and tested from the lowest. LevelsBelow is the last level of
    /// the band before, so each later band starts again at 1: level 112 shows as 112, level 113 as
    /// 1, and level 160 as 3.
    /// </summary>
    private static (int LevelsBelow, int TextId) LevelBand(int level) =>
        level switch
        {
            <= 112 => (0, 10405),
            <= 145 => (112, 12108),
            <= 157 => (145, 12169),
            _ => (157, 100406),
        };

    /// <summary>Outside the game scene nobody has a buff.</summary>
    private static float Sum(Statistic statistic, G_AVATAR_INFO avatar, bool isWithBuff) =>
        isWithBuff && statistic.Buff is { } buff && VLGame.Instance?.MyPlayer is { } player
            ? statistic.Of(avatar, player.AvatarInfo.mSkillBuffInfo[(int)buff, 0])
            : statistic.Of(avatar);

    /// <summary>
    /// Reads the pet slot directly, without the cap that Statistic puts on a pet's share of a main
    /// figure.
    /// </summary>
    private static float PetAbility(G_AVATAR_INFO avatar, E_ITEM_ABITITY ability) =>
        VLPetUtil.GetPetAbility(ability, avatar.mEquipInfo[VLDT.EquipSlotID._00_PET]);

    /// <summary>
    /// Jewel fields are in hundredths of a percent, summed over all equipment: fields of 150 and
    /// 100 give 2.5.
    /// </summary>
    private static float JewelEffect(G_AVATAR_INFO avatar, Func<VL_ITEM_DATA, int> field) =>
        Statistic.AddJewels(0, avatar, field) * 0.01f;
}
