/*
 * Loads event_info in Setup and exposes the events as a whole table, which suits a search by date,
 * or singly by index.
 */
namespace Lotus.Client.Tables;

/// <summary>The surprise-store events.</summary>
public static class VLEventDataTable
{
    public static KeyedTable<VL_EVENT_DATA> EventDataTable { get; } =
        new(nameof(VLEventDataTable), "event_info", (index, row) => new(index, row));

    public static void Setup() => EventDataTable.Load();

    public static bool TRY_GET_EVENT_DATA(int index, [NotNullWhen(true)] out VL_EVENT_DATA? data) =>
        EventDataTable.TryGetValue(index, out data);
}
