/*
 * Turns a skill's table data into display rows, and single values into text.
 * GET_SKILL_ABLILITY_LIST walks the Described table, whose entries pair an ability and a label
 * with the getter that works out its value. The rows carry raw table numbers; scale and unit come
 * only when a value goes through GetSkillEndWord, or through GetServerBuffEndWord for a running
 * buff. A new entry in Described therefore also needs a fitting arm in those two.
 */
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_SKILL_ABILITY;

namespace Lotus.Client.Rules;

public static partial class VLSkillUtil
{
    /// <summary>
    /// Replaces the usual RUNTIME label, 100171, when the skill is the tribe's lock skill.
    /// </summary>
    private const int LockTimeText = 100172;
    private const int SecondsText = 10260;
    /// <summary>
    /// Running and leaping read the same number, so this unit and the next are what tell a speed
    /// from a distance.
    /// </summary>
    private const int SpeedUnitText = 95104;
    private const int DistanceUnitText = 95103;

    /// <summary>In the order of the description.</summary>
    private static readonly (
        E_SKILL_ABILITY Ability,
        int TextId,
        Func<VL_SKILL_DATA, int, float> ValueAt
    )[] Described =
    [
        (MANAUSE, 90000, (skill, level) => GET_SKILL_MANA_USE_VALUE(skill, level)),
        (STUNATTACK, 90003, GET_SKILL_STUN_ATTACK_VALUE),
        (STUNDEFENSE, 90004, GET_SKILL_STUN_DEFENSE_VALUE),
        (RUNTIME, 100171, GET_SKILL_RUN_TIME_VALUE),
        (SHELDLIFE, 90001, GET_SKILL_SHELD_LIFE_VALUE),
        (MANARECOVER, 90002, GET_SKILL_MANA_RECOVER_SIZE_VALUE),
        (FASTRUNSPEED, 90005, GET_SKILL_FAST_RUN_SPEED_VALUE),
        (FASTRUNSPEED_JUMP, 95105, GET_SKILL_FAST_RUN_SPEED_VALUE),
        (CHARGINGDAMAGEUP, 90007, GET_SKILL_CHARGING_DAMAGE_UP_VALUE),
        (ATTACKPOWER, 90009, GET_SKILL_ATTACK_POWER_VALUE),
        (ELEMENTATTACKPOWER, 90010, GET_SKILL_ELEMENT_ATTACK_POWER_VALUE),
        (ATTACKPOWERUP, 100326, GET_SKILL_ATTACK_POWER_UP_VALUE),
        (DEFENSEPOWERUP, 100327, GET_SKILL_DEFENSE_POWER_UP_VALUE),
        (ELEMENTATTACKUP, 90011, GET_SKILL_ELEMENT_ATTACK_UP_VALUE),
        (ELEMENTDEFENSEUP, 90012, GET_SKILL_ELEMENT_DEFENSE_UP_VALUE),
        (ATTACKSUCCESSUP, 90013, GET_SKILL_ATTACK_SUCCESS_UP_VALUE),
        (ATTACKBLOCKUP, 90014, GET_SKILL_ATTACK_BLOCK_UP_VALUE),
        (RUNSPEEDUP, 90015, GET_SKILL_RUN_SPEED_UP_VALUE),
        (LUCKRATIO, 90016, GET_SKILL_LUCK_RATIO_VALUE),
        (CRITICAL, 100332, GET_SKILL_CRITICAL_RATIO_VALUE),
        (RETURNPROABILITY, 90017, GET_SKILL_RETURN_PROABILITY_VALUE),
        (STUNDEFENSEUP, 90018, GET_SKILL_STUN_DEFENSE_UP_VALUE),
        (DESTORYPROBABILITY, 90019, GET_SKILL_DESTORY_PROBABILITY_VALUE),
        (RECOVERLIFESIZE, 100298, GET_SKILL_RECOVER_LIFE_SIZE_VALUE),
        (RECOVERMANASIZE, 100299, GET_SKILL_RECOVER_MANA_SIZE_VALUE),
    ];

