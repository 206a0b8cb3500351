/*
 * Stores the growth of the current character: level, experience, stat and skill points, potions
 * and the five-element steps. The values are new totals that overwrite the old ones, and no
 * derived figure is recalculated here. Setters that take an array index go through SetElement and
 * drop one that is out of range, while the potion setter chooses a field by number.
 */
namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    public static void SetCurAvatarExperience(float exp) => CUR_AVATAR.mExperience = exp;

    public static void SetCurAvatarLevel(int value) => CUR_AVATAR.mLevel = value;

    public static void SetCurAvatarSkillPoint(int skillPoint) => CUR_AVATAR.mSkillPoint = skillPoint;

    public static void SetCurAvatarPvpDamageRatio(int value) => CUR_AVATAR.mPVPDamageRatio = value;

    /// <summary>
    /// Takes all five values together, so a caller that changes one stat must pass the current
    /// values of the others too.
    /// </summary>
    public static void SetCurAvatarStatPointInfo(int tStatPoint, int vitality, int ki, int strength, int wisdom)
    {
        G_AVATAR_INFO avatar = CUR_AVATAR;
        avatar.mStatPoint = tStatPoint;
        avatar.mVitality = vitality;
        avatar.mKi = ki;
        avatar.mStrength = strength;
        avatar.mWisdom = wisdom;
    }

    /// <summary>
    /// Both indexes are checked against their own dimension; if either is outside, nothing is
    /// written.
    /// </summary>
    public static void SetCurAvatarSkillInfo(int idx1, int idx2, int value) =>
        SetElement(CUR_AVATAR.mSkillInfo, idx1, idx2, value);

    /// <summary>
    /// Maps tSort 1 to 6 to one potion field each: (4, 10) sets mWisdomPotion to 10. Other numbers
    /// are ignored.
    /// </summary>
    public static void SetCurAvatarPotionStat(int tSort, int tPotionValue)
    {
        switch (tSort)
        {
            case 1:
                CUR_AVATAR.mLifePotion = tPotionValue;
                break;
            case 2:
                CUR_AVATAR.mManaPotion = tPotionValue;
                break;
            case 3:
                CUR_AVATAR.mStrengthPotion = tPotionValue;
                break;
            case 4:
                CUR_AVATAR.mWisdomPotion = tPotionValue;
                break;
            case 5:
                CUR_AVATAR.mElementAttackPotion = tPotionValue;
                break;
            case 6:
                CUR_AVATAR.mElementDefensePotion = tPotionValue;
                break;
        }
    }

    /// <summary>
    /// Fills columns 0 and 1 of one row. A row outside the table fails the check in both calls, so
    /// neither value is stored.
    /// </summary>
    public static void SetCurAvatarQigongInfo(int tQigongInfoIndex, int tInfoValue_1, int tInfoValue_2)
    {
        SetElement(CUR_AVATAR.mQigongInfo, tQigongInfoIndex, 0, tInfoValue_1);
        SetElement(CUR_AVATAR.mQigongInfo, tQigongInfoIndex, 1, tInfoValue_2);
    }

    public static void SetCurAvatarZ451KillPlayerPoint(int index, int value) =>
        SetElement(CUR_AVATAR.mZ451_KillPlayerPoint, index, value);

    public static void SetCurAvatarFiveEleStepInfo(int tStep_1, int tStep_2, int tStep_3)
    {
        // Written without the check of SetElement, so the array must hold at least three elements
        // or this throws.
        int[] steps = CUR_AVATAR.mA_StepInfo;
        (steps[0], steps[1], steps[2]) = (tStep_1, tStep_2, tStep_3);
    }

    public static void SetCurAvatarFiveEleBonusPoint(int tPoint) => CUR_AVATAR.mA_BonusPoint = tPoint;

    public static void SetCurAvatarFiveEleBonusInfo(int tInfoIndex, int tInfoValue) =>
        SetElement(CUR_AVATAR.mA_BonusInfo, tInfoIndex, tInfoValue);
}
