/*
 * Takes in guild changes that the server pushes and keeps the client's copy in VL_GLOBAL_DATA up
 * to date. Handlers store the new values first and announce second, so a listener that looks at
 * the global data finds the new state. The full guild record is decoded into the shared
 * mG_GUILD_INFO_FOR_PACKET, which R_ZONE_2_OK fills too.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    private void R_OBJECT_GUILD_INFO()
    {
        var (objectIndex, uniqueNumber, workSort, memberIndex) = (ReadInt(), ReadInt(), ReadInt(), ReadInt());
        // Decodes the record that starts at the current position; the times and the name read next
        // lie behind it, so this order is the frame's layout.
        PACKET_TO_G_GUILD_INFO(Position);
        var (createTime, permitTime, nameForPermit) = (ReadInt(), ReadInt(), ReadName());
        var (enterTime, leaveTime) = (ReadInt(), ReadInt());

        // Only these sorts use memberIndex as a position in the member list, so only they have it
        // checked, before global data or the game sees it.
        var concernsMemberSlot = workSort is 1 or 8 or 24 or 27;
        // Sort 30 falls in 28 to 40 and replaces the stored guild; sort 8 is checked but stores
        // nothing here; sort 2 does neither and is just passed on.
        var replacesOwnGuild = workSort is 3 or 5 or 7 or 9 or 13 or 15 or 25 or 26 or (>= 28 and <= 40) or 43;
        if (concernsMemberSlot)
            WireReader.CheckIndex(memberIndex, mG_GUILD_INFO_FOR_PACKET.mMemberName.Length);
        if (replacesOwnGuild)
            VL_GLOBAL_DATA.SetGuildInfo(mG_GUILD_INFO_FOR_PACKET);
        Game.R_OBJECT_GUILD_INFO(
            workSort,
            objectIndex,
            uniqueNumber,
            memberIndex,
            createTime,
            permitTime,
            nameForPermit,
            enterTime,
            leaveTime,
            mG_GUILD_INFO_FOR_PACKET
        );
        // Listeners get the shared field by reference, and the next guild record is decoded into
        // it again.
        VLRefMessenger1<int, G_GUILD_INFO>.Broadcast(
            VLMsgID.R_OBJECT_GUILD_INFO,
            workSort,
            ref mG_GUILD_INFO_FOR_PACKET
        );
    }

    private void R_GUILD_MEMBER_LOGIN_TIME_INFO()
    {
        VL_GLOBAL_DATA.SetGuildMemberLoginTime(ReadInt(), ReadInt());
        Announce(VLMsgID.R_GUILD_MEMBER_LOGIN_TIME_INFO);
    }

    /// <summary>
    /// Stores the two values without an announcement, unlike the login time.
    /// </summary>
    private void R_GUILD_MEMBER_LOGOUT_TIME_INFO() => VL_GLOBAL_DATA.SetGuildMemberLogoutTime(ReadInt(), ReadInt());

    private void R_GUILD_MEMBER_LEVEL_INFO()
    {
        VL_GLOBAL_DATA.SetGuildMemberLevelInfo(ReadInt(), ReadInt());
        Announce(VLMsgID.R_GUILD_MEMBER_LEVEL_INFO);
    }

    /// <summary>
    /// Reads no fields; it is a bare signal to listeners.
    /// </summary>
    private void R_GUILD_MEMBER_INFO() => Announce(VLMsgID.R_GUILD_MEMBER_INFO);

    private void R_GUILD_SCORE_INFO()
    {
        VL_GLOBAL_DATA.SetGuildScoreInfo(ReadInt(), ReadInt());
        Announce(VLMsgID.R_GUILD_SCORE_INFO);
    }

    private void R_GUILD_NOTICE_INFO()
    {
        VL_GLOBAL_DATA.SetGuildNoticeInfo(ReadText(WireText.Notice));
        Announce(VLMsgID.R_GUILD_NOTICE_INFO);
    }

    private void R_GUILD_MONEY_INFO()
    {
        VL_GLOBAL_DATA.SetGuildMoney(ReadInt(), ReadInt());
        Announce(VLMsgID.R_GUILD_MONEY_INFO);
    }
}
