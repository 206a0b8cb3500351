/*
 * Holds the table that drives the combat rows of the character sheet, and the text numbers the
 * dialog uses. Each table entry pairs a title with a getter on the avatar, and its Show method
 * picks the matching SetAbility form of a row. The dialog walks the table and its wired rows side
 * by side, so an entry's place in the table decides which row it fills; inserting one shifts all
 * entries after it.
 */
using static Lotus.Client.Rules.VLPCUtil;

namespace Lotus.Client.UI.Character;

public sealed partial class VLUICharacterDlg
{
    /// <summary>The combat statistics in the order of the sheet's rows, without buffs.</summary>
    private static readonly CombatStat[] CombatStats =
    [
        new(10394, avatar => GET_ATTACK_POWER_FROM_MY_CHAR(avatar, false)),
        new(10443, avatar => GET_DEFENSE_POWER_FROM_MY_CHAR(avatar, false)),
        new(10165, GET_LIFE_FROM_MY_CHAR),
        new(10166, GET_MANA_FROM_MY_CHAR),
        new(10395, avatar => GET_ATTACK_SUCCESS_FROM_MY_CHAR(avatar, false)),
        new(11407, avatar => GET_ATTACK_BLOCK_FROM_MY_CHAR(avatar, false)),
        new(
            11408,
            avatar => GET_ELEMENT_ATTACK_POWER_FROM_MY_CHAR(avatar, false),
            avatar => avatar.mElementAttackPotion
        ),
        new(
            11409,
            avatar => GET_ELEMENT_DEFENSE_POWER_FROM_MY_CHAR(avatar, false),
            avatar => avatar.mElementDefensePotion
        ),
        new(10444, avatar => GET_CRITICAL_FROM_MY_CHAR_BY_FLOAT(avatar, false)),
        new(90020, GET_CRITICAL_DEFENSE_FROM_MY_CHAR_FLOAT),
        new(90033, GET_SKILL_NO_POTION),
        new(90034, GET_SKILL_STUN),
        new(90035, GET_SKILL_SLOW),
        new(90036, GET_SKILL_ATT_DOWN),
        new(90037, GET_SKILL_DEF_DOWN),
        new(90038, GET_SKILL_CRI_DOWN),
        new(96900, GET_EXP_BOUNS_FROM_MY_CHAR_FLOAT),
        new(96901, GET_ABNORMAL_DEF_FROM_MY_CHAR_FLOAT),
        new(96902, GET_EQUIP_COUSTUM_ENHANCE_FROM_MY_CHAR_FLOAT),
    ];

    /// <summary>
    /// Numbers for VLStringTable or Tell.Toast. ResetQuestion and StatsFromLevel are formatted with
    /// one argument each.
    /// </summary>
    private static class Text
    {
        public const int Title = 11317;
        public const int Vitality = 11411;
        public const int Strength = 11412;
        public const int Wisdom = 11413;
        public const int Ki = 10401;
        public const int TooLittleGold = 10527;
        public const int LevelTooLow = 12183;
        public const int NoGuildTitle = 12712;
        public const int StatsFromLevel = 96028;
        public const int TooFewPoints = 96564;
        public const int NoSuchStat = 96565;
        public const int ResetQuestion = 96566;
        public const int ResetRefused = 96567;
    }

    /// <summary>A statistic shown as a whole number, with an addition, or as a decimal.</summary>
    private sealed class CombatStat
    {
        /// <summary>
        /// Looked up on each Show, not when the table is built.
        /// </summary>
        private readonly int title;
        /// <summary>
        /// Either this or fraction is set, never both, as each constructor fills just one of them.
        /// </summary>
        private readonly Func<G_AVATAR_INFO, int>? whole;
        private readonly Func<G_AVATAR_INFO, int>? addition;
        private readonly Func<G_AVATAR_INFO, float>? fraction;

        /// <summary>
        /// A getter that returns int lands here, even when written as a lambda, because the exact
        /// return type wins over a conversion to float.
        /// </summary>
        public CombatStat(int title, Func<G_AVATAR_INFO, int> whole, Func<G_AVATAR_INFO, int>? addition = null) =>
            (this.title, this.whole, this.addition) = (title, whole, addition);

        /// <summary>
        /// Takes the getters that return float; such a statistic cannot have an addition.
        /// </summary>
        public CombatStat(int title, Func<G_AVATAR_INFO, float> fraction) =>
            (this.title, this.fraction) = (title, fraction);

        public void Show(VLUICharacterAblity row, G_AVATAR_INFO avatar)
        {
            var name = VLStringTable.Get(title);
            // The decimal form is tested first, so whole is known to be set in the two branches
            // below. A value of 120 with an addition of 15 shows as 120(+15), with an addition of
            // 0 as 120, and a fraction of 12.5 as 12.5.
            if (fraction is not null)
                row.SetAbility(name, fraction(avatar));
            else if (addition is not null)
                row.SetAbility(name, whole!(avatar), addition(avatar));
            else
                row.SetAbility(name, whole!(avatar));
        }
    }
}
