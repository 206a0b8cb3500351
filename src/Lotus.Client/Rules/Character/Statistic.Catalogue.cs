/*
 * Describes each character statistic as data: which field of a level row and of an item feeds it,
 * which attribute raises it and at what rate, and which potions, equipment slots, collection,
 * server buff and pet ability belong to it. The lambdas only pick or scale a field when called, so
 * they follow the current state of the avatar or item passed in. Nothing is summed here. A source
 * that an entry does not set keeps the default of its property, as with the two critical
 * statistics, which name no level field, attribute or potion. The entries are shared static
 * instances, so changing a number here changes it for every reader.
 */
using static Lotus.Client.Core.VLDT.EquipSlotID;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Rules;

internal sealed partial class Statistic
{
    /// <summary>
    /// The rate ignores its avatar argument; the parameter exists because Attack's rate depends on
    /// the weapon. Three life potions give 3 * 20 = 60.
    /// </summary>
    public static readonly Statistic Life = new()
    {
        Kind = E_FIVEELE_STAT_TYPE.LIFE,
        OfLevelByTribe = level => level.mLife,
        OfItem = item => item.mHealth,
        Attribute = BaseAttribute.Vitality,
        PerAttributePoint = _ => 8.57f,
        OfPotions = avatar => avatar.mLifePotion * 20f,
        HasCostumeBoost = true,
        PetAbility = E_ITEM_ABITITY.E13_STAMINA,
        PetCap = PetLimit.UnbuffedSum,
    };

    /// <summary>
    /// Built from the same sources as Life, but with Ki as the attribute and 25 for each potion, so
    /// four mana potions give 100.
    /// </summary>
    public static readonly Statistic Mana = new()
    {
        Kind = E_FIVEELE_STAT_TYPE.MANA,
        OfLevelByTribe = level => level.mMana,
        OfItem = item => item.mMana,
        Attribute = BaseAttribute.Ki,
        PerAttributePoint = _ => 6.12f,
        OfPotions = avatar => avatar.mManaPotion * 25f,
        HasCostumeBoost = true,
        PetAbility = E_ITEM_ABITITY.E14_MANA,
        PetCap = PetLimit.UnbuffedSum,
    };

    /// <summary>
    /// The rate per point of Strength is looked up from mWeapon at each call, so it changes with
    /// the weapon: 1.55 for 1, 1.72 for 2. Every other value, 0 included, falls to 1.63 instead of
    /// throwing. Ten strength potions give 37.
    /// </summary>
    public static readonly Statistic Attack = new()
    {
        Kind = E_FIVEELE_STAT_TYPE.ATTACK_POWER,
        OfLevelByTribe = level => level.mAttackPower,
        OfItem = item => item.mAttackPower,
        Attribute = BaseAttribute.Strength,
        PerAttributePoint = avatar =>
            avatar.mWeapon switch
            {
                1 => 1.55f,
                2 => 1.72f,
                _ => 1.63f,
            },
        OfPotions = avatar => avatar.mStrengthPotion * 3.7f,
        EnhancedSlots = [_05_WEAPON],
        Collection = (_05_WEAPON, E_ENHANCE_BOUNS_ABILITY.WEAPON),
        HasCostumeBoost = true,
        Buff = E_SERVER_BUFF_IDX.ATTACK,
        PetAbility = E_ITEM_ABITITY.E5_ATTACK_POWER,
        PetCap = PetLimit.UnbuffedSum,
    };

    /// <summary>
    /// Strength feeds this as well as Attack, but strength potions are counted only there. Two
    /// slots are listed as enhanced, while the collection is tied to the clothes alone.
    /// </summary>
    public static readonly Statistic Defence = new()
    {
        Kind = E_FIVEELE_STAT_TYPE.DEFENSE_POWER,
        OfLevelByTribe = level => level.mDefensePower,
        OfItem = item => item.mDefensePower,
        Attribute = BaseAttribute.Strength,
        PerAttributePoint = _ => 0.82f,
        EnhancedSlots = [_01_CAPE, _02_CLOTHES],
        Collection = (_02_CLOTHES, E_ENHANCE_BOUNS_ABILITY.CLOTH),
        HasCostumeBoost = true,
        Buff = E_SERVER_BUFF_IDX.DEFENSE,
        PetAbility = E_ITEM_ABITITY.E6_DEFENCE,
        PetCap = PetLimit.UnbuffedSum,
    };

