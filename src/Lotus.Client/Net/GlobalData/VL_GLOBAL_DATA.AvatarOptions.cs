/*
 * Stores the current character's hotkeys, recovery ratios, hunting and community options and guild
 * flag state. The setters with an index ignore one outside their array, while the recovery ratios
 * are stored without any clamping.
 */
namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    public static void SetHotSkillInfo(int idx1, int value) => SetElement(CUR_AVATAR.mSkillHotkeyInfo, idx1, value);

    public static void SetAutoRecoveryRatio(int life, int mana)
    {
        CUR_AVATAR.mAutoRecoveryLifeRatio = life;
        CUR_AVATAR.mAutoRecoveryManaRatio = mana;
    }

    public static void SetCurAvatarAutoHuntInfo(int index, int value) =>
        SetElement(CUR_AVATAR.mAutoHuntInfo, index, value);

    public static void SetCurAvatarCommuityOptionInfo(int index, int value) =>
        SetElement(CUR_AVATAR.mCommunityOptionInfo, index, value);

    public static void SetCurAvatarGuildFlagState(int value) => CUR_AVATAR.mGuildFlagState = value;
}
