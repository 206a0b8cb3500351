namespace Lotus.Client.Tables;

/// <summary>The portals of each zone, read from one optional file per zone. Set up after the zone table.</summary>
public static class VLPortalDataTable
{
    private const int ZonePortal = 1;

    private static readonly TableLoader Loader = TableLoader.For(nameof(VLPortalDataTable));
    private static readonly Dictionary<int, List<VL_PORTAL_DATA>> _PortalDataDic = [];

    /// <summary>An empty file or a bad row ends the whole set-up, so the zones after it have no portals.</summary>
    public static void Setup()
    {
        _PortalDataDic.Clear();
        foreach (int zoneNumber in VLZoneDataTable.ZoneDataDic.Keys)
        {
            if (VLAssetServer.LoadPortalData(zoneNumber) is { } file && !LoadZone(zoneNumber, file))
                return;
        }
    }

    /// <summary>False for a zone without a portal file; a zone whose file lists none has an empty list.</summary>
    public static bool TRY_GET_PORTAL_DATA_LIST(int zoneNumber, [NotNullWhen(true)] out List<VL_PORTAL_DATA>? list) =>
        _PortalDataDic.TryGetValue(zoneNumber, out list);

    private static bool LoadZone(int zoneNumber, TextAsset file)
    {
        var csv = new VLCSV();
        if (!csv.Load(file))
        {
            Debug.LogErrorFormat("VLPortalDataTable.Setup> Failed to Load({0})!!", zoneNumber);
            return false;
        }

        List<VL_PORTAL_DATA> portals = _PortalDataDic[zoneNumber] = [];
        return csv.Rows.All(cells => Loader.TryRead(cells, zoneNumber, row => AddPortal(portals, row)));
    }

    private static void AddPortal(List<VL_PORTAL_DATA> portals, TableRow row)
    {
        (int type, int destination) = (row.Int(0), row.Int(1));
        if (type == ZonePortal && destination > 0)
            portals.Add(new VL_PORTAL_DATA(type, destination, row));
    }
}
