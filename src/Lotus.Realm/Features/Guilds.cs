/*
 * Answers the guild requests of players and follows them as they enter and leave the game.
 * Register loads the saved guilds and then binds each request to its handler. A handler reads its
 * fields in wire order, checks every condition before it changes anything, and replies with a
 * refusal or goes on to edit the record, save it through Changed and send out the news. The guilds
 * table is the shared state, and the avatars hold only a guild's name and a copy of its mark and
 * role. Handlers that call KeepForUndo do so before their first edit.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// Guilds: founding, applications, roles, call names, the notice, grades, the mark, the hand-over of the mastership
/// and the funds. Each member's client keeps its own copy of the guild's record, so every change sends the record
/// again to the members who are in the game, and the one whose place in the guild changed is named to the whole zone
/// for the name bars.
/// </summary>
internal sealed partial class Guilds(World world) : Feature(world)
{
    private const int Done = 0;
    private const int Refused = 1;
    /// <summary>
    /// Roles are stored in the record and on the avatar as these numbers; RoleOf gives 0 for
    /// someone who is no member.
    /// </summary>
    private const int MasterRole = 1;
    private const int SubMasterRole = 2;
    private const int MemberRole = 3;
    private const int FoundingLevel = 30;
    private const int FoundingSilver = 10_000_000;
    private const int MarkSilver = 1_000_000;
    private const int MarkCount = 26;
    private const int NameBytes = 12;
    private const int CallNameGrade = 3;
    private const int MostSubMasters = 2;
    private const int TopGrade = 5;
    /// <summary>
    /// It lies below int.MaxValue, 2,147,483,647, so a full purse still fits in an int.
    /// </summary>
    private const int LargestPurse = 2_000_000_000;
    private const int Day = 24 * 60 * 60;

    /// <summary>
    /// Keyed by mGuildName with case counted, so "Moon" and "moon" are two guilds. The name is also
    /// the link from avatars, saves and raidWeeks, so it must not change while a guild stands.
    /// </summary>
    private readonly Dictionary<string, G_GUILD_INFO> guilds = new(StringComparer.Ordinal);

    /// <summary>
    /// The numbers go to the client in the header that Record writes, so they are part of the
    /// protocol and cannot be renumbered freely.
    /// </summary>
    private enum Work
    {
        Founded = 1,
        SearchHit = 2,
        Record = 3,
        Applied = 4,
        Withdrawn = 6,
        Joined = 8,
        Refused = 10,
        Left = 12,
        Expelled = 14,
        RoleSet = 24,
        CallNameSet = 27,
        MarkChanged = 44,
    }

    /// <summary>
    /// Sent in the same field in which Done is 0, so no reason may have the value 0.
    /// </summary>
    private enum FoundingRefusal
    {
        NameTaken = 1,
        TooPoor = 2,
        BadName = 3,
        NotAllowed = 4,
    }

    /// <summary>
    /// A live view of the table: adding a guild while it is being enumerated makes the enumeration
    /// throw.
    /// </summary>
    public IEnumerable<G_GUILD_INFO> All => guilds.Values;

    /// <summary>
    /// An empty name stands for "no guild" on an avatar, so it gives null without a lookup.
    /// </summary>
    public G_GUILD_INFO? Find(string name) => name.Length == 0 ? null : guilds.GetValueOrDefault(name);

    public override void Register(RequestTable requests)
    {
        // The guilds are in place before any handler is bound, so no request can meet an empty
        // table.
        Load();
        requests.FromPlayer(T_GUILD_CREATE, Found);
        requests.FromPlayer(T_GUILD_SEARCH, Search);
        requests.FromPlayer(T_GUILD_PERMIT, Apply);
        requests.FromPlayer(T_GUILD_PERMIT_CANCEL, (player, _) => Withdraw(player));
        requests.FromPlayer(T_GUILD_PERMIT_ANSWER, Answer);
        requests.FromPlayer(T_GUILD_LEAVE, (player, _) => Leave(player));
        requests.FromPlayer(T_GUILD_BANISH, Expel);
        requests.FromPlayer(T_GUILD_EXPAND, (player, _) => Expand(player));
        requests.FromPlayer(T_GUILD_MEMBER, (player, _) => player.Send(Frame.Of(R_GUILD_MEMBER_OK, Done)));
        requests.FromPlayer(T_GUILD_NOTICE, SetNotice);
        requests.FromPlayer(T_GUILD_MEMBER_ROLE, SetRole);
        requests.FromPlayer(T_GUILD_MEMBER_CALLNAME, SetCallName);
        requests.FromPlayer(T_GUILD_DELEGATION, Entrust);
        requests.FromPlayer(T_GUILD_MASTER_CHANGE, (player, _) => HandOver(player));
        requests.FromPlayer(T_GUILD_MARK_CHANGE, ChangeMark);
        requests.FromPlayer(T_GUILD_WITHDRAW_MONEY, (player, _) => WithdrawFunds(player));
    }

    /// <summary>A member's client learns of its guild as it enters, and the others see the member online.</summary>
    public override void OnEntered(Player player)
    {
        if (player.IsScripted)
            return;

        G_AVATAR_INFO avatar = player.Avatar;
        // Cleared first, so that every early return below leaves the character without a guild; it
        // is set again only once a slot is confirmed.
        player.Character.Guild = null;
        if (Find(avatar.mGuildName) is not { } guild)
        {
            // The guild was disbanded while the character still bore its name, so the avatar is
            // cleaned up now.
            if (avatar.mGuildName.Length > 0)
                StrikeOff(avatar);
            return;
        }

        int slot = SlotOf(guild, avatar.mAvatarName);
        // The guild stands but no longer lists this character, so the list wins and the avatar's
        // guild fields are cleared.
        if (slot < 0)
        {
            StrikeOff(avatar);
            return;
        }

        // The record holds its own copy of each member's level, brought up to date here on entry.
        guild.mMemberLevel[slot] = avatar.mLevel;
        guild.mMemberLoginTime[slot] = World.UnixNow;
        Changed(guild);
        player.Character.Guild = guild;
        // Only the entering player is sent the record here. The other members get the new login
        // time with the next record sent to them.
        player.Send(Record(Work.Record, guild, player, slot));
        ExpectApplicant(guild);
    }

    /// <summary>
    /// Notes when the member left and saves it. Nothing is sent, and a player without a guild or a
    /// slot is passed over.
    /// </summary>
    public override void OnLeft(Player player)
    {
        if (player.IsScripted || Find(player.Avatar.mGuildName) is not { } guild)
            return;

        int slot = SlotOf(guild, player.Avatar.mAvatarName);
        if (slot < 0)
            return;

        guild.mMemberLogoutTime[slot] = World.UnixNow;
        Changed(guild);
    }

    private void Found(Player player, WireReader request)
    {
        string name = request.ReadText(WireText.LongName).Trim();
        int mark = request.ReadInt32();
        int color = request.ReadInt32();
        G_AVATAR_INFO avatar = player.Avatar;
        // The first condition that holds gives the reason, and null means that all have passed. A
        // level 25 character without silver is told NotAllowed (4) rather than TooPoor (2), and a
        // taken name is looked for only once the name itself is valid. A pending application bars
        // founding just as membership does.
        FoundingRefusal? refusal =
            avatar.mGuildName.Length > 0 || avatar.mLevel < FoundingLevel || avatar.mGuildNameForPermit.Length > 0
                ? FoundingRefusal.NotAllowed
            : avatar.mInventorySilverMoney < FoundingSilver ? FoundingRefusal.TooPoor
            : !IsName(name) || mark is < 0 or >= MarkCount || !IsColor(color) ? FoundingRefusal.BadName
            : guilds.ContainsKey(name) ? FoundingRefusal.NameTaken
            : null;
        if (refusal is { } reason)
        {
            player.Send(Frame.Of(R_GUILD_CREATE_OK, (int)reason));
            return;
        }

        var guild = new G_GUILD_INFO
        {
            mGuildName = name,
            mMarkSort = mark,
            mMarkColor = color,
            mTribe = player.Tribe,
            mFoundation = World.UnixNow,
            mMaster = avatar.mAvatarName,
            mGrade = 1,
        };
        guilds[name] = guild;
        player.PaySilver(FoundingSilver);
        avatar.mGuildCreateTime = World.UnixNow;
        // Enrol marks a newcomer as offline, so the founder's login and logout times are set the
        // other way round on the next line.
        int slot = Enrol(guild, avatar, MasterRole);
        (guild.mMemberLoginTime[slot], guild.mMemberLogoutTime[slot]) = (World.UnixNow, 0);
        player.Character.Guild = guild;
        Changed(guild);
        // The whole zone is told, not just members, since the founder's name bar now shows a
        // guild.
        player.Zone.Broadcast(Record(Work.Founded, guild, player, slot));

        // The guild dialog listens again only once the founding dialog has closed.
        Time.After(ReplyDelay, () => player.Send(Frame.Of(R_GUILD_CREATE_OK, Done)));
        ExpectApplicant(guild);
    }

    /// <summary>The guild of the very name comes first; an empty name finds every guild of the asker's tribe.</summary>
    private void Search(Player player, WireReader request)
    {
        string name = request.ReadText(WireText.LongName).Trim();
        // Guilds of another tribe are found only by their exact name, while the asker's own tribe
        // is searched by any part of it, whatever the case. With the seeded guilds, "wind" finds
        // Pinewind for tribe 1 and nothing for tribe 2, which must ask for "Pinewind". After an
        // exact match come higher grades, then larger guilds.
        G_GUILD_INFO[] found =
        [
            .. guilds
                .Values.Where(guild => guild.mTribe == player.Tribe || guild.mGuildName == name)
                .Where(guild => guild.mGuildName.Contains(name, StringComparison.OrdinalIgnoreCase))
                .OrderBy(guild => guild.mGuildName == name ? 0 : 1)
                .ThenByDescending(guild => guild.mGrade)
                .ThenByDescending(guild => guild.mPerson),
        ];
        foreach (G_GUILD_INFO guild in found)
            player.Send(Record(Work.SearchHit, guild, player, 0));
        // The count closes the list and follows the hits; with none found it is 0 and is still
        // sent.
        player.Send(Frame.Of(R_GUILD_SEARCH_OK, Done, found.Length));
    }

    private void SetNotice(Player player, WireReader request)
    {
        string notice = request.ReadText(WireText.Notice);
        // RoleOf gives 0 to a player whose avatar names the guild but who has no slot, so that
        // player is refused along with the plain members.
        if (MyGuild(player) is not { } guild || RoleOf(guild, player) is not (MasterRole or SubMasterRole))
        {
            player.Send(Frame.Of(R_GUILD_NOTICE_OK, Refused));
            return;
        }

        guild.mNotice = notice;
        Changed(guild);
        // The notice reads the same for everyone, so one frame serves all members, unlike Record,
        // which is built for each player.
        Frame told = Frame.Of(R_GUILD_NOTICE_INFO, body => body.Text(notice, WireText.Notice));
        foreach (Player member in OnlineMembers(guild))
            member.Send(told);
        player.Send(Frame.Of(R_GUILD_NOTICE_OK, Done));
    }

    /// <summary>
    /// A guild of grade g needs g * 10 members and costs the asker (g + 1) * 10,000,000 silver.
    /// Going from grade 2 to 3 takes 20 members and 30,000,000; the last step, from 4 to 5, takes
    /// 40 members and 50,000,000. At TopGrade the request is refused.
    /// </summary>
    private void Expand(Player player)
    {
        if (
            MyGuild(player) is not { } guild
            || RoleOf(guild, player) == MemberRole
            || guild.mGrade is < 1 or >= TopGrade
            || guild.mPerson < guild.mGrade * 10
            || player.Avatar.mInventorySilverMoney < (guild.mGrade + 1) * 10_000_000
        )
        {
            player.Send(Frame.Of(R_GUILD_EXPAND_OK, Refused));
            return;
        }

        KeepForUndo(guild);
        // The price is worked out from the old grade, so the payment must come before the
        // increment. The other way round, the step from 2 to 3 would cost 40,000,000, more than
        // the check above made sure of.
        player.PaySilver((guild.mGrade + 1) * 10_000_000);
        guild.mGrade++;
        Changed(guild);
        TellMembers(guild);
        player.Send(Frame.Of(R_GUILD_EXPAND_OK, Done));
    }

    private void ChangeMark(Player player, WireReader request)
    {
        int mark = request.ReadInt32();
        int color = request.ReadInt32();
        if (
            MyGuild(player) is not { } guild
            || guild.mMaster != player.Avatar.mAvatarName
            || player.Avatar.mInventorySilverMoney < MarkSilver
            || mark is < 0 or >= MarkCount
            || !IsColor(color)
        )
        {
            player.Send(Frame.Of(R_GUILD_MARK_CHANGE_OK, Refused));
            return;
        }

        KeepForUndo(guild);
        // The mark is copied onto every member's avatar, so each character is brought into the
        // undo before its avatar changes. Scripted mates have no character and are skipped.
        foreach (string member in guild.mMemberName.Where(name => name.Length > 0))
        {
            if (World.Accounts.FindCharacter(member) is { } character)
                World.Server.Undo.Involve(character);
        }
        player.PaySilver(MarkSilver);
        (guild.mMarkSort, guild.mMarkColor) = (mark, color);
        Changed(guild);
        // Members who are offline get the new mark too, as it is kept on the avatar and not looked
        // up from the guild.
        foreach (G_AVATAR_INFO member in MemberAvatars(guild))
            (member.mGuildMarkSort, member.mGuildMarkColor) = (mark, color);
        // Members may stand in different zones, so each one's own zone is told about that member,
        // with the member's slot.
        foreach (Player member in OnlineMembers(guild))
            member.Zone.Broadcast(Record(Work.MarkChanged, guild, member, SlotOf(guild, member.Avatar.mAvatarName)));
        player.Send(Frame.Of(R_GUILD_MARK_CHANGE_OK, Done));
    }

    /// <summary>The master takes the funds whole; the purse holds no more than its limit.</summary>
    private void WithdrawFunds(Player player)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        // The sums are made in long because an int would wrap: 2,000,000,000 + 200,000,000 turns
        // negative and would pass the limit. If either currency does not fit, both stay in the
        // guild: a purse of 1,990,000,000 cannot take 35,000,000 silver, as 2,025,000,000 is over
        // LargestPurse.
        if (
            MyGuild(player) is not { } guild
            || guild.mMaster != avatar.mAvatarName
            || (guild.mGoldMoney == 0 && guild.mSilverMoney == 0)
            || (long)avatar.mInventorySilverMoney + guild.mSilverMoney > LargestPurse
            || (long)avatar.mGoldMoney + guild.mGoldMoney > int.MaxValue
        )
        {
            player.Send(Frame.Of(R_GUILD_WITHDRAW_MONEY_OK, Refused));
            return;
        }

        (int gold, int silver) = (guild.mGoldMoney, guild.mSilverMoney);
        // The amounts have been copied to locals by now, as the next line empties the guild's
        // funds.
        KeepForUndo(guild);
        (guild.mGoldMoney, guild.mSilverMoney) = (0, 0);
        Changed(guild);
        if (silver > 0)
            player.Give(Data, new ITEM_FACTOR { mIndex = ItemIds.Silver, mDuplication = silver });
        if (gold > 0)
        {
            avatar.mGoldMoney += gold;
            player.SendGold();
        }
        // Both funds are always zero after a withdrawal, so every online member is sent the same
        // fixed frame.
        Frame funds = Frame.Of(R_GUILD_MONEY_INFO, 0, 0);
        foreach (Player member in OnlineMembers(guild))
            member.Send(funds);
        player.Send(Frame.Of(R_GUILD_WITHDRAW_MONEY_OK, Done));
    }

    /// <summary>
    /// Should the request fail after this, the guild's record is put back as it stood and saved so, as the purse that
    /// paid it or was paid from it is.
    /// </summary>
    private void KeepForUndo(G_GUILD_INFO guild)
    {
        // The copy is taken at the moment of the call, so this must run before the first edit, or
        // the edit would be part of what is restored.
        G_GUILD_INFO before = guild.Clone();
        World.Server.Undo.OnUndo(() =>
        {
            // The old values are written into the same object rather than a new one, so the guilds
            // table and each Character.Guild go on pointing at the right record.
            guild.Assign(before);
            Changed(guild);
        });
    }

    /// <summary>
    /// Allows ASCII letters, digits and Hangul syllables, within NameBytes. "Moon9" passes; "Red
    /// Moon" fails for its space, and an empty name fails at once.
    /// </summary>
    private static bool IsName(string name) =>
        name.Length > 0
        && Frame.Fits(name, NameBytes)
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is >= '\uAC00' and <= '\uD7A3');

    /// <summary>
    /// A colour is three decimal groups of 0 to 255 packed into one number: 201_164_092 is 201, 164
    /// and 92. The upper bound limits the first group, and the divisions check the other two, so
    /// 201_300_092 fails on its middle group of 300.
    /// </summary>
    private static bool IsColor(int code) =>
        code is >= 0 and <= 255_255_255 && code / 1_000 % 1_000 <= 255 && code % 1_000 <= 255;
}
