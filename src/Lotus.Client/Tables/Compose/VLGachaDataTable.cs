/*
 * Loads gacha_info into a table that callers can walk whole through GachaDataTable or query by
 * index through TRY_GET_GACHA_DATA, once Setup has run.
 */
namespace Lotus.Client.Tables;

/// <summary>The contents of the gacha boxes.</summary>
public static class VLGachaDataTable
{
    public static KeyedTable<VL_GACHA_DATA> GachaDataTable { get; } =
        new(nameof(VLGachaDataTable), "gacha_info", (index, row) => new(index, row));

    public static void Setup() => GachaDataTable.Load();

    public static bool TRY_GET_GACHA_DATA(int index, [NotNullWhen(true)] out VL_GACHA_DATA? data) =>
        GachaDataTable.TryGetValue(index, out data);
}
