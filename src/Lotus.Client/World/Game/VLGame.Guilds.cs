/*
 * Applies guild news to the player it names and, for my own player, to the stored character and
 * guild as well. R_OBJECT_GUILD_INFO sorts the news by its work code: some codes store application
 * data, some replace only the stored guild, and the rest reach ApplyGuildWork. There Enrol and
 * StrikeOff set or clear a whole membership through the small setters, which write the actor and
 * my own copy together. The look is refreshed last, once the new values are in place.
 */
using Lotus.Client.Actors;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.World;

// My own guild is kept twice: in my player's actor and in the current character.
public sealed partial class VLGame
{
    public void R_OBJECT_GUILD_INFO(
        int tWorkSort,
        int tObjectIndex,
        int tUniqueNumber,
        int tGuildMemberIndex,
        int tAvatarGuildCreateTime,
        int tAvatarGuildPermitTime,
        string tAvatarGuildNameForPermit,
        int tAvatarGuildEnterTime,
        int tAvatarGuildLeaveTime,
        G_GUILD_INFO info
    )
    {
        var work = (GuildWork)tWorkSort;
        // These works read the member lists at the given index, so a bad index drops the whole
        // message before anything is stored. Refreshed is not among them, because it finds its row
        // by name.
        var namesMember = work is GuildWork.Founded or GuildWork.Joined or GuildWork.RoleSet or GuildWork.TitleSet;
        if (namesMember && !IsIndex(tGuildMemberIndex, G_GUILD_INFO.MemberCount))
            return;

        var player = FindPlayer(tObjectIndex, tUniqueNumber);
        var changesMembership = work is GuildWork.Founded or GuildWork.Joined or GuildWork.Left or GuildWork.Expelled;
        // These codes store the values below whichever player is named, even when none is found.
        // Membership works store them only for my own player.
        var changesApplication = tWorkSort is 4 or 6 or 10;
        if (changesApplication || (changesMembership && player is { IsMyPlayer: true }))
        {
            VL_GLOBAL_DATA.SetCurAvatarGuildCreateTime(tAvatarGuildCreateTime);
            VL_GLOBAL_DATA.SetCurAvatarGuildPermitTime(tAvatarGuildPermitTime);
            VL_GLOBAL_DATA.SetCurAvatarGuildNameForPermit(tAvatarGuildNameForPermit);
            VL_GLOBAL_DATA.SetCurAvatarGuildEnterTime(tAvatarGuildEnterTime);
            VL_GLOBAL_DATA.SetCurAvatarGuildLeaveTime(tAvatarGuildLeaveTime);
        }

        // Needs no player. Codes 41 and 42 lie between these on purpose of the test: 42 is
        // MadeMaster and goes on to ApplyGuildWork.
        var changesOnlyTheGuild = tWorkSort is (>= 34 and <= 40) or 43;
        if (changesOnlyTheGuild)
            VL_GLOBAL_DATA.SetGuildInfo(info);
        else if (player is not null)
            ApplyGuildWork(work, player, info, tGuildMemberIndex);
    }

    public void R_OBJECT_GUILD_FLAG_STATE(int tObjectIndex, int tUniqueNumber, int tGuildFlagState)
    {
        if (FindPlayer(tObjectIndex, tUniqueNumber) is not { } player)
            return;

        player.AvatarInfo.mGuildFlagState = tGuildFlagState;
        player.ResetEquipItem(VLDT.EquipSlotID._17_GUILD_MARK);
    }

