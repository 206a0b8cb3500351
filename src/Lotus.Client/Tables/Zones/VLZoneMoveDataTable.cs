namespace Lotus.Client.Tables;

/// <summary>The auto-move destinations within zones.</summary>
public static class VLZoneMoveDataTable
{
    private static readonly KeyedTable<VL_ZONE_MOVE_DATA> _ZoneMoveDataDic = new(
        nameof(VLZoneMoveDataTable),
        "zone_move_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _ZoneMoveDataDic.Load();

    /// <summary>Gives a new list of the table's own records, and always true.</summary>
    public static bool TRY_GET_ZONE_MOVE_DATA(int zoneNumber, out List<VL_ZONE_MOVE_DATA> list)
    {
        list = [.. _ZoneMoveDataDic.Values.Where(row => row.mZoneData == zoneNumber)];
        return true;
    }
}
