/*
 * Loads broadcast_msg_info in Setup and gives announcements singly by index or all together
 * through Rows.
 */
namespace Lotus.Client.Tables;

/// <summary>The announcements.</summary>
public static class VLBroadcastMsgTable
{
    private static readonly KeyedTable<VL_BROADCAST_MSG_DATA> _BroadcastMsgDic = new(
        nameof(VLBroadcastMsgTable),
        "broadcast_msg_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _BroadcastMsgDic.Load();

    /// <summary>
    /// A view of the table's values in its order, not a copy, so do not reload while enumerating
    /// it.
    /// </summary>
    public static OrderedDictionary<int, VL_BROADCAST_MSG_DATA>.ValueCollection Rows => _BroadcastMsgDic.Values;

    public static bool TRY_GET_BROADCAST_MESSAGE_DATA(int index, [NotNullWhen(true)] out VL_BROADCAST_MSG_DATA? data) =>
        _BroadcastMsgDic.TryGetValue(index, out data);
}
