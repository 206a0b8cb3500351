/*
 * Loads chat_info into VL_CHAT_DATA records through Setup and looks them up by key; the record
 * keeps no index, so the factory drops it.
 */
namespace Lotus.Client.Tables;

/// <summary>The chat levels, by world number.</summary>
public static class VLChatDataTable
{
    private static readonly KeyedTable<VL_CHAT_DATA> _ChatDataDic = new(
        nameof(VLChatDataTable),
        "chat_info",
        (_, row) => new(row)
    );

    public static void Setup() => _ChatDataDic.Load();

    public static bool TRY_GET_CHAT_DATA(int index, [NotNullWhen(true)] out VL_CHAT_DATA? data) =>
        _ChatDataDic.TryGetValue(index, out data);
}
