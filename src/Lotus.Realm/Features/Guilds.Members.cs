/*
 * Handles joining, leaving and ranking in a guild. The requests that get an answer follow much the
 * same path: find the guild and the member's slot, check everything, refuse or make the change,
 * call Changed, tell those concerned, and answer Done last. A membership is recorded twice, in the
 * guild's arrays, where one slot number ties a person's entries together, and in the character's
 * own avatar, so a change has to reach both. An application passes from Apply through Answer to
 * Decide, and mastery from Entrust to HandOver.
 */
namespace Lotus.Realm.Features;

internal sealed partial class Guilds
{
    private const int Accept = 1;

    private void Apply(Player player, WireReader request)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        G_GUILD_INFO? guild = Find(request.ReadText(WireText.LongName));
        // A character can have one application at a time, and the guild needs both room for a
        // member and an empty entry in its applicant list. Room is tested again in Answer, as the
        // guild may fill up in between.
        bool allowed =
            guild is not null
            && avatar.mGuildName.Length == 0
            && avatar.mGuildNameForPermit.Length == 0
            && guild.mTribe == player.Tribe
            && guild.mPerson < MemberLimit(guild.mGrade)
            && !LeftWithinADay(avatar)
            && Array.IndexOf(guild.mPermitNameInfo, "") >= 0;
        if (!allowed)
        {
            player.Send(Frame.Of(R_GUILD_PERMIT_OK, Refused));
            return;
        }