    /// <summary>
    /// The cases with a condition stand before the plain ones for the same work, and that order
    /// matters. A work that matches no case, such as code 4, changes nothing here.
    /// </summary>
    private static void ApplyGuildWork(GuildWork work, VLPlayerActor player, G_GUILD_INFO guild, int member)
    {
        switch (work)
        {
            case GuildWork.Founded or GuildWork.Joined:
                SetGuildName(player, guild.mGuildName);
                Enrol(player, guild, member);
                break;
            // A player whose name is in the member list takes the values of that row. If the name
            // is missing, IndexOf gives -1 and the plain Refreshed case below strikes the player
            // off.
            case GuildWork.Refreshed
                when Array.IndexOf(guild.mMemberName, player.AvatarInfo.mAvatarName) is >= 0 and var row:
                Enrol(player, guild, row);
                break;
            case GuildWork.Expelled when player.IsMyPlayer:
                // Read before StrikeOff empties it, since the message names the guild that was
                // left.
                var formerGuild = MyCharacter.mGuildName;
                StrikeOff(player);
                VLMessenger.Broadcast(VLMsgID.UI_GUILD_R_OBJECT_GUILD_INFO_EXPEL);
                Toast(VLStringTable.Format(Text.ExpelledFromGuild, RichText.Literal(formerGuild)));
                break;
            case GuildWork.Refreshed or GuildWork.Left or GuildWork.Expelled:
                StrikeOff(player);
                break;
            case GuildWork.RoleSet:
                SetGuildRole(player, guild.mMemberRole[member]);
                KeepIfMine(player, guild);
                break;
            case GuildWork.TitleSet:
                SetGuildTitle(player, guild.mMemberCallName[member]);
                KeepIfMine(player, guild);
                break;
            case GuildWork.SteppedDown or GuildWork.MadeMaster:
                // The role follows from the work itself, not from the member list, so no member
                // index is needed.
                var role = work == GuildWork.MadeMaster ? VLGuildUtil.MASTER_ROLE : VLGuildUtil.MEMBER_ROLE;
                SetGuildRole(player, role);
                KeepIfMine(player, guild);
                break;
            // The mark is applied only to a player whose guild name equals that of the news;
            // otherwise no case matches.
            case GuildWork.MarkChanged when player.AvatarInfo.mGuildName == guild.mGuildName:
                KeepIfMine(player, guild);
                SetGuildMark(player, guild.mMarkSort, guild.mMarkColor);
                RefreshGuildLook(player);
                VLMessenger<int>.Broadcast(VLMsgID.R_GUILD_MARK_CHANGE_OK, 0);
                break;
        }
    }

    /// <summary>
    /// Does not set the guild's name, which a founder or new member must be given beforehand. The
    /// member must be a valid row of the guild's lists.
    /// </summary>
    private static void Enrol(VLPlayerActor player, G_GUILD_INFO guild, int member)
    {
        SetGuildMark(player, guild.mMarkSort, guild.mMarkColor);
        SetGuildRole(player, guild.mMemberRole[member]);
        SetGuildTitle(player, guild.mMemberCallName[member]);
        KeepIfMine(player, guild);
        RefreshGuildLook(player);
    }

    private static void StrikeOff(VLPlayerActor player)
    {
        SetGuildName(player, "");
        SetGuildMark(player, 0, 0);
        SetGuildRole(player, 0);
        SetGuildTitle(player, "");
        // The stored guild has a name of its own, apart from the character's, which SetGuildName
        // above has already emptied.
        if (player.IsMyPlayer)
            VL_GLOBAL_DATA.SetGuildName("");
        RefreshGuildLook(player);
    }

    private static void KeepIfMine(VLPlayerActor player, G_GUILD_INFO guild)
    {
        if (player.IsMyPlayer)
            VL_GLOBAL_DATA.SetGuildInfo(guild);
    }

    private static void SetGuildName(VLPlayerActor player, string name)
    {
        player.AvatarInfo.mGuildName = name;
        if (player.IsMyPlayer)
            VL_GLOBAL_DATA.SetCurAvatarGuildName(name);
    }

    private static void SetGuildMark(VLPlayerActor player, int sort, int color)
    {
        (player.AvatarInfo.mGuildMarkSort, player.AvatarInfo.mGuildMarkColor) = (sort, color);
        // Another player's mark lives only in the actor; the stored character is mine alone.
        if (!player.IsMyPlayer)
            return;

        VL_GLOBAL_DATA.SetCurAvatarGuildMarkSort(sort);
        VL_GLOBAL_DATA.SetCurAvatarGuildMarkColor(color);
    }

    private static void SetGuildRole(VLPlayerActor player, int role)
    {
        player.AvatarInfo.mGuildMemberRole = role;
        if (player.IsMyPlayer)
            VL_GLOBAL_DATA.SetCurAvatarGuildMemberRole(role);
    }

    private static void SetGuildTitle(VLPlayerActor player, string callName)
    {
        player.AvatarInfo.mGuildMemberCallName = callName;
        if (player.IsMyPlayer)
            VL_GLOBAL_DATA.SetCurAvatarGuildMemberCallName(callName);
    }

    private static void RefreshGuildLook(VLPlayerActor player)
    {
        // A player may have no info bar, but the guild mark worn on the figure is reset
        // regardless.
        player.InfoBar?.RefreshTribeUI();
        player.ResetEquipItem(VLDT.EquipSlotID._17_GUILD_MARK);
    }

    /// <summary>The changes in a guild that concern one of its members.</summary>
    private enum GuildWork
    {
        /// <summary>
        /// The numbers are the work codes of the message, which is cast straight to this type, so
        /// they must not be renumbered.
        /// </summary>
        Founded = 1,
        Joined = 8,
        Refreshed = 11,
        Left = 12,
        Expelled = 14,
        RoleSet = 24,
        TitleSet = 27,
        SteppedDown = 41,
        MadeMaster = 42,
        MarkChanged = 44,
    }
}
