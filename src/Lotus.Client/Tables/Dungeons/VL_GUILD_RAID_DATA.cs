namespace Lotus.Client.Tables;

/// <summary>The raid of one guild grade.</summary>
public sealed class VL_GUILD_RAID_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    /// <summary>
    /// VLGuildRaidDataTable.Setup collects these into DummyZoneNumber, where raids that share a
    /// zone count once.
    /// </summary>
    public readonly int mDummyZone = row.Int(1);
    public readonly int mGuild_Grade = row.Int(2);
    public readonly int[] mTicket = row.Ints(3, 2);
}