    /// <summary>
    /// Wisdom and its potions also feed Block, at half these rates, so a change to either source
    /// moves both statistics.
    /// </summary>
    public static readonly Statistic Hit = new()
    {
        Kind = E_FIVEELE_STAT_TYPE.ATTACK_SUCCESS,
        OfLevelByTribe = level => level.mAttackSuccess,
        OfItem = item => item.mAttackSuccess,
        Attribute = BaseAttribute.Wisdom,
        PerAttributePoint = _ => 1.14f,
        OfPotions = avatar => avatar.mWisdomPotion * 5f,
        EnhancedSlots = [_04_GLOVES],
        Collection = (_04_GLOVES, E_ENHANCE_BOUNS_ABILITY.GLOVES),
        Buff = E_SERVER_BUFF_IDX.ATTACKSUCCESS,
    };

    /// <summary>
    /// Reads the same potion counter as Hit: four wisdom potions give 10 here and 20 there.
    /// </summary>
    public static readonly Statistic Block = new()
    {
        Kind = E_FIVEELE_STAT_TYPE.ATTACK_BLOCK,
        OfLevelByTribe = level => level.mAttackBlock,
        OfItem = item => item.mAttackBlock,
        Attribute = BaseAttribute.Wisdom,
        PerAttributePoint = _ => 0.57f,
        OfPotions = avatar => avatar.mWisdomPotion * 2.5f,
        EnhancedSlots = [_06_SHOES],
        Collection = (_06_SHOES, E_ENHANCE_BOUNS_ABILITY.SHOES),
        Buff = E_SERVER_BUFF_IDX.DOTGE,
    };

    /// <summary>
    /// No attribute is named, so no rate is given either. The earring slot is listed for
    /// ElementDefence too, and the ring slot and its collection are shared with Critical. The pet
    /// cap is BuffedSum, where Life, Mana, Attack and Defence use UnbuffedSum.
    /// </summary>
    public static readonly Statistic ElementAttack = new()
    {
        Kind = E_FIVEELE_STAT_TYPE.ELEMENT_ATTACK_POWER,
        OfLevelByTribe = level => level.mElementAttackPower,
        OfItem = item => item.mElementAttackPower,
        OfPotions = avatar => avatar.mElementAttackPotion * 20f,
        EnhancedSlots = [_08_RING, _09_EARRING],
        Collection = (_08_RING, E_ENHANCE_BOUNS_ABILITY.RING),
        Buff = E_SERVER_BUFF_IDX.ELEMENTATTACK,
        PetAbility = E_ITEM_ABITITY.E9_ELEMENTAL_POWER,
        PetCap = PetLimit.BuffedSum,
    };

    /// <summary>
    /// Has a potion counter of its own, apart from ElementAttack's, at the same 20 each. The
    /// collection hangs on the necklace, not on the shared earring.
    /// </summary>
    public static readonly Statistic ElementDefence = new()
    {
        Kind = E_FIVEELE_STAT_TYPE.ELEMENT_DEFENSE_POWER,
        OfLevelByTribe = level => level.mElementDefensePower,
        OfItem = item => item.mElementDefensePower,
        OfPotions = avatar => avatar.mElementDefensePotion * 20f,
        EnhancedSlots = [_03_NECKLACE, _09_EARRING],
        Collection = (_03_NECKLACE, E_ENHANCE_BOUNS_ABILITY.NECK),
        Buff = E_SERVER_BUFF_IDX.ELEMENTDEFENS,
        PetAbility = E_ITEM_ABITITY.E10_ELEMENTAL_DEFENCE,
        PetCap = PetLimit.BuffedSum,
    };

    /// <summary>In tenths of a percent.</summary>
    public static readonly Statistic Critical = new()
    {
        Kind = E_FIVEELE_STAT_TYPE.CRITICAL,
        OfItem = item => item.mCritical,
        EnhancedSlots = [_08_RING],
        Collection = (_08_RING, E_ENHANCE_BOUNS_ABILITY.RING),
        Buff = E_SERVER_BUFF_IDX.CRITICAL,
        PetAbility = E_ITEM_ABITITY.E11_CRITICAL,
        PetCap = PetLimit.BuffedSum,
    };

    /// <summary>In tenths of a percent.</summary>
    public static readonly Statistic CriticalDefence = new()
    {
        Kind = E_FIVEELE_STAT_TYPE.CRITICAL_DEFENSE,
        OfItem = item => item.mCriticalDefense,
        PetAbility = E_ITEM_ABITITY.E12_CRITICAL_DEFENCE,
        PetCap = PetLimit.None,
    };
}
