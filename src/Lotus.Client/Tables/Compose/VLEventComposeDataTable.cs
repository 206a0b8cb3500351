/*
 * Loads the event recipes and derives from them the set of items they consume. Setup fills the
 * table first and the set second, and IsMaterialItem then answers from the set alone.
 */
namespace Lotus.Client.Tables;

/// <summary>The event recipes. Where ranges overlap, the earlier row wins.</summary>
public static class VLEventComposeDataTable
{
    private static readonly MaterialSet _MaterialSet = new();

    public static KeyedTable<VL_EVENT_COMPOSE_DATA> EventComposeDataTable { get; } =
        new(nameof(VLEventComposeDataTable), "event_compose_info", (index, row) => new(index, row));

    public static void Setup()
    {
        EventComposeDataTable.Load();
        // Reset empties the set first, so items given to AddMaterialItem before this call are
        // dropped.
        _MaterialSet.Reset(EventComposeDataTable.Values, row => row.mMaterialID);
    }

    public static bool TRY_GET_EVENT_COMPOSE_DATA(int index, [NotNullWhen(true)] out VL_EVENT_COMPOSE_DATA? data) =>
        EventComposeDataTable.TryGetValue(index, out data);

    public static bool IsMaterialItem(int itemIndex) => _MaterialSet.Contains(itemIndex);

    public static void AddMaterialItem(int itemIndex) => _MaterialSet.Add(itemIndex);
}
