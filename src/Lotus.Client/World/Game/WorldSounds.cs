/*
 * Maps what happens in the world to sound types and plays nothing itself. OfHit picks the sounds
 * of one blow, trying OfSpecialAttack before the Weapons table, and OfWeapon lists what OfHit can
 * return for a weapon, so the two have to be kept in step. OfDrop picks the sound of a falling
 * item by grade and sort, and turns to OfSundryDrop where the item's index decides.
 */
using Lotus.Client.Actors;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_EXTRA_SOUND_TYPE;
using static Lotus.Client.Core.VLEnum.E_ITEM_SORT;

namespace Lotus.Client.World;

/// <summary>Which sound a blow or a falling item makes.</summary>
internal static class WorldSounds
{
    public const E_EXTRA_SOUND_TYPE Silver = EXTRA_SOUND_501;
    public const E_EXTRA_SOUND_TYPE Potion = EXTRA_SOUND_502;
    public const E_EXTRA_SOUND_TYPE Purchase = EXTRA_SOUND_504;

    /// <summary>
    /// A sort that is missing here makes no ordinary blow sound: OfHit then returns two nulls.
    /// </summary>
    private static readonly Dictionary<E_ITEM_SORT, WeaponSounds> Weapons = new()
    {
        [JUNG_SWORD] = new(HIT_BY_SORT_13, HIT_BY_SORT_13_DIE, HIT_BY_SORT_13_CRITICAL),
        [JUNG_KNIFE] = new(HIT_BY_SORT_14, HIT_BY_SORT_14_DIE, HIT_BY_SORT_14_CRITICAL),
        [JUNG_MANDOLIN] = new(HIT_BY_SORT_15, HIT_BY_SORT_15_DIE, HIT_BY_SORT_15_CRITICAL),
        [SAPA_SABER] = new(HIT_BY_SORT_16, HIT_BY_SORT_16_DIE, HIT_BY_SORT_16_CRITICAL),
        [SAPA_KNIFE] = new(HIT_BY_SORT_17, HIT_BY_SORT_17_DIE, HIT_BY_SORT_17_CRITICAL),
        [SAPA_MANDOLIN] = new(HIT_BY_SORT_18, HIT_BY_SORT_18_DIE, HIT_BY_SORT_18_CRITICAL),
        [MAKYO_SABER] = new(HIT_BY_SORT_19, HIT_BY_SORT_19_DIE, HIT_BY_SORT_19_CRITICAL),
        [MAKYO_KNIFE] = new(HIT_BY_SORT_20, HIT_BY_SORT_20_DIE, HIT_BY_SORT_20_CRITICAL),
        [MAKYO_MANDOLIN] = new(HIT_BY_SORT_21, HIT_BY_SORT_21_DIE, HIT_BY_SORT_21_CRITICAL),
    };

    /// <summary>The blow itself, and what a critical hit adds to it. Only weapons make either.</summary>
    public static (E_EXTRA_SOUND_TYPE? Blow, E_EXTRA_SOUND_TYPE? Accent) OfHit(
        E_ITEM_SORT weapon,
        int action,
        bool kills,
        bool isCritical
    )
    {
        // A special attack has one sound of its own, which replaces the others even if the blow
        // kills or is critical.
        if (OfSpecialAttack(weapon, action) is { } special)
            return (special, null);
        if (!Weapons.TryGetValue(weapon, out var sounds))
            return (null, null);

        // The two are independent: a critical blow that kills gives Kill with Critical on top, and
        // a plain one gives Hit and null.
        return (kills ? sounds.Kill : sounds.Hit, isCritical ? sounds.Critical : null);
    }

