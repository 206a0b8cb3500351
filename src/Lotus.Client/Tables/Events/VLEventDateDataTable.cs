namespace Lotus.Client.Tables;

/// <summary>The periods of the offers. Screens expect the keys to run from 1 without gaps.</summary>
public static class VLEventDateDataTable
{
    public static KeyedTable<VL_EVENT_DATE_DATA> EventDateDataTable { get; } =
        new(nameof(VLEventDateDataTable), "eventdate_info", (index, row) => new(index, row));

    public static void Setup() => EventDateDataTable.Load();

    public static bool TRY_GET_EVENT_DATE_DATA(int index, [NotNullWhen(true)] out VL_EVENT_DATE_DATA? data) =>
        EventDateDataTable.TryGetValue(index, out data);
}
