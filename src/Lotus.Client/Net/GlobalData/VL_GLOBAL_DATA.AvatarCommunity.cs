/*
 * Keeps the current character's own view of its friends, party, guild, tribe vote and teacher.
 * These fields are separate from the shared records in G_GUILD_INFO and G_PARTY_INFO, and no
 * setter here passes its value on to them. Apart from the friend list, which is written through
 * the index check of SetElement, each setter is a plain overwrite.
 */
namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    public static void SetFriendInfo(int index, string friendName) =>
        SetElement(CUR_AVATAR.mFriendInfo, index, friendName);

    /// <summary>
    /// SetPartyName writes the name in the party record instead, so a rename that should show in
    /// both places needs both calls.
    /// </summary>
    public static void SetCurAvatarPartyName(string partyName) => CUR_AVATAR.mPartyName = partyName;

    public static void SetCurAvatarPartyGatherTime(int partyGatherTime) =>
        CUR_AVATAR.mPartyGatherTime = partyGatherTime;

    public static void SetCurAvatarGuildCreateTime(int guildCreateTime) =>
        CUR_AVATAR.mGuildCreateTime = guildCreateTime;

    public static void SetCurAvatarGuildPermitTime(int guildPermitTime) =>
        CUR_AVATAR.mGuildPermitTime = guildPermitTime;

    public static void SetCurAvatarGuildNameForPermit(string guildNameForPermit) =>
        CUR_AVATAR.mGuildNameForPermit = guildNameForPermit;

    public static void SetCurAvatarGuildEnterTime(int guildEnterTime) => CUR_AVATAR.mGuildEnterTime = guildEnterTime;

    public static void SetCurAvatarGuildLeaveTime(int guildLeaveTime) => CUR_AVATAR.mGuildLeaveTime = guildLeaveTime;

    /// <summary>
    /// SetGuildName is the counterpart for the guild record; neither call updates the other.
    /// </summary>
    public static void SetCurAvatarGuildName(string guildName) => CUR_AVATAR.mGuildName = guildName;

    public static void SetCurAvatarGuildMarkSort(int guildMarkSort) => CUR_AVATAR.mGuildMarkSort = guildMarkSort;

    public static void SetCurAvatarGuildMarkColor(int guildMarkColor) => CUR_AVATAR.mGuildMarkColor = guildMarkColor;

    public static void SetCurAvatarGuildMemberRole(int guildMemberRole) =>
        CUR_AVATAR.mGuildMemberRole = guildMemberRole;

    public static void SetCurAvatarGuildMemberCallName(string guildMemberCallName) =>
        CUR_AVATAR.mGuildMemberCallName = guildMemberCallName;

    public static void SetCurAvatarTribeVoteDayInfo(int value) => CUR_AVATAR.mTribeVoteDayInfo = value;

    public static void SetCurAvatarTeacherName(string value) => CUR_AVATAR.mTeacherName = value;
}
