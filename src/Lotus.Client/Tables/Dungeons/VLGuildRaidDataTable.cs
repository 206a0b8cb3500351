namespace Lotus.Client.Tables;

/// <summary>The guild raids.</summary>
public static class VLGuildRaidDataTable
{
    private static readonly KeyedTable<VL_GUILD_RAID_DATA> _GuildRaidDataDic = new(
        nameof(VLGuildRaidDataTable),
        "guildraid_info",
        (index, row) => new(index, row)
    );

    /// <summary>The distinct raid zones, ascending, as of the last file that loaded whole.</summary>
    public static int[] DummyZoneNumber { get; private set; } = [];

    public static void Setup()
    {
        if (_GuildRaidDataDic.Load())
            DummyZoneNumber = [.. _GuildRaidDataDic.Values.Select(raid => raid.mDummyZone).Distinct().Order()];
    }

    public static bool TRY_GET_GUILD_RAID_DATA(int index, [NotNullWhen(true)] out VL_GUILD_RAID_DATA? data) =>
        _GuildRaidDataDic.TryGetValue(index, out data);
}
