namespace Lotus.Client.Tables;

/// <summary>The tribe bonuses. The first row whose range holds the level applies.</summary>
public static class VLTribeDataTable
{
    public static KeyedTable<VL_TRIBE_DATA> TribeDataDic { get; } =
        new(nameof(VLTribeDataTable), "tribe_info", (index, row) => new(index, row));

    public static void Setup() => TribeDataDic.Load();

    public static bool TRY_GET_TRIBE_DATA(int index, [NotNullWhen(true)] out VL_TRIBE_DATA? data) =>
        TribeDataDic.TryGetValue(index, out data);
}