    /// <summary>
    /// Refills a list with what the skill does at a level, and with <paramref name="addLevel"/> more.
    /// </summary>
    public static void GET_SKILL_ABLILITY_LIST(
        VL_SKILL_DATA? skill,
        int level,
        int addLevel,
        [NotNull] ref List<SkillAbilityRow>? list
    )
    {
        (list ??= []).Clear();
        // The list is already created and cleared here, so a null skill leaves the caller an empty
        // list and no rows of the skill shown before.
        if (skill is null)
            return;

        // The tribe is that of the current character, not of the skill: another tribe's run or
        // leap skill gets no speed or distance row.
        var tribe = VL_GLOBAL_DATA.CUR_AVATAR.RealTribe;
        foreach (var (ability, textId, valueAt) in Described)
        {
            var value = valueAt(skill, level);
            // Zero means that the skill lacks the property. The test looks at the plain level
            // alone, so a property that only bonus levels would lift above zero is not listed.
            if (value <= 0 || !IsShownFor(ability, skill.mIndex, tribe))
                continue;

            var label = ability == RUNTIME && skill.mIndex == GetLockSkillIndex(tribe) ? LockTimeText : textId;
            // The raised value is worked out afresh at the summed level, not added to the first:
            // level 5 with 3 more asks the getter for level 8, even if that is past the skill's
            // highest.
            list.Add(new SkillAbilityRow(ability, label, value, addLevel > 0 ? valueAt(skill, level + addLevel) : 0));
        }
    }

    /// <summary>
    /// A value of the skill table with its unit. The table may write a rise as a factor: 1150 for 15%.
    /// </summary>
    public static string GetSkillEndWord(E_SKILL_ABILITY ability, float value) =>
        ability switch
        {
            MANAUSE => $"{value:0}",
            _ when ability == SHELDLIFE || IsStatBuff(ability) => Percent((value > 1000 ? value - 1000 : value) * 0.1f),
            STUNATTACK
            or STUNDEFENSE
            or ATTACKPOWER
            or ELEMENTATTACKPOWER
            or ATTACKSUCCESS
            or RETURNPROABILITY
            or DESTORYPROBABILITY => Percent(value * 0.1f),
            MANARECOVER or CHARGINGTIME or RUNTIME => WithUnit(value, SecondsText),
            FASTRUNSPEED => WithUnit(value * 0.1f, SpeedUnitText),
            FASTRUNSPEED_JUMP => WithUnit(value * 0.1f, DistanceUnitText),
            CHARGINGDAMAGEUP => Percent(value > 100 ? value - 100 : value),
            _ => $"{value:0.0}",
        };

    /// <summary>
    /// The value of a running buff with its unit. The server reports the rise itself, never a factor.
    /// </summary>
    public static string GetServerBuffEndWord(E_SKILL_ABILITY ability, float value) =>
        ability switch
        {
            SHELDLIFE => "",
            CHARGINGDAMAGEUP => Percent(value),
            _ when IsStatBuff(ability) => Percent(value * 0.1f),
            _ => GetSkillEndWord(ability, value),
        };

    /// <summary>Running and leaping share one column of the table.</summary>
    private static bool IsShownFor(E_SKILL_ABILITY ability, int skillIndex, int tribe) =>
        ability switch
        {
            FASTRUNSPEED => skillIndex == GetRunSkillIndex(tribe),
            FASTRUNSPEED_JUMP => skillIndex == GetLongJumpSkillIndex(tribe),
            _ => true,
        };

    /// <summary>
    /// Compares enum numbers, so moving or inserting members between ATTACKPOWERUP and CRITICAL
    /// changes which values are written as tenths of a percent. For these abilities 150 reads 15.0%
    /// in both formatters, while 1150 loses its 1000 only in GetSkillEndWord.
    /// </summary>
    private static bool IsStatBuff(E_SKILL_ABILITY ability) =>
        ability is (>= ATTACKPOWERUP and <= CRITICAL) or STUNDEFENSEUP;

    /// <summary>
    /// The sign stands outside the format, where it is plain text; inside, .NET would multiply the
    /// value by 100. Callers must scale first: 15 gives 15.0%.
    /// </summary>
    private static string Percent(float value) => $"{value:0.0}%";

    /// <summary>
    /// Nothing is put between number and unit, so any space has to come from the string table.
    /// </summary>
    private static string WithUnit(float value, int unitTextId) => $"{value:0.0}{VLStringTable.Get(unitTextId)}";
}
