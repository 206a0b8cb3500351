/*
 * Loads item_socket_info into a table keyed by each row's first cell, which callers can search by
 * index or walk in file order after Setup.
 */
namespace Lotus.Client.Tables;

/// <summary>The socket prices. The rules read row 1 alone.</summary>
public static class VLItemSocketDataTable
{
    public static KeyedTable<VL_ITEM_SOCKET_DATA> ItemSocketDataDic { get; } =
        new(nameof(VLItemSocketDataTable), "item_socket_info", (index, row) => new(index, row));

    public static void Setup() => ItemSocketDataDic.Load();

    public static bool TRY_GET_ITEM_SOCKET_DATA(int index, [NotNullWhen(true)] out VL_ITEM_SOCKET_DATA? data) =>
        ItemSocketDataDic.TryGetValue(index, out data);
}
