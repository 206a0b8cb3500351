namespace Lotus.Realm.Features;

internal sealed partial class Guilds
{
    private const int NoRaid = 0;

    /// <summary>The servers keep the time of UTC+8, and a guild's raids are counted from Monday 00:00 of it.</summary>
    private static readonly TimeSpan ServerOffset = TimeSpan.FromHours(8);

    private readonly Dictionary<string, int> raidWeeks = new(StringComparer.Ordinal);

    /// <summary>
    /// Takes the master's guild into raid 1, 2 or 3: the guild's grade must reach 2 above the raid's number, and the
    /// master pays one ticket for each step. Each raid is run once a week.
    /// </summary>
    /// <returns>The raid's zone, or 0 when the guild may not go.</returns>
    public int EnterRaid(Player player, int raid)
    {
        int week = WeekOf(World.Now);
        if (
            MyGuild(player) is not { } guild
            || guild.mMaster != player.Avatar.mAvatarName
            || raid is < 1 or > 3
            || guild.mGrade < raid + 2
            || World.State.mZone601TypeState[raid - 1] != 0
            || (raidWeeks.GetValueOrDefault(guild.mGuildName) == week && RunsOf(guild, raid) > 0)
            || Data["guildraid_info"].Find(raid) is not { } row
            || !player.TryTake(raid, ItemIds.GuildRaidTicket)
        )
            return NoRaid;

        if (raidWeeks.GetValueOrDefault(guild.mGuildName) != week)
            (guild.mGuildRaid_1_Num, guild.mGuildRaid_2_Num, guild.mGuildRaid_3_Num) = (0, 0, 0);
        raidWeeks[guild.mGuildName] = week;
        _ = raid switch
        {
            1 => guild.mGuildRaid_1_Num++,
            2 => guild.mGuildRaid_2_Num++,
            _ => guild.mGuildRaid_3_Num++,
        };
        Changed(guild);
        TellMembers(guild);
        return row["zone"];
    }

    /// <summary>A new week frees every raid again.</summary>
    public override void EachSecond()
    {
        int week = WeekOf(World.Now);
        foreach (G_GUILD_INFO guild in guilds.Values)
        {
            if (raidWeeks.GetValueOrDefault(guild.mGuildName, week) == week)
                continue;
            raidWeeks[guild.mGuildName] = week;
            (guild.mGuildRaid_1_Num, guild.mGuildRaid_2_Num, guild.mGuildRaid_3_Num) = (0, 0, 0);
            Changed(guild);
            TellMembers(guild);
        }
    }

    private static int RunsOf(G_GUILD_INFO guild, int raid) =>
        raid switch
        {
            1 => guild.mGuildRaid_1_Num,
            2 => guild.mGuildRaid_2_Num,
            _ => guild.mGuildRaid_3_Num,
        };

    /// <summary>Weeks since the Monday that began the first full week of 1970, in server time.</summary>
    private static int WeekOf(DateTimeOffset now)
    {
        DateTime local = (now + ServerOffset).UtcDateTime;
        int sinceMonday = ((int)local.DayOfWeek + 6) % 7;
        return (int)(local.Date.AddDays(-sinceMonday) - DateTime.UnixEpoch.AddDays(4)).TotalDays / 7;
    }
}
