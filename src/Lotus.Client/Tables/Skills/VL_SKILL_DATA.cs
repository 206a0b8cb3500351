namespace Lotus.Client.Tables;

/// <summary>A skill. Each effect is a pair: its value at the skill's first grade and at its last.</summary>
public sealed class VL_SKILL_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mNameID = row.Int(1);
    public readonly int mType = row.Int(2);

    /// <summary>Auto-hunt picks attack skills by it: 2 and 3 for one kind of slot, 4 for the other.</summary>
    public readonly int mSubType = row.Int(3);

    /// <summary>The icon id.</summary>
    public readonly int mDataNumber2D = row.Int(4);

    public readonly int mUseTribe = row.Int(5);
    public readonly int mUseWeapon = row.Int(6);
    public readonly int mDescribe = row.Int(7);
    public readonly int mTotalHitNumber = row.Int(8);

    /// <summary>The first grade, which is also the skill points that learning takes.</summary>
    public readonly int mLearnSkillPoint = row.Int(9);

    /// <summary>The last grade.</summary>
    public readonly int mMaxUpgradePoint = row.Int(10);

    public readonly int mSinCheck = row.Int(11);
    public readonly int[] mManaUse = row.Ints(12, 2);
    public readonly int[] mShieldLife = row.Ints(13, 2);
    public readonly int[] mManaRecoverSize = row.Ints(14, 2);
    public readonly int[] mStunAttack = row.Ints(15, 2);
    public readonly int[] mStunDefense = row.Ints(16, 2);
    public readonly int[] mFastRunSpeed = row.Ints(17, 2);
    public readonly int[] mChargingTime = row.Ints(18, 2);
    public readonly int[] mChargingDamageUp = row.Ints(19, 2);
    public readonly int[] mCenterRadius = row.Ints(20, 2);
    public readonly int[] mAttackPower = row.Ints(21, 2);
    public readonly int[] mElementAttackPower = row.Ints(22, 2);
    public readonly int[] mAttackSuccess = row.Ints(23, 2);
    public readonly int[] mRunTime = row.Ints(24, 2);
    public readonly int[] mAttackPowerUp = row.Ints(25, 2);
    public readonly int[] mDefensePowerUp = row.Ints(26, 2);
    public readonly int[] mElementAttackUp = row.Ints(27, 2);
    public readonly int[] mElementDefenseUp = row.Ints(28, 2);
    public readonly int[] mAttackSuccessUp = row.Ints(29, 2);
    public readonly int[] mAttackBlockUp = row.Ints(30, 2);
    public readonly int[] mRunSpeedUp = row.Ints(31, 2);
    public readonly int[] mLuckRatio = row.Ints(32, 2);
    public readonly int[] mCriticalRatio = row.Ints(33, 2);
    public readonly int[] mReturnProbability = row.Ints(34, 2);
    public readonly int[] mStunDefenseUp = row.Ints(35, 2);
    public readonly int[] mDestroyProbability = row.Ints(36, 2);
    public readonly int[] mRecoverLifeSize = row.Ints(37, 2);
    public readonly int[] mRecoverManaSize = row.Ints(38, 2);
}
