namespace Lotus.Client.Tables;

/// <summary>The warps from zone to zone.</summary>
public static class VLZoneTeleportDataTable
{
    private static readonly KeyedTable<VL_ZONE_TELEPORT_DATA> _ZoneTeleportDataDic = new(
        nameof(VLZoneTeleportDataTable),
        "zone_teleport_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _ZoneTeleportDataDic.Load();

    /// <summary>Gives a new list of a tribe's warps in one category, less the current zone, and always true.</summary>
    public static bool TRY_GET_ZONE_TELEPORT_DATA(
        int tribe,
        VLEnum.E_ZONE_TELEPORT_TYPE category,
        out List<VL_ZONE_TELEPORT_DATA> list
    )
    {
        list =
        [
            .. _ZoneTeleportDataDic.Values.Where(row =>
                row.mTribe == tribe
                && row.mZoneType[0] == (int)category
                && row.mAutoMove[0] != VL_GLOBAL_DATA.CUR_ZONE_NUMBER
            ),
        ];
        return true;
    }
}
