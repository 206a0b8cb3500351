namespace Lotus.Protocol;

/// <summary>Everything that the servers keep about one character.</summary>
public sealed class G_AVATAR_INFO : WireRecord<G_AVATAR_INFO>
{
    public const int SlotCount = 9;
    public const int EquipCount = 12;
    public const int InventoryCount = 100;
    public const int TradeCount = 5;
    public const int StoreCount = 200;
    public const int ShopInvenCount = 25;

    public int mWorldNumber;
    public int mSetAvatarState;

    /// <summary>When the character will be deleted, in Unix seconds; 0 when it will not.</summary>
    public int mDeleteTime;

    [WireText(WireText.Id)]
    public string mID = "";

    /// <summary>Empty in a free character slot.</summary>
    public string mAvatarName = "";

    public int mLoginTime;
    public int mGoldMoney;
    public readonly float[] mLogoutInfo = new float[7];

    /// <summary>Element 1 is the balance that kill-point prices are paid from; element 2 is ranked.</summary>
    public readonly int[] mKillPlayerPoint = new int[3];

    public int mGMState;
    public int mHideState;
    public readonly int[] mTribe = new int[2];
    public int mGender;
    public int mHead;
    public int mFace;

    /// <summary>The kind of the equipped weapon, 1 to 3; 0 without one.</summary>
    public int mWeapon;

    public int mLevel;

    /// <summary>Gathered within the current level.</summary>
    public float mExperience;

    public int mVitality;
    public int mKi;
    public int mStrength;
    public int mWisdom;
    public int mLifePotion;
    public int mManaPotion;
    public int mStrengthPotion;
    public int mWisdomPotion;
    public int mElementAttackPotion;
    public int mElementDefensePotion;
    public int mSkillPoint;

    /// <summary>Rows of skill index and grade. A row whose index is 0 is free.</summary>
    public readonly int[,] mSkillInfo = new int[100, 2];

    public int mCostumeViewState;

    /// <summary>
    /// Pet, cape, clothes, necklace, gloves, weapon, shoes, costume, ring, earring and two decorations.
    /// </summary>
    public readonly ITEM_FACTOR[] mEquipInfo = new ITEM_FACTOR[EquipCount];

    public int mInventorySilverMoney;
    public readonly ITEM_FACTOR[] mInventoryInfo = new ITEM_FACTOR[InventoryCount];
    public int mTradeSilverMoney;
    public readonly ITEM_FACTOR[] mTradeInfo = new ITEM_FACTOR[TradeCount];

    /// <summary>The warehouse.</summary>
    public readonly ITEM_FACTOR[] mStoreInfo = new ITEM_FACTOR[StoreCount];

    /// <summary>The stock of the private shop. The next two arrays hold its prices.</summary>
    public readonly ITEM_FACTOR[] mShopInvenInfo = new ITEM_FACTOR[ShopInvenCount];

    public readonly int[] mShopInvenSilverMoneyInfo = new int[ShopInvenCount];
    public readonly int[] mShopInvenGoldMoneyInfo = new int[ShopInvenCount];

    /// <summary>Rows of kind (0 empty, 1 skill, 2 item), index, automatic-use state and automatic-use time.</summary>
    public readonly int[,] mItemHotkeyInfo = new int[14, 4];

    public int mAutoRecoveryLifeRatio;
    public int mAutoRecoveryManaRatio;
    public readonly int[] mSkillHotkeyInfo = new int[12];

    /// <summary>The step in the tribe's chain, 1 once accepted, the kind of quest, and two progress values.</summary>
    public readonly int[] mQuestInfo = new int[5];

    /// <summary>Whether whispers, duels, trades and friend requests are welcome.</summary>
    public readonly int[] mCommunityOptionInfo = new int[4];

    /// <summary>
    /// A single-target and a multi-target skill for each weapon kind, the hunt mode, the range condition, and the
    /// pick-up switches of four item grades.
    /// </summary>
    public readonly int[] mAutoHuntInfo = new int[12];

    public readonly string[] mFriendInfo = Texts(30);
    public int mPartyGatherTime;
    public string mPartyName = "";
    public int mGuildCreateTime;
    public int mGuildPermitTime;

    /// <summary>The guild that the character has applied to.</summary>
    public string mGuildNameForPermit = "";

    public int mGuildEnterTime;
    public int mGuildLeaveTime;
    public string mGuildName = "";
    public int mGuildMarkSort;
    public int mGuildMarkColor;
    public int mGuildMemberRole;
    public string mGuildMemberCallName = "";
    public int mGuildFlagState;

    /// <summary>Year * 100 + month of the last vote for a tribe master.</summary>
    public int mTribeVoteDayInfo;

    /// <summary>Minutes left, as for every timed benefit below.</summary>
    public int mEXPDoubleTime;

    public int mPetDoubleTime;
    public int mNineTowerKeyNum;
    public int mZone101TypeTime;
    public int mZone126TypeTime;
    public int mPremiumMonsterDropTime;
    public int mJackpotNum;
    public string mTeacherName = "";
    public int mStudentNum;
    public int mEXP010Time;
    public readonly int[,] mQigongInfo = new int[50, 2];
    public int mPVPDamageRatio;
    public int mJackpotNum_2;
    public int mStatPoint;
    public int mSungEXPDoubleTime;
    public readonly WEAPON_COLLECTION[] mWeaponCollection = new WEAPON_COLLECTION[200];
    public readonly BATTLEPASS_INFO[] mBattlePassInfo_1 = new BATTLEPASS_INFO[1];
    public readonly int[] mZ451_KillPlayerPoint = new int[3];
    public readonly int[] mGoldEventInfo = new int[4];
    public int mZone171TypeTime;

    /// <summary>The five elements: the step of each group, then unspent points and mastery levels.</summary>
    public readonly int[] mA_StepInfo = new int[3];

    public int mA_BonusPoint;
    public readonly int[] mA_BonusInfo = new int[100];

    public int PureTribe => mTribe[0];

    public int RealTribe => mTribe[0];
}
