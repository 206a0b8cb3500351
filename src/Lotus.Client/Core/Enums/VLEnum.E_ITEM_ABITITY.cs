/*
 * Identifies abilities by a byte that the number in each name repeats; 0 names no ability.
 */
namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>What an item or a pet can add to a character.</summary>
    public enum E_ITEM_ABITITY : byte
    {
        E1_HELTH = 1,
        E2_KI = 2,
        E3_POWER = 3,
        E4_AGILITY = 4,
        E5_ATTACK_POWER = 5,
        E6_DEFENCE = 6,
        E7_ATTACK_SUCCESS = 7,
        E8_EVASION = 8,
        E9_ELEMENTAL_POWER = 9,
        E10_ELEMENTAL_DEFENCE = 10,
        E11_CRITICAL = 11,
        E12_CRITICAL_DEFENCE = 12,
        E13_STAMINA = 13,
        E14_MANA = 14,
        E15_MOVE_SPEED = 15,
        /// <summary>
        /// There is no 16, so position and value part here: this is the sixteenth entry, but its
        /// value is 17.
        /// </summary>
        E17_SKILL_NO_POTION = 17,
        E18_SKILL_STUN = 18,
        E19_SKILL_SLOW = 19,
        E20_SKILL_ATT_DOWN = 20,
        E21_SKILL_DEF_DOWN = 21,
        E22_SKILL_CRI_DOWN = 22,
        /// <summary>
        /// A separate value from E1_HELTH, as E24_MANA is from E14_MANA.
        /// </summary>
        E23_HEALTH = 23,
        E24_MANA = 24,
        E25_EXP_BONUS = 25,
        E26_ABNORMAL_DEF = 26,
    }
}
