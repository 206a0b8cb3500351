/*
 * Loads zone_info in Setup and finds zones by number; the portal set-up walks this table's keys,
 * so it must be loaded first.
 */
namespace Lotus.Client.Tables;

/// <summary>Every zone, by zone number.</summary>
public static class VLZoneDataTable
{
    public static KeyedTable<VL_ZONE_DATA> ZoneDataDic { get; } =
        new(nameof(VLZoneDataTable), "zone_info", (index, row) => new(index, row));

    public static void Setup() => ZoneDataDic.Load();

    public static bool TRY_GET_ZONE_DATA(int index, [NotNullWhen(true)] out VL_ZONE_DATA? data) =>
        ZoneDataDic.TryGetValue(index, out data);
}
