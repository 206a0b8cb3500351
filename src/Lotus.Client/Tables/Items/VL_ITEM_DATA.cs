namespace Lotus.Client.Tables;

/// <summary>What an item index stands for. The items that a character owns come from the server.</summary>
public sealed class VL_ITEM_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mNameID = row.Int(1);
    public readonly VLEnum.E_ITEM_GRADE mType = (VLEnum.E_ITEM_GRADE)row.LowByte(2);
    public readonly VLEnum.E_ITEM_SORT mSort = (VLEnum.E_ITEM_SORT)row.LowByte(3);

    /// <summary>The icon id.</summary>
    public readonly int mDataNumber2D = row.Int(4);

    /// <summary>The model number.</summary>
    public readonly int mDataNumber3D = row.Int(5);

    public readonly int mLevel = row.Int(6);

    /// <summary>1 when every tribe may equip the item, otherwise the one tribe's number plus 1.</summary>
    public readonly int mEquipTribe = row.Int(7);

    public readonly int mBuyCost = row.Int(10);
    public readonly int mSellCost = row.Int(11);

    /// <summary>The skill that a skill book teaches, or 0.</summary>
    public readonly int mGainSkillNumber = row.Int(13);

    public readonly int mStrength = row.Int(16);
    public readonly int mWisdom = row.Int(17);
    public readonly int mVitality = row.Int(18);
    public readonly int mKi = row.Int(19);
    public readonly int mLuck = row.Int(20);
    public readonly int mAttackPower = row.Int(21);
    public readonly int mDefensePower = row.Int(22);
    public readonly int mElementAttackPower = row.Int(23);
    public readonly int mElementDefensePower = row.Int(24);
    public readonly int mAttackSuccess = row.Int(25);
    public readonly int mAttackBlock = row.Int(26);
    public readonly int mCritical = row.Int(27);

    /// <summary>Up to three skills that the item raises; 0 ends the list.</summary>
    public readonly int[] mBonusSkillNumber = row.Ints(28, 3);

    public readonly int[] mBonusSkillSize = row.Ints(29, 3);

    /// <summary>The potion's kind and its amount.</summary>
    public readonly int[] mPotionType = row.Ints(31, 2);

    /// <summary>2 when the item is bound to its owner.</summary>
    public readonly int mBoundItemState = row.Int(36);

    public readonly int mCriticalDefense = row.Int(39);
    public readonly int mBonusAllSkillSize = row.Int(40);
    public readonly int mDescribe = row.Int(42);
    public readonly int mSkillNoPotion = row.Int(43);
    public readonly int mSkillStun = row.Int(44);
    public readonly int mSkillSlow = row.Int(45);
    public readonly int mSkillAttDown = row.Int(46);
    public readonly int mSkillDefDown = row.Int(47);
    public readonly int mSkillCriDown = row.Int(48);
    public readonly int mHealth = row.Int(49);
    public readonly int mMana = row.Int(50);

    /// <summary>The first value is the appearance class, which colours the item's frame.</summary>
    public readonly int[] mAppear = row.Ints(51, 2);

    /// <summary>1 when copies share an inventory slot.</summary>
    public readonly int mStacking = row.Int(52);

    /// <summary>3 for the new-server binding, which the forge accepts where it refuses other bound items.</summary>
    public readonly int mCondition = row.Int(53);
}
