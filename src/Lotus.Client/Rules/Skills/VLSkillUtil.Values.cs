/*
 * Works out what a skill's table row says at a given level. The getters each pick one column and
 * leave the arithmetic to GET_SKILL_VALUE, which reads the column as a first and a last value and
 * draws a line between them. The overloads that take a skill index go through Find first. A
 * missing skill or column ends as 0 instead of an exception, and the description list relies on
 * that to drop a line. Results stay in table units, which GetSkillEndWord later scales.
 */
namespace Lotus.Client.Rules;

public static partial class VLSkillUtil
{
    /// <summary>
    /// A property at a level, in the table's own unit. It runs in a line from the level at which the skill is learned
    /// through its highest, and goes on beyond that for bonus levels.
    /// </summary>
    public static float GET_SKILL_VALUE(VL_SKILL_DATA? skill, int[]? pair, int level)
    {
        // A column that is null or has fewer than two entries counts as absent; entries after the
        // second are ignored.
        if (skill is null || pair is not [var first, var last, ..])
            return 0;

        // Levels up to the learning level, 0 included, give the first value. With learning level
        // 1, highest level 11 and the pair 100 and 200, level 6 gives 150 and level 13 gives 220.
        return level <= skill.mLearnSkillPoint
            ? first
            : VLMath.LinearInterpolation(skill.mLearnSkillPoint, skill.mMaxUpgradePoint, first, last, level);
    }

    /// <summary>
    /// The cast drops the fraction, so 12.9 costs 12. Because this returns int, the Described table
    /// has to wrap it in a lambda: a method returning int does not convert to a delegate returning
    /// float.
    /// </summary>
    public static int GET_SKILL_MANA_USE_VALUE(VL_SKILL_DATA? skill, int level) =>
        (int)GET_SKILL_VALUE(skill, skill?.mManaUse, level);

    /// <summary>
    /// An index that is not in the skill table gives 0, which a caller cannot tell from a skill
    /// without a cost.
    /// </summary>
    public static int GET_SKILL_MANA_USE_VALUE(int skillIndex, int level) =>
        GET_SKILL_MANA_USE_VALUE(Find(skillIndex), level);

    /// <summary>
    /// The ?. is needed in these getters because the column is read before GET_SKILL_VALUE can test
    /// the skill for null.
    /// </summary>
    public static float GET_SKILL_SHELD_LIFE_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mShieldLife, level);

    public static float GET_SKILL_MANA_RECOVER_SIZE_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mManaRecoverSize, level);

    /// <summary>
    /// Counted in tenths of a percent: 350 is shown as 35.0%.
    /// </summary>
    public static float GET_SKILL_STUN_ATTACK_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mStunAttack, level);

    public static float GET_SKILL_STUN_DEFENSE_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mStunDefense, level);

    /// <summary>
    /// Serves both the run and the leap row; IsShownFor decides which of them a skill gets, and 250
    /// is shown as 25.0 of either unit.
    /// </summary>
    public static float GET_SKILL_FAST_RUN_SPEED_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mFastRunSpeed, level);

    public static float GET_SKILL_FAST_RUN_SPEED_VALUE(int skillIndex, int level) =>
        GET_SKILL_FAST_RUN_SPEED_VALUE(Find(skillIndex), level);

    public static float GET_SKILL_CHARGING_TIME_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mChargingTime, level);

    /// <summary>
    /// Unlike the other rises, this one is in whole percent, with 100 as the base of a factor: 130
    /// and 30 are both shown as 30.0%.
    /// </summary>
    public static float GET_SKILL_CHARGING_DAMAGE_UP_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mChargingDamageUp, level);

    /// <summary>
    /// Shown in tenths of a percent with no base taken off, so 1250 reads 125.0%, whereas the same
    /// number in mAttackPowerUp reads 25.0%.
    /// </summary>
    public static float GET_SKILL_ATTACK_POWER_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mAttackPower, level);

    public static float GET_SKILL_ELEMENT_ATTACK_POWER_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mElementAttackPower, level);

    public static float GET_SKILL_ATTACK_SUCCESS_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mAttackSuccess, level);

    /// <summary>
    /// Already in seconds, so it is shown without scaling.
    /// </summary>
    public static float GET_SKILL_RUN_TIME_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mRunTime, level);

    public static float GET_SKILL_ATTACK_POWER_UP_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mAttackPowerUp, level);

    public static float GET_SKILL_DEFENSE_POWER_UP_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mDefensePowerUp, level);

    public static float GET_SKILL_ELEMENT_ATTACK_UP_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mElementAttackUp, level);

    public static float GET_SKILL_ELEMENT_DEFENSE_UP_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mElementDefenseUp, level);

    public static float GET_SKILL_ATTACK_SUCCESS_UP_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mAttackSuccessUp, level);

    public static float GET_SKILL_ATTACK_BLOCK_UP_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mAttackBlockUp, level);

    public static float GET_SKILL_RUN_SPEED_UP_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mRunSpeedUp, level);

    public static float GET_SKILL_LUCK_RATIO_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mLuckRatio, level);

    public static float GET_SKILL_CRITICAL_RATIO_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mCriticalRatio, level);

    public static float GET_SKILL_RETURN_PROABILITY_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mReturnProbability, level);

    /// <summary>
    /// Written like the stat rises, so 1150 is shown as 15.0%; IsStatBuff has to name it separately
    /// from its range.
    /// </summary>
    public static float GET_SKILL_STUN_DEFENSE_UP_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mStunDefenseUp, level);

    public static float GET_SKILL_DESTORY_PROBABILITY_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mDestroyProbability, level);

    public static float GET_SKILL_RECOVER_LIFE_SIZE_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mRecoverLifeSize, level);

    public static float GET_SKILL_RECOVER_MANA_SIZE_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_VALUE(skill, skill?.mRecoverManaSize, level);

    /// <summary>The one property that is the same at every level.</summary>
    public static float GET_SKILL_CENTER_RADIUS_VALUE(VL_SKILL_DATA? skill) => skill?.mCenterRadius[1] ?? 0;

    /// <summary>
    /// Ignores the level and exists in the same shape as the other getters.
    /// </summary>
    public static float GET_SKILL_CENTER_RADIUS_VALUE(VL_SKILL_DATA? skill, int level) =>
        GET_SKILL_CENTER_RADIUS_VALUE(skill);

    /// <summary>
    /// Turns a failed lookup into null, which the getters here accept and answer with 0.
    /// </summary>
    internal static VL_SKILL_DATA? Find(int skillIndex) =>
        VLSkillDataTable.TRY_GET_SKILL_DATA(skillIndex, out var skill) ? skill : null;
}