    /// <summary>Every sound that the blows of a weapon may make.</summary>
    public static IEnumerable<E_EXTRA_SOUND_TYPE> OfWeapon(E_ITEM_SORT weapon)
    {
        if (Weapons.TryGetValue(weapon, out var sounds))
        {
            yield return sounds.Hit;
            yield return sounds.Kill;
            yield return sounds.Critical;
        }
        // Asks for the two actions that OfSpecialAttack knows; an entry there for a third action
        // would have to be asked for here too. JUNG_SWORD yields three sounds, JUNG_MANDOLIN four
        // and SAPA_MANDOLIN five.
        if (OfSpecialAttack(weapon, VLPCA.W3_SKILL_1) is { } first)
            yield return first;
        if (OfSpecialAttack(weapon, VLPCA.W3_SKILL_2) is { } second)
            yield return second;
    }

    /// <summary>
    /// The arms are tried from the top, so GRADE_4 decides before any sort does. From NECKLACE to
    /// MAKYO_MANDOLIN the sound is found by offset: NECKLACE gives ITEM_DROP_SORT_7 and the next
    /// sort the sound one value higher. Both enums must therefore keep the same order over that
    /// range.
    /// </summary>
    public static E_EXTRA_SOUND_TYPE OfDrop(E_ITEM_GRADE grade, E_ITEM_SORT sort, int itemIndex) =>
        sort switch
        {
            _ when grade == E_ITEM_GRADE.GRADE_4 => ITEM_DROP_SIN,
            GAME_MONEY => Silver,
            POTION => Potion,
            SUB_ITEM => OfSundryDrop(itemIndex),
            QUEST or MYSTIC => ITEM_DROP_SORT_4_22,
            SKILL_BOOK => ITEM_DROP_SORT_5,
            >= NECKLACE and <= MAKYO_MANDOLIN => ITEM_DROP_SORT_7 + (sort - NECKLACE),
            _ => ITEM_DROP_SORT_3,
        };

    /// <summary>
    /// Null means that the attack has no sound of its own, and OfHit goes on to the ordinary ones.
    /// </summary>
    private static E_EXTRA_SOUND_TYPE? OfSpecialAttack(E_ITEM_SORT weapon, int action) =>
        (weapon, action) switch
        {
            (JUNG_MANDOLIN, VLPCA.W3_SKILL_1) => HIT_BY_SKILL_16,
            (SAPA_MANDOLIN, VLPCA.W3_SKILL_1) => HIT_BY_SKILL_35,
            (SAPA_MANDOLIN, VLPCA.W3_SKILL_2) => HIT_BY_SKILL_36,
            (MAKYO_MANDOLIN, VLPCA.W3_SKILL_1) => HIT_BY_SKILL_54,
            (MAKYO_MANDOLIN, VLPCA.W3_SKILL_2) => HIT_BY_SKILL_55,
            _ => null,
        };

    /// <summary>
    /// Named materials are matched first. Stat items then divide by index, even ones making
    /// EXTRA_SOUND_96 and odd ones EXTRA_SOUND_97, and the rest share the default of OfDrop.
    /// </summary>
    private static E_EXTRA_SOUND_TYPE OfSundryDrop(int item) =>
        item switch
        {
            VLEnhanceUtil.EnhanceMaterial_Bon => EXTRA_SOUND_92,
            VLEnhanceUtil.EnhanceMaterial_Bo => EXTRA_SOUND_93,
            VLEnhanceUtil.EnhanceMaterial_Mung => EXTRA_SOUND_94,
            VLEnhanceUtil.EnhanceMaterial_Sin or VLEnhanceUtil.EnhanceMaterial_ManYunBak => EXTRA_SOUND_95,
            _ when VLItemUtil.IsStatItem(item) => int.IsEvenInteger(item) ? EXTRA_SOUND_96 : EXTRA_SOUND_97,
            _ => ITEM_DROP_SORT_3,
        };

    private readonly record struct WeaponSounds(
        E_EXTRA_SOUND_TYPE Hit,
        E_EXTRA_SOUND_TYPE Kill,
        E_EXTRA_SOUND_TYPE Critical
    );
}
