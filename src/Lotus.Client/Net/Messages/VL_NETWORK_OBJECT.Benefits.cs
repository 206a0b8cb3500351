/*
 * Takes in the own character's timed benefits and jackpot counts. Each handler stores the values
 * in VL_GLOBAL_DATA first and announces afterwards, so that listeners who look them up find the
 * new ones. UPDATE_CLIENT_BUFFS is the shared signal for the buff display, and some kinds add a
 * message of their own.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    private void R_EXP_DOUBLE_TIME_INFO()
    {
        VL_GLOBAL_DATA.SetCurAvatarEXPDOubleTime(ReadInt(), ReadInt());
        Announce(VLMsgID.R_EXP_DOUBLE_TIME_INFO);
        Announce(VLMsgID.UPDATE_CLIENT_BUFFS);
    }

    private void R_PET_DOUBLE_TIME_INFO()
    {
        VL_GLOBAL_DATA.SetCurAvatarPetDoubleTime(ReadInt());
        Announce(VLMsgID.R_PET_DOUBLE_TIME_INFO);
        Announce(VLMsgID.UPDATE_CLIENT_BUFFS);
    }

    private void R_ZONE_101_TYPE_TIME_INFO()
    {
        VL_GLOBAL_DATA.SetCurAvatarZ101TypeTime(ReadInt());
        Announce(VLMsgID.R_ZONE_101_TYPE_TIME_INFO);
        Announce(VLMsgID.UPDATE_CLIENT_BUFFS);
    }

    private void R_ZONE_126_TYPE_TIME_INFO()
    {
        VL_GLOBAL_DATA.SetCurAvatarZ126TypeTime(ReadInt());
        Announce(VLMsgID.UPDATE_CLIENT_BUFFS);
    }

    private void R_ZONE_171_TYPE_TIME_INFO()
    {
        VL_GLOBAL_DATA.SetCurAvatarZ171TypeTime(ReadInt());
        Announce(VLMsgID.UPDATE_CLIENT_BUFFS);
    }

    /// <summary>
    /// Announces only its own message, without UPDATE_CLIENT_BUFFS, so a listener to the shared
    /// signal alone won't hear of this time.
    /// </summary>
    private void R_PREMIUM_MONSTER_DROP_TIME_INFO()
    {
        VL_GLOBAL_DATA.SetCurAvatarPremiumMonsterDropTime(ReadInt());
        Announce(VLMsgID.R_PREMIUM_MONSTER_DROP_TIME_INFO);
    }

    private void R_JACKPOT_NUM_INFO()
    {
        var (sort, count) = (ReadInt(), ReadInt());
        // Only sorts 1 and 2 are kept; another sort is dropped without storing or announcing
        // anything.
        if (sort is not (1 or 2))
            return;
        VL_GLOBAL_DATA.SetCurAvatarJackPotNum(sort, count);
        Announce(VLMsgID.UPDATE_CLIENT_BUFFS);
    }
}
