/*
 * Writes timed bonuses, jackpot counters, battle pass state and gold event counters into the
 * character of the current slot. Each method looks up CUR_AVATAR at the moment of the call, so the
 * slot has to be chosen first. Values are stored as given and replace the old ones; nothing is
 * added up or range-checked here.
 */
namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    /// <summary>
    /// Picks the field by tSort: (2, 30) sets mEXP010Time to 30 and leaves the other two timers
    /// alone. A tSort outside 1 to 3 changes nothing.
    /// </summary>
    public static void SetCurAvatarEXPDOubleTime(int tSort, int value)
    {
        switch (tSort)
        {
            case 1:
                CUR_AVATAR.mEXPDoubleTime = value;
                break;
            case 2:
                CUR_AVATAR.mEXP010Time = value;
                break;
            case 3:
                CUR_AVATAR.mSungEXPDoubleTime = value;
                break;
        }
    }

    public static void SetCurAvatarPetDoubleTime(int value) => CUR_AVATAR.mPetDoubleTime = value;

    public static void SetCurAvatarZ101TypeTime(int value) => CUR_AVATAR.mZone101TypeTime = value;

    public static void SetCurAvatarZ126TypeTime(int value) => CUR_AVATAR.mZone126TypeTime = value;

    public static void SetCurAvatarZ171TypeTime(int value) => CUR_AVATAR.mZone171TypeTime = value;

    public static void SetCurAvatarPremiumMonsterDropTime(int value) => CUR_AVATAR.mPremiumMonsterDropTime = value;

    public static void SetCurAvatarJackPotNum(int tSort, int value)
    {
        switch (tSort)
        {
            case 1:
                CUR_AVATAR.mJackpotNum = value;
                break;
            case 2:
                CUR_AVATAR.mJackpotNum_2 = value;
                break;
        }
    }

    /// <summary>
    /// Replaces element 0 with a new object, so no field of the earlier entry survives.
    /// </summary>
    public static void SetCurAvatarBattlePassInfo(
        int tBattlePassType,
        int tBattlePassOrder,
        int tBattlePassValue,
        int tBattlePassStatus
    ) =>
        CUR_AVATAR.mBattlePassInfo_1[0] = new BATTLEPASS_INFO
        {
            mBattlePassType = tBattlePassType,
            mBattlePassOrder = tBattlePassOrder,
            mBattlePassValue = tBattlePassValue,
            mBattlePassStatus = tBattlePassStatus,
        };

    public static void SetCurAvatarCumulativeInfo(
        int mGoldEventInfo_1,
        int mGoldEventInfo_2,
        int mGoldEventInfo_3,
        int mGoldEventInfo_4
    )
    {
        // The order of the parameters becomes the order of elements 0 to 3. CopyTo throws if the
        // target holds fewer than four.
        ReadOnlySpan<int> counters = [mGoldEventInfo_1, mGoldEventInfo_2, mGoldEventInfo_3, mGoldEventInfo_4];
        counters.CopyTo(CUR_AVATAR.mGoldEventInfo);
    }
}
