/*
 * Loads accumulate_pay_info in Setup. The public table lets a caller gather the rows of one
 * mCategory, which the index alone does not give, and TRY_GET_ACCUMULATE_PAY_INFO_DATA fetches a
 * single row.
 */
namespace Lotus.Client.Tables;

/// <summary>The accumulated-payment rewards.</summary>
public static class VLAccumulatePayInfoDataTable
{
    public static KeyedTable<VL_ACCUMULATE_PAY_INFO_DATA> AccumulatePayInfoDataDic { get; } =
        new(nameof(VLAccumulatePayInfoDataTable), "accumulate_pay_info", (index, row) => new(index, row));

    public static void Setup() => AccumulatePayInfoDataDic.Load();

    public static bool TRY_GET_ACCUMULATE_PAY_INFO_DATA(
        int index,
        [NotNullWhen(true)] out VL_ACCUMULATE_PAY_INFO_DATA? data
    ) => AccumulatePayInfoDataDic.TryGetValue(index, out data);
}
