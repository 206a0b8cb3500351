/*
 * Keeps four views of a guild in step: the record in memory, its image in the saves, the guild
 * fields on each member's avatar, and the copy each member's client holds. Load fills the shared
 * guilds and raidWeeks tables. Membership has two sides, a slot in the record's parallel member
 * arrays and the avatar's own fields, and an empty name marks a free slot. The helpers that edit a
 * slot or an avatar neither save nor send, so a caller finishes its edits, calls Changed, and then
 * sends the record out.
 */
namespace Lotus.Realm.Features;

internal sealed partial class Guilds
{
    private const float ReplyDelay = 0.2f;

    private readonly GuildImage image = new();

    private GuildTimes Options => World.GuildTimes;

    /// <summary>
    /// Each save carries the record and the week its raid counts belong to, and both are restored
    /// together. The scripted guilds are founded only when the saves hold no guild at all.
    /// </summary>
    private void Load()
    {
        foreach ((byte[] record, int raidWeek) in World.Saves.LoadGuilds())
        {
            var guild = new G_GUILD_INFO();
            // The bytes are decoded with the same text encoding and record layout that GuildImage
            // writes, so a change to either side makes stored guilds unreadable.
            guild.Read(new WireReader(record, Frame.TextEncoding));
            guilds[guild.mGuildName] = guild;
            raidWeeks[guild.mGuildName] = raidWeek;
        }
        if (guilds.Count == 0)
            Seed();
    }

    /// <summary>Marks the guild for saving with the next tick's changes.</summary>
    private void Changed(G_GUILD_INFO guild)
    {
        // The head count is derived from the filled name slots here, so Enrol and Unenrol leave it
        // alone. Until Changed runs after them, mPerson still holds the old number, which matters
        // to code that compares it with the guild's limits.
        guild.mPerson = guild.mMemberName.Count(name => name.Length > 0);
        World.Saves.KeepGuild(guild.mGuildName, image.Write(guild), raidWeeks.GetValueOrDefault(guild.mGuildName));
    }

    /// <summary>
    /// Only the guild's side is dropped here. A character that still carries the name of a guild
    /// that is gone is struck off by OnEntered when it next enters the game.
    /// </summary>
    private void Disband(G_GUILD_INFO guild)
    {
        guilds.Remove(guild.mGuildName);
        raidWeeks.Remove(guild.mGuildName);
        World.Saves.ForgetGuild(guild.mGuildName);
    }

    private G_GUILD_INFO? MyGuild(Player player) => Find(player.Avatar.mGuildName);

    /// <summary>
    /// Free slots hold an empty name, so without the length check a search for "" would return the
    /// first free slot as if it were a member's. A missing name gives -1.
    /// </summary>
    private static int SlotOf(G_GUILD_INFO guild, string name) =>
        name.Length == 0 ? -1 : Array.IndexOf(guild.mMemberName, name);

    /// <summary>
    /// A player without a slot gets 0, which is none of the three role numbers.
    /// </summary>
    private static int RoleOf(G_GUILD_INFO guild, Player player) =>
        SlotOf(guild, player.Avatar.mAvatarName) is >= 0 and var slot ? guild.mMemberRole[slot] : 0;

    private Player? Online(string name) =>
        World.Players.FirstOrDefault(player => !player.IsScripted && player.Avatar.mAvatarName == name);

    /// <summary>
    /// Membership is judged by the avatar's guild name, not by the slots, and is read when the
    /// sequence is enumerated. A player whose avatar was struck off beforehand is therefore left
    /// out.
    /// </summary>
    private IEnumerable<Player> OnlineMembers(G_GUILD_INFO guild) =>
        World.Players.Where(player => !player.IsScripted && player.Avatar.mGuildName == guild.mGuildName);

    /// <summary>The members that are characters of an account, online or not; scripted mates have none.</summary>
    private IEnumerable<G_AVATAR_INFO> MemberAvatars(G_GUILD_INFO guild) =>
        guild
            .mMemberName.Where(name => name.Length > 0)
            .Select(name => World.Accounts.FindCharacter(name))
            .OfType<Character>()
            .Select(character => character.Avatar);

    /// <summary>An account's character that is offline is saved only when touched.</summary>
    private G_AVATAR_INFO? AvatarOf(string name)
    {
        if (World.Accounts.FindCharacter(name) is not { } character)
            return null;
        World.Accounts.Touch(character.Account);
        return character.Avatar;
    }

