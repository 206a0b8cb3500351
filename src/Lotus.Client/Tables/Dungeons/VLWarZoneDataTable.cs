namespace Lotus.Client.Tables;

/// <summary>The war zones.</summary>
public static class VLWarZoneDataTable
{
    public static KeyedTable<VL_WARZONE_DATA> WarZoneDataDic { get; } =
        new(nameof(VLWarZoneDataTable), "warzone_info", (index, row) => new(index, row));

    /// <summary>The top level of each regular bracket, ascending, as of the last file that loaded whole.</summary>
    public static int[] RegularWarMaxLvArray { get; private set; } = [];

    public static void Setup()
    {
        if (!WarZoneDataDic.Load())
            return;

        var regularWars = WarZoneDataDic.Values.Where(war => war.mZoneWarType == VLEnum.E_ZONE_WAR_TYPE.REGULAR);
        RegularWarMaxLvArray = [.. regularWars.Select(war => war.mUserLv[1]).Order()];
    }

    public static bool TRY_GET_WARZONE_DATA(int index, [NotNullWhen(true)] out VL_WARZONE_DATA? data) =>
        WarZoneDataDic.TryGetValue(index, out data);
}
