namespace Lotus.Client.Rules;

public static partial class VLGuildUtil
{
    private const int RaidIdle = 0;
    private const int RaidRegistered = 1;
    private const int RaidStarted = 2;
    private const int RaidEntriesPerBlock = 50;

    private static int[] RaidStates => VL_GLOBAL_DATA.G_WORLD_INFO.mZone601TypeState;

    /// <returns>
    /// While my guild's raid waits for its start, the block of its entry, from 1 to 3; at other times the entry's
    /// position; -1 without an entry.
    /// </returns>
    public static int GetMyGuildRaidInfo()
    {
        var entry = FindMyRaid();
        return entry >= 0 && RaidStates[entry] == RaidRegistered ? entry / RaidEntriesPerBlock + 1 : entry;
    }

    /// <summary>The entry of my guild's raid that waits for its start, or -1.</summary>
    public static int GetMyBeforeStartGuildRaidInfo() => FindMyRaid(RaidRegistered);

    /// <summary>The entry of my guild's raid that has started, or -1.</summary>
    public static int GetMyAfterStartGuildRaidInfo() => FindMyRaid(RaidStarted);

    public static bool IS_OK_Participation_Zone601Type() =>
        !VLZoneUtil.IsRaidDungeon(VLZoneUtil.CurrentType)
        && FindMyRaid() is >= 0 and var entry
        && RaidStates[entry] is RaidIdle or RaidRegistered;

    /// <summary>The zone whose scene a raid zone shares; the zone itself while the table names none.</summary>
    public static int GetGuildRaidResourceZoneNumber(int zoneNumber) =>
        VLGuildRaidDataTable.DummyZoneNumber is [var lowest, ..] zones
            ? zones.LastOrDefault(zone => zone <= zoneNumber, lowest)
            : zoneNumber;

    private static int FindMyRaid(int? state = null)
    {
        var myGuild = VL_GLOBAL_DATA.CUR_AVATAR.mGuildName;
        if (myGuild == "")
            return -1;

        var guilds = VL_GLOBAL_DATA.G_WORLD_INFO.mZone601TypePostGuildName;
        for (var entry = 0; entry < guilds.Length; entry++)
        {
            if (guilds[entry] == myGuild && (state is null || RaidStates[entry] == state))
                return entry;
        }
        return -1;
    }
}
