namespace Lotus.Client.Tables;

/// <summary>The five-element training. A category's steps are its rows in file order.</summary>
public static class VLFiveEleDataTable
{
    public static KeyedTable<VL_FIVE_ELE_DATA> FiveEleDataDic { get; } =
        new(nameof(VLFiveEleDataTable), "fiveele_info", (index, row) => new(index, row));

    public static void Setup() => FiveEleDataDic.Load();

    public static bool TRY_GET_FIVEELE_DATA(int index, [NotNullWhen(true)] out VL_FIVE_ELE_DATA? data) =>
        FiveEleDataDic.TryGetValue(index, out data);
}
