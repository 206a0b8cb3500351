namespace Lotus.Protocol;

/// <summary>A player character, as everyone in its zone sees it.</summary>
public sealed class G_OBJECT_FOR_AVATAR : WireRecord<G_OBJECT_FOR_AVATAR>
{
    public int mWorldNumber;
    public string mAvatarName = "";
    public readonly int[] mKillPlayerPoint = new int[3];
    public int mGMState;
    public int mHideState;

    /// <summary>Not 0 while the private shop is open.</summary>
    public int mShopState;

    [WireText(WireText.LongName)]
    public string mShopName = "";

    public readonly int[] mTribe = new int[2];
    public int mGender;
    public int mHead;
    public int mFace;
    public int mWeapon;
    public int mLevel;
    public int mCostumeViewState;
    public readonly ITEM_FACTOR[] mEquipInfo = new ITEM_FACTOR[G_AVATAR_INFO.EquipCount];
    public string mPartyName = "";
    public string mGuildName = "";
    public int mGuildMarkSort;
    public int mGuildMarkColor;
    public int mGuildMemberRole;
    public string mGuildMemberCallName = "";
    public int mGuildFlagState;

    /// <summary>1 while invincible, and for how long.</summary>
    public readonly int[] mInvincibilityState = new int[2];

    /// <summary>The size and time of each buff, by buff index.</summary>
    public readonly int[,] mSkillBuffInfo = new int[22, 2];

    /// <summary>The kind of community activity under way (0 for none) and its three values.</summary>
    public readonly int[] mCommunityObjectInfo = new int[4];

    public string mCommunityObjectName = "";
    public readonly float[] mCommunityCoordInfo = new float[3];
    public G_ACTION_INFO mG_ACTION_INFO;

    /// <summary>Maximum, then present.</summary>
    public readonly int[] mLifeInfo = new int[2];

    /// <summary>Maximum, then present.</summary>
    public readonly int[] mManaInfo = new int[2];

    public readonly int[] mAdState = new int[2];

    public int PureTribe => mTribe[0];

    public int RealTribe => mTribe[0];
}