    /// <summary>
    /// Each member needs a frame of its own, because Record ends with fields taken from the
    /// receiving player's avatar.
    /// </summary>
    private void TellMembers(G_GUILD_INFO guild, Player? except = null)
    {
        foreach (Player member in OnlineMembers(guild).Where(member => member != except))
            member.Send(Record(Work.Record, guild, member, 0));
    }

    /// <summary>A free member slot gets the character, which takes the guild's name, mark and the role.</summary>
    private int Enrol(G_GUILD_INFO guild, G_AVATAR_INFO avatar, int role)
    {
        int slot = Enrol(guild, avatar.mAvatarName, avatar.mLevel, role);
        avatar.mGuildName = guild.mGuildName;
        (avatar.mGuildMarkSort, avatar.mGuildMarkColor) = (guild.mMarkSort, guild.mMarkColor);
        avatar.mGuildMemberRole = role;
        avatar.mGuildMemberCallName = "";
        avatar.mGuildEnterTime = World.UnixNow;
        // Joining ends any pending application. Were the name left standing, Found would go on
        // refusing this character after it had left the guild.
        avatar.mGuildNameForPermit = "";
        avatar.mGuildPermitTime = 0;
        return slot;
    }

    private int Enrol(G_GUILD_INFO guild, string name, int level, int role)
    {
        // There must be a free slot: in a full guild the search gives -1 and the next line throws.
        // Callers check for room first.
        int slot = Array.IndexOf(guild.mMemberName, "");
        guild.mMemberName[slot] = name;
        guild.mMemberLevel[slot] = level;
        guild.mMemberRole[slot] = role;
        guild.mMemberCallName[slot] = "";
        guild.mMemberLoginTime[slot] = 0;
        // A newcomer starts as offline, with no login and a logout of this moment. Found reverses
        // the pair for a founder, who is in the game.
        guild.mMemberLogoutTime[slot] = World.UnixNow;
        return slot;
    }

    /// <summary>
    /// The slot is emptied in place and the others do not move up, so slot numbers already in use
    /// stay valid and the next Enrol can fill the gap.
    /// </summary>
    private static void Unenrol(G_GUILD_INFO guild, int slot)
    {
        guild.mMemberName[slot] = "";
        guild.mMemberCallName[slot] = "";
        (guild.mMemberLevel[slot], guild.mMemberRole[slot]) = (0, 0);
        (guild.mMemberLoginTime[slot], guild.mMemberLogoutTime[slot]) = (0, 0);
    }

    private static void StrikeOff(G_AVATAR_INFO avatar)
    {
        avatar.mGuildName = "";
        (avatar.mGuildMarkSort, avatar.mGuildMarkColor, avatar.mGuildMemberRole) = (0, 0, 0);
        avatar.mGuildMemberCallName = "";
    }

    private static void ClearApplication(G_GUILD_INFO guild, string name)
    {
        for (int slot = 0; slot < guild.mPermitNameInfo.Length; slot++)
        {
            if (guild.mPermitNameInfo[slot] != name)
                continue;
            guild.mPermitNameInfo[slot] = "";
            (guild.mPermitLevelInfo[slot], guild.mPermitTimeInfo[slot]) = (0, 0);
        }
    }

    /// <summary>
    /// The guild as the player named in it sees it; the fields after the record are that player's own, and tell a
    /// client who is not that player nothing.
    /// </summary>
    private static Frame Record(Work work, G_GUILD_INFO guild, Player about, int slot)
    {
        // The avatar's fields are read through the lambda that fills the frame, in the order the
        // client expects: header, guild record, then the player's own times and pending
        // application.
        G_AVATAR_INFO avatar = about.Avatar;
        return Frame.Of(
            R_OBJECT_GUILD_INFO,
            body =>
                body.Int32s(about.Index, about.UniqueNumber, (int)work, slot)
                    .Record(guild)
                    .Int32s(avatar.mGuildCreateTime, avatar.mGuildPermitTime)
                    .Text(avatar.mGuildNameForPermit, WireText.Name)
                    .Int32s(avatar.mGuildEnterTime, avatar.mGuildLeaveTime)
        );
    }

    /// <summary>Writes guild records for the save file.</summary>
    private sealed class GuildImage
    {
        private readonly WireWriter writer = new(new byte[G_GUILD_INFO.Size], Frame.TextEncoding);

        /// <summary>
        /// One buffer serves every guild, so the written bytes are copied out. Without the copy,
        /// the next guild's image would overwrite one still waiting to be saved.
        /// </summary>
        public byte[] Write(G_GUILD_INFO guild) => writer.Begin().Record(guild).Written.ToArray();
    }
}