        int slot = Array.IndexOf(guild!.mPermitNameInfo, "");
        (guild.mPermitNameInfo[slot], guild.mPermitLevelInfo[slot]) = (avatar.mAvatarName, avatar.mLevel);
        guild.mPermitTimeInfo[slot] = World.UnixNow;
        (avatar.mGuildNameForPermit, avatar.mGuildPermitTime) = (guild.mGuildName, World.UnixNow);
        Changed(guild);
        player.Send(Record(Work.Applied, guild, player, 0));
        TellMembers(guild);
        player.Send(Frame.Of(R_GUILD_PERMIT_OK, Done));
        // The lambda reads both names when the delay ends, not when it is set.
        if (IsScriptedGuild(guild))
            Time.After(Options.ScriptedAnswer, () => AnswerForMaster(guild.mGuildName, avatar.mAvatarName));
    }

    private void Withdraw(Player player)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        if (avatar.mGuildNameForPermit.Length == 0)
        {
            player.Send(Frame.Of(R_GUILD_PERMIT_CANCEL_OK, Refused));
            return;
        }

        // The guild has to be looked up before the next line clears the name. If none is found,
        // the character's own half is still cleared and the record goes out with a blank guild, so
        // a vanished guild cannot leave an applicant stuck.
        G_GUILD_INFO? guild = Find(avatar.mGuildNameForPermit);
        (avatar.mGuildNameForPermit, avatar.mGuildPermitTime) = ("", 0);
        if (guild is not null)
        {
            ClearApplication(guild, avatar.mAvatarName);
            Changed(guild);
            TellMembers(guild);
        }
        player.Send(Record(Work.Withdrawn, guild ?? new G_GUILD_INFO(), player, 0));
        player.Send(Frame.Of(R_GUILD_PERMIT_CANCEL_OK, Done));
    }

    /// <summary>Masters and sub-masters accept; only the master refuses.</summary>
    private void Answer(Player player, WireReader request)
    {
        string name = request.ReadText(WireText.LongName);
        int answer = request.ReadInt32();
        G_GUILD_INFO? guild = MyGuild(player);
        int role = guild is null ? 0 : RoleOf(guild, player);
        // Any answer other than 1 counts as a refusal. Room matters only when accepting, so a full
        // guild can still turn applicants away.
        bool allowed =
            guild is not null
            && Array.IndexOf(guild.mPermitNameInfo, name) >= 0
            && (answer == Accept ? role is MasterRole or SubMasterRole : role == MasterRole)
            && (answer != Accept || guild.mPerson < MemberLimit(guild.mGrade));
        if (!allowed)
        {
            player.Send(Frame.Of(R_GUILD_PERMIT_ANSWER_OK, Refused));
            return;
        }

        // Decide may turn an accept into a refusal; the answer here is Done all the same.
        Decide(guild!, name, answer == Accept);
        player.Send(Frame.Of(R_GUILD_PERMIT_ANSWER_OK, Done));
    }

    /// <summary>Takes the applicant in, or turns them away; a character already in a guild is turned away.</summary>
    private void Decide(G_GUILD_INFO guild, string name, bool accepted)
    {
        // The name must be in the applicant list, or the index is -1 and this throws. The level is
        // read before ClearApplication because Enrol needs it for a name that has no avatar.
        int level = guild.mPermitLevelInfo[Array.IndexOf(guild.mPermitNameInfo, name)];
        ClearApplication(guild, name);
        G_AVATAR_INFO? avatar = AvatarOf(name);
        Player? present = Online(name);
        // This test reads mGuildNameForPermit and so must come before the clearing below. If the
        // character has since applied to guild B, guild A's accept becomes a refusal and the
        // application to B is left alone. A name without an avatar passes.
        accepted &= avatar is null || (avatar.mGuildName.Length == 0 && avatar.mGuildNameForPermit == guild.mGuildName);
        if (avatar is not null && avatar.mGuildNameForPermit == guild.mGuildName)
            (avatar.mGuildNameForPermit, avatar.mGuildPermitTime) = ("", 0);

        if (!accepted)
        {
            Changed(guild);
            present?.Send(Record(Work.Refused, guild, present, 0));
            TellMembers(guild);
            return;
        }

        int slot = avatar is null ? Enrol(guild, name, level, MemberRole) : Enrol(guild, avatar, MemberRole);
        if (present is not null)
        {
            (guild.mMemberLoginTime[slot], guild.mMemberLogoutTime[slot]) = (World.UnixNow, 0);
            present.Character.Guild = guild;
        }
        Changed(guild);
        present?.Zone.Broadcast(Record(Work.Joined, guild, present, slot));
        TellMembers(guild, except: present);
        ExpectApplicant(guild);
    }

    /// <summary>A master leaves only as the last member, and the guild ends with them.</summary>
    private void Leave(Player player)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        G_GUILD_INFO? guild = MyGuild(player);
        int slot = guild is null ? -1 : SlotOf(guild, avatar.mAvatarName);
        // The member chosen for a hand-over cannot leave while the choice stands. The slot test
        // comes first, since it also proves that guild is not null.
        bool allowed =
            slot >= 0
            && guild!.mDelegationName != avatar.mAvatarName
            && (guild.mMaster != avatar.mAvatarName || guild.mPerson == 1);
        if (!allowed)
        {
            player.Send(Frame.Of(R_GUILD_LEAVE_OK, Refused));
            return;
        }

        Unenrol(guild!, slot);
        StrikeOff(avatar);
        player.Character.Guild = null;
        // LeftWithinADay reads this time in Apply, so leaving starts the wait before a new
        // application.
        avatar.mGuildLeaveTime = World.UnixNow;
        if (guild!.mMaster == avatar.mAvatarName)
            Disband(guild);
        else
            Changed(guild);
        player.Zone.Broadcast(Record(Work.Left, guild, player, slot));
        TellMembers(guild);
        player.Send(Frame.Of(R_GUILD_LEAVE_OK, Done));
    }

    private void Expel(Player player, WireReader request)
    {
        string name = request.ReadText(WireText.LongName);
        G_GUILD_INFO? guild = MyGuild(player);
        int slot = guild is null ? -1 : SlotOf(guild, name);
        // A lower number is a higher rank, and 0 is no role. Role 1 may expel role 2, but equals
        // cannot expel each other, which also rules out expelling oneself.
        bool allowed =
            slot >= 0
            && guild!.mDelegationName != name
            && guild.mMemberRole[slot] != MasterRole
            && RoleOf(guild, player) is > 0 and var mine
            && mine < guild.mMemberRole[slot];
        if (!allowed)
        {
            player.Send(Frame.Of(R_GUILD_BANISH_OK, Refused));
            return;
        }

        Unenrol(guild!, slot);
        Changed(guild!);
        // The expelled member may be offline, so the avatar and the character's guild link are
        // cleared through lookups by name, and only the broadcast needs them present.
        if (AvatarOf(name) is { } avatar)
            StrikeOff(avatar);
        World.Accounts.FindCharacter(name)?.Guild = null;
        if (Online(name) is { } present)
            present.Zone.Broadcast(Record(Work.Expelled, guild!, present, slot));
        TellMembers(guild!);
        player.Send(Frame.Of(R_GUILD_BANISH_OK, Done));
    }

    private void SetRole(Player player, WireReader request)
    {
        string name = request.ReadText(WireText.LongName);
        int role = request.ReadInt32();
        G_GUILD_INFO? guild = MyGuild(player);
        int slot = guild is null ? -1 : SlotOf(guild, name);
        // Mastery cannot be given here, as only the two lower roles are accepted; it changes
        // through HandOver. A promotion needs fewer than MostSubMasters before it, and the chosen
        // heir's role is frozen while the choice stands.
        bool allowed =
            slot >= 0
            && guild!.mMaster == player.Avatar.mAvatarName
            && guild.mGrade >= CallNameGrade
            && guild.mMemberRole[slot] != MasterRole
            && guild.mDelegationName != name
            && role is SubMasterRole or MemberRole
            && (role != SubMasterRole || guild.mMemberRole.Count(held => held == SubMasterRole) < MostSubMasters);
        if (!allowed)
        {
            player.Send(Frame.Of(R_GUILD_MEMBER_ROLE_OK, Refused));
            return;
        }

        guild!.mMemberRole[slot] = role;
        Changed(guild);
        AvatarOf(name)?.mGuildMemberRole = role;
        Announce(guild, name, slot, Work.RoleSet);
        player.Send(Frame.Of(R_GUILD_MEMBER_ROLE_OK, Done));
    }

    /// <summary>The master and sub-masters name anyone but the master; a member names only themself.</summary>
    private void SetCallName(Player player, WireReader request)
    {
        string name = request.ReadText(WireText.LongName);
        // Trimming comes before the length check, so outer spaces do not count towards the limit.
        string callName = request.ReadText(WireText.LongName).Trim();
        G_GUILD_INFO? guild = MyGuild(player);
        int slot = guild is null ? -1 : SlotOf(guild, name);
        int mine = guild is null ? 0 : RoleOf(guild, player);
        bool allowed =
            slot >= 0
            && guild!.mGrade >= CallNameGrade
            && Frame.Fits(callName, NameBytes)
            && (
                mine == MasterRole
                || (mine == SubMasterRole && guild.mMemberRole[slot] != MasterRole)
                || name == player.Avatar.mAvatarName
            );
        if (!allowed)
        {
            player.Send(Frame.Of(R_GUILD_MEMBER_CALLNAME_OK, Refused));
            return;
        }

        // The call name is kept in the guild and again in the avatar, and without the second write
        // below the two would disagree. A name with no avatar skips that write.
        guild!.mMemberCallName[slot] = callName;
        Changed(guild);
        AvatarOf(name)?.mGuildMemberCallName = callName;
        Announce(guild, name, slot, Work.CallNameSet);
        player.Send(Frame.Of(R_GUILD_MEMBER_CALLNAME_OK, Done));
    }

    /// <summary>Entrusting the member already chosen withdraws the hand-over.</summary>
    private void Entrust(Player player, WireReader request)
    {
        string name = request.ReadText(WireText.LongName);
        G_GUILD_INFO? guild = MyGuild(player);
        int slot = guild is null ? -1 : SlotOf(guild, name);
        if (slot < 0 || guild!.mMaster != player.Avatar.mAvatarName || name == guild.mMaster)
        {
            player.Send(Frame.Of(R_GUILD_DELEGATION_OK, Refused));
            return;
        }

        // Naming a different member replaces the earlier choice and starts the wait afresh. With
        // Options.HandOver at 500, a choice made at time 1000 falls due at 1500.
        bool withdrawn = guild.mDelegationName == name;
        guild.mDelegationName = withdrawn ? "" : name;
        guild.mDelegationTime = withdrawn ? 0 : World.UnixNow + (int)Options.HandOver;
        Changed(guild);
        TellMembers(guild);
        player.Send(Frame.Of(R_GUILD_DELEGATION_OK, Done));
    }

    /// <summary>Any member may ask once the hand-over is due; the request has no answer but the guild's news.</summary>
    private void HandOver(Player player)
    {
        if (MyGuild(player) is not { } guild)
            return;
        HandOver(guild);
    }

    private void HandOver(G_GUILD_INFO guild)
    {
        int heir = SlotOf(guild, guild.mDelegationName);
        int master = SlotOf(guild, guild.mMaster);
        // Nothing changes unless both slots are found and the time has come; at exactly the due
        // time it goes ahead.
        if (heir < 0 || master < 0 || guild.mDelegationTime > World.UnixNow)
            return;

        // The old master's name is kept before it is overwritten, for the avatar update and the
        // announcement below. They become a plain member, not a sub-master.
        string former = guild.mMaster;
        guild.mMaster = guild.mDelegationName;
        (guild.mMemberRole[heir], guild.mMemberRole[master]) = (MasterRole, MemberRole);
        (guild.mDelegationName, guild.mDelegationTime) = ("", 0);
        Changed(guild);
        AvatarOf(guild.mMaster)?.mGuildMemberRole = MasterRole;
        AvatarOf(former)?.mGuildMemberRole = MemberRole;
        Announce(guild, guild.mMaster, heir, Work.RoleSet);
        Announce(guild, former, master, Work.RoleSet);
    }

    /// <summary>The member's zone hears of it for the name bars; the other members get the record.</summary>
    private void Announce(G_GUILD_INFO guild, string name, int slot, Work work)
    {
        Player? present = Online(name);
        present?.Zone.Broadcast(Record(work, guild, present, slot));
        TellMembers(guild, except: present);
    }

    /// <summary>
    /// A time below 1 counts as not having left, and the wait is over once exactly Day has passed.
    /// </summary>
    private bool LeftWithinADay(G_AVATAR_INFO avatar) =>
        avatar.mGuildLeaveTime >= 1 && World.UnixNow - avatar.mGuildLeaveTime < Day;

    /// <summary>
    /// Grade 3 allows 30 members. Grades outside 1 to 4 get 50, including 0 and below.
    /// </summary>
    private static int MemberLimit(int grade) => grade is >= 1 and <= 4 ? grade * 10 : 50;
}
