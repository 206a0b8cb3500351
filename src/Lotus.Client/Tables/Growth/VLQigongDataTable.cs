/*
 * Loads qigong_info and finds its pages by index; a repeated index ends the load, and the rows
 * read before it remain usable.
 */
namespace Lotus.Client.Tables;

/// <summary>The qigong pages.</summary>
public static class VLQigongDataTable
{
    public static KeyedTable<VL_QIGONG_DATA> QigongDataDic { get; } =
        new(nameof(VLQigongDataTable), "qigong_info", (index, row) => new(index, row));

    public static void Setup() => QigongDataDic.Load();

    public static bool TRY_GET_QIGONG_DATA(int index, [NotNullWhen(true)] out VL_QIGONG_DATA? data) =>
        QigongDataDic.TryGetValue(index, out data);
}
