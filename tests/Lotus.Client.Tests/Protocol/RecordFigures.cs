/*
 * Builds one theory row for each record: its type, its total size in bytes and a text of
 * name@offset entries. A field's width is the distance to the next offset, and the last field runs
 * to the total size. Names of 21 bytes push later fields off four-byte boundaries, so the layouts
 * depend on having no padding. Records also contain one another, so a changed width moves the
 * later offsets of its own record and those of the records that hold it.
 */
using Lotus.Protocol;

namespace Lotus.Client.Tests.Protocol;

/// <summary>The size of every record and the offset of every field, as the servers define them.</summary>
public sealed class RecordFigures : TheoryData<Type, int, string>
{
    public RecordFigures()
    {
        // Seven four-byte fields and the 16 bytes of mWorldIP, from 8 to 24, make 44.
        Add(
            typeof(GATE_INFO),
            44,
            """
            mActiveState@0 mWorldNumber@4 mWorldIP@8 mWorldPort@24 mPlayerLimitNum@28 mPlayerPresentNum@32
            mEventExperience@36 mNewStateInfo@40
            """
        );
        // From 81 on, the item fields repeat the order and widths of ITEM_FACTOR: 81 + 72 = 153.
        // The title has 31 bytes, unlike the two names of 21.
        Add(
            typeof(MAILBOX_FACTOR),
            153,
            """
            mSender@0 mTitle@21 mSendTime@52 mLimitTime@56 mReceiver@60 mItemIndex@81 mItemDuplication@85
            mItemImprove@89 mItemMelt@93 mItemSocketCount@97 mItemSocketInfo@101 mItemRandomCount@121
            mItemRandomInfo@125 mItemExperience@145 mItemUniqueNumber@149
            """
        );
        // The mailbox takes 7767 - 117 = 7650 bytes, which is fifty records of 153. A wider
        // MAILBOX_FACTOR would move the five fields after it fifty times as far.
        Add(
            typeof(G_MEMBER_INFO),
            7787,
            """
            mID@0 mBlockType@101 mBlockInfo@105 mSetAvatarState@109 mGoldMoney@113 mMailboxInfo@117
            mAttendanceDate@7767 mAttendanceCount@7771 mLogoutTime@7775 mEventAttendanceDate@7779
            mEventAttendanceCount@7783
            """
        );
        // The two 21-byte names at 1700 and 1721 end the four-byte alignment, and
        // mZONE_038_BATTLE_REMAIN_TIME follows at 1742. The guild names at 8256 take 3150 bytes,
        // or 150 names, in step with the 600-byte fields before them. Frame 7 carries this record
        // after 20 bytes, hence its length of 13,155.
        Add(
            typeof(G_WORLD_INFO),
            13135,
            """
            mZone049TypeState@0 mZone049TypeTime@120 mZone049TypeMaxPerson@240 mZone049TypeNowPerson@600
            mZone049TypeRemainTime@960 mZone049TypePoint@1080 mZone049TypeWinTime@1440 mZone049TypeWinTribe@1560
            mZONE_038_BATTLE_STATE@1680 mZONE_038_BATTLE_WIN_TRIBE@1684 mZONE_038_BATTLE_WIN_TIME@1688
            mZONE_038_BATTLE_TIME@1692 mZONE_038_BATTLE_OCCUPATION_TRIBE@1696
            mZONE_038_BATTLE_OCCUPATION_GUILD_NAME@1700 mZONE_038_BATTLE_OCCUPATION_AVATAR_NAME@1721
            mZONE_038_BATTLE_REMAIN_TIME@1742 mTribeSymbolStoneBattleState@1754 mMonsterStone@1758 mTribeStone_1@1762
            mTribeStone_2@1766 mTribeStone_3@1770 mZone094TypeState@1774 mZone094TypeTime@1786
            mZone094TypeMaxPerson@1798 mZone094TypeNowPerson@1810 mZone094TypeRemainTime@1822
            mZone094TypePostAvatarName@1834 mZone094TypePoint@1960 mZone301TypeState@1972 mZone160TypeState@2372
            mZone160TypeTime@2392 mZone160TypeMaxPerson@2412 mZone160TypeNowPerson@2472 mZone160TypeRemainTime@2532
            mZone160TypePoint@2552 mZone160TypeWinTime@2612 mZone160TypeWinTribe@2632 mZone091TypeState@2652
            mZone091TypeTime@2656 mZone091TypeMaxPerson@2660 mZone091TypeNowPerson@2672 mZone091TypeRemainTime@2684
            mZone091TypeGateState@2688 mZone091TypePoint@2700 mZone091TypeWinTribe@2712 mZone402TypeState@2716
            mZone402TypeTime@2836 mZone402TypeMaxPerson@2956 mZone402TypeNowPerson@3076 mZone402TypeRemainTime@3196
            mZone402TypePostTribe@3316 mZone451TypeState@3436 mZone451TypeMaxPerson@3556 mZone451TypeNowPerson@3676
            mZone451TypeRemainTime@3796 mZone451TypePostTribe@3916 mZone451TypePlayerInfo_1@4036
            mZone451TypePlayerInfo_2@4276 mZone451TypePoint@4516 mZone451TypeTime@4756 mZone481TypeState@4876
            mZone481TypeTime@4896 mZone481TypeMaxPerson@4916 mZone481TypeNowPerson@4976 mZone481TypeRemainTime@5036
            mZone481TypePoint@5056 mZone481TypeBuffInfo_1@5116 mZone481TypeBuffInfo_2@5176 mZone481TypeWinTribe@5236
            mZone601TypeState@5256 mZone601TypeTime@5856 mZone601TypeMaxPerson@6456 mZone601TypeNowPerson@7056
            mZone601TypeRemainTime@7656 mZone601TypePostGuildName@8256 mZone801TypeState@11406 mZone801TypeTime@11410
            mZone801TypeMaxPerson@11414 mZone801TypeNowPerson@11418 mZone801TypeRemainTime@11422
            mZone801TypeRadiusInfo@11426 mZone801TypeBuff_1_AvatarName@11430 mZone801TypeBuff_2_AvatarName@11451
            mZone801TypeBuff_3_AvatarName@11472 mZone801TypeBuff_4_AvatarName@11493
            mZone801TypeRank_1_AvatarName@11514 mZone900TypeState@11535 mZone900TypeNowPerson@11935
            mZone900TypePostTribe@12335 mZone900TypePostLevel@12735
            """
        );
        // There are thirty vote names in 630 bytes, and 120 bytes for each vote field after them.
        // mTribeMaster_1 holds three names; mTribeMaster_2 fills the remaining 756 bytes with 36,
        // twelve for each of three tribes.
        Add(
            typeof(G_TRIBE_INFO),
            1813,
            """
            mTribeVoteState@0 mTribeVoteName@4 mTribeVoteLevel@634 mTribeVoteKillPlayerPoint@754 mTribeVotePoint@874
            mTribeMaster_1@994 mTribeMaster_2@1057
            """
        );
        // With a single field at 0, the total size is the only figure that pins its length.
        Add(typeof(G_TRIBE_SAFE_INFO), 120, "mTribeSafeInfo@0");
        // Many other figures build on these 72 bytes. The 864 bytes of mEquipInfo, for instance,
        // are twelve items, both in G_AVATAR_INFO and in G_OBJECT_FOR_AVATAR.
        Add(
            typeof(ITEM_FACTOR),
            72,
            """
            mIndex@0 mDuplication@4 mImprove@8 mMelt@12 mSocketCount@16 mSocketInfo@20 mRandomCount@40 mRandomInfo@44
            mExperience@64 mUniqueNumber@68
            """
        );
        // mWeaponCollection in G_AVATAR_INFO spans 5600 bytes, which is 200 of these.
        Add(typeof(WEAPON_COLLECTION), 28, "mIndex@0 mSocket@4");
        // One of these fits exactly between 33093 and 33109 in G_AVATAR_INFO.
        Add(
            typeof(BATTLEPASS_INFO),
            16,
            "mBattlePassType@0 mBattlePassOrder@4 mBattlePassValue@8 mBattlePassStatus@12"
        );
        // The item lists are multiples of 72: 7200 bytes of inventory are 100 items, 360 of trade
        // are 5, 14,400 of store are 200 and 1800 of shop inventory are 25. mFriendInfo holds
        // thirty names in 630 bytes, and mQuestInfo five numbers in 20.
        Add(
            typeof(G_AVATAR_INFO),
            33557,
            """
            mWorldNumber@0 mSetAvatarState@4 mDeleteTime@8 mID@12 mAvatarName@113 mLoginTime@134 mGoldMoney@138
            mLogoutInfo@142 mKillPlayerPoint@170 mGMState@182 mHideState@186 mTribe@190 mGender@198 mHead@202
            mFace@206 mWeapon@210 mLevel@214 mExperience@218 mVitality@222 mKi@226 mStrength@230 mWisdom@234
            mLifePotion@238 mManaPotion@242 mStrengthPotion@246 mWisdomPotion@250 mElementAttackPotion@254
            mElementDefensePotion@258 mSkillPoint@262 mSkillInfo@266 mCostumeViewState@1066 mEquipInfo@1070
            mInventorySilverMoney@1934 mInventoryInfo@1938 mTradeSilverMoney@9138 mTradeInfo@9142 mStoreInfo@9502
            mShopInvenInfo@23902 mShopInvenSilverMoneyInfo@25702 mShopInvenGoldMoneyInfo@25802 mItemHotkeyInfo@25902
            mAutoRecoveryLifeRatio@26126 mAutoRecoveryManaRatio@26130 mSkillHotkeyInfo@26134 mQuestInfo@26182
            mCommunityOptionInfo@26202 mAutoHuntInfo@26218 mFriendInfo@26266 mPartyGatherTime@26896 mPartyName@26900
            mGuildCreateTime@26921 mGuildPermitTime@26925 mGuildNameForPermit@26929 mGuildEnterTime@26950
            mGuildLeaveTime@26954 mGuildName@26958 mGuildMarkSort@26979 mGuildMarkColor@26983 mGuildMemberRole@26987
            mGuildMemberCallName@26991 mGuildFlagState@27012 mTribeVoteDayInfo@27016 mEXPDoubleTime@27020
            mPetDoubleTime@27024 mNineTowerKeyNum@27028 mZone101TypeTime@27032 mZone126TypeTime@27036
            mPremiumMonsterDropTime@27040 mJackpotNum@27044 mTeacherName@27048 mStudentNum@27069 mEXP010Time@27073
            mQigongInfo@27077 mPVPDamageRatio@27477 mJackpotNum_2@27481 mStatPoint@27485 mSungEXPDoubleTime@27489
            mWeaponCollection@27493 mBattlePassInfo_1@33093 mZ451_KillPlayerPoint@33109 mGoldEventInfo@33121
            mZone171TypeTime@33137 mA_StepInfo@33141 mA_BonusPoint@33153 mA_BonusInfo@33157
            """
        );
        // Each coordinate takes 12 bytes for three floats. The 52 bytes recur at the end of the
        // NPC and item objects and inside the avatar and monster objects.
        Add(
            typeof(G_ACTION_INFO),
            52,
            """
            mIndex@0 mFront@4 mCoord_1@8 mCoord_2@20 mSpeed@32 mSkillIndex@36 mTargetObjectSort@40
            mTargetObjectServerIndex@44 mTargetObjectUniqueNumber@48
            """
        );
        // The action record fills 1318 to 1370. Frame 8 puts two numbers before this object, so
        // its length is 8 + 8 + 1394 = 1410.
        Add(
            typeof(G_OBJECT_FOR_AVATAR),
            1394,
            """
            mWorldNumber@0 mAvatarName@4 mKillPlayerPoint@25 mGMState@37 mHideState@41 mShopState@45 mShopName@49
            mTribe@110 mGender@118 mHead@122 mFace@126 mWeapon@130 mLevel@134 mCostumeViewState@138 mEquipInfo@142
            mPartyName@1006 mGuildName@1027 mGuildMarkSort@1048 mGuildMarkColor@1052 mGuildMemberRole@1056
            mGuildMemberCallName@1060 mGuildFlagState@1081 mInvincibilityState@1085 mSkillBuffInfo@1093
            mCommunityObjectInfo@1269 mCommunityObjectName@1285 mCommunityCoordInfo@1306 mG_ACTION_INFO@1318
            mLifeInfo@1370 mManaInfo@1378 mAdState@1386
            """
        );
        // Two numbers and an action record: 8 + 52 = 60.
        Add(typeof(G_OBJECT_FOR_NPC), 60, "mIndex@0 mState@4 mG_ACTION_INFO@8");
        // The action record ends at 12 + 52 = 64, where the life values begin.
        Add(
            typeof(G_OBJECT_FOR_MONSTER),
            76,
            "mIndex@0 mInvincibilityState@4 mG_ACTION_INFO@12 mLifeInfo@64 mBulletNum@72"
        );
        // An item of 72 bytes, an owner type of 4 and a name of 21 put the action record at 97,
        // and 97 + 52 = 149.
        Add(typeof(G_OBJECT_FOR_ITEM), 149, "mITEM_FACTOR@0 mOwnerType@72 mOwnerName@76 mG_ACTION_INFO@97");
        // This has the same size as the avatar ranking entry, so only the offsets tell the two
        // layouts apart.
        Add(
            typeof(RANK_GUILD_INFO_FACTOR),
            70,
            "mGuildName@0 mMarkSort@21 mMarkColor@25 mTribe@29 mMaster@33 mGrade@54 mPerson@58 mScore_1@62 mScore_3@66"
        );
        Add(
            typeof(RANK_AVATAR_INFO_FACTOR),
            70,
            """
            mTribe_1@0 mTribe_2@4 mGuildName@8 mMarkSort@29 mMarkColor@33 mAvatarName@37 mLevel@58
            mKillPlayerPoint_1@62 mKillPlayerPoint_3@66
            """
        );
        // All lists consist of 70-byte entries: 7000 bytes are 100 guilds, 21,000 are 300 avatars
        // and 1610 are 23 masters.
        Add(
            typeof(G_RANK_INFO),
            137830,
            """
            mRANK_TRIBE_0_GUILD_INFO@0 mRANK_TRIBE_1_GUILD_INFO@7000 mRANK_TRIBE_2_GUILD_INFO@14000
            mRANK_TRIBE_3_GUILD_INFO@21000 mRANK_TRIBE_0_AVATAR_INFO@28000 mRANK_TRIBE_1_AVATAR_INFO@49000
            mRANK_TRIBE_2_AVATAR_INFO@70000 mRANK_TRIBE_3_AVATAR_INFO@91000 mTRIBE_1_MASTER_INFO@112000
            mTRIBE_2_MASTER_INFO@113610 mTRIBE_3_MASTER_INFO@115220 mRANK_TRIBE_0_AVATAR_INFO_FOR_Z_451_TYPE@116830
            """
        );
        // The member names take 134 - 29 = 105 bytes, which is five names.
        Add(typeof(G_PARTY_INFO), 134, "mPartyName@0 mMemberNum@21 mSearchRule@25 mMemberName@29");
        // Fifty members give 1050 bytes to a list of names and 200 to a list of numbers. The
        // permit lists have ten entries: 40 bytes of times, 210 of names and 40 of levels.
        Add(
            typeof(G_GUILD_INFO),
            3554,
            """
            mGuildName@0 mMarkSort@21 mMarkColor@25 mTribe@29 mFoundation@33 mMaster@37 mGrade@58 mPerson@62 mScore@66
            mNotice@78 mPermitTimeInfo@319 mPermitNameInfo@359 mPermitLevelInfo@569 mMemberName@609 mMemberLevel@1659
            mMemberRole@1859 mMemberCallName@2059 mMemberLoginTime@3109 mMemberLogoutTime@3309 mDelegationTime@3509
            mDelegationName@3513 mGoldMoney@3534 mSilverMoney@3538 mGuildRaid_1_Num@3542 mGuildRaid_2_Num@3546
            mGuildRaid_3_Num@3550
            """
        );
        Add(typeof(SHOP_SILVER_FACTOR), 12, "sIndex@0 sCategory@4 sItemIndex@8");
        // 300 entries of 12 bytes. The three other shops also have 300 entries, so their sizes
        // differ only through the entry.
        Add(typeof(G_SHOP_SILVER_INFO), 3600, "mSHOP_SILVER_FACTOR@0");
        // sGetItem takes 8 bytes, from 8 to 16, so 300 entries come to 7200.
        Add(typeof(SHOP_GOLD_FACTOR), 24, "sIndex@0 sCategory@4 sGetItem@8 sPrice@16 sPurchaseLimitLv@20");
        Add(typeof(G_SHOP_GOLD_INFO), 7200, "mSHOP_GOLD_FACTOR@0");
        // sItemIndex is 8 bytes wide here and in SHOP_EVENT_FACTOR, but 4 in SHOP_SILVER_FACTOR.
        Add(typeof(SHOP_POINT_FACTOR), 20, "sIndex@0 sCategory@4 sItemIndex@8 sPrice@16");
        Add(typeof(G_SHOP_POINT_INFO), 6000, "mSHOP_POINT_FACTOR@0");
        // The first 20 bytes are laid out as in SHOP_POINT_FACTOR. Two more numbers make 28, and
        // 300 entries make 8400.
        Add(
            typeof(SHOP_EVENT_FACTOR),
            28,
            "sIndex@0 sCategory@4 sItemIndex@8 sPrice@16 sPurchaseLimitLv@20 mRemainNum@24"
        );
        Add(typeof(G_SHOP_EVENT_INFO), 8400, "mSHOP_EVENT_FACTOR@0");
    }
}
