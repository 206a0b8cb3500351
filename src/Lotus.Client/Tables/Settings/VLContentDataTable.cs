/*
 * Loads content_active_info through Setup and answers questions about one row by its index. The
 * index overloads look the row up with Find and pass it, possibly null, to the overloads that take
 * a record. Those test mActive, and the two parameter lists then share one bounds check in
 * TryGetParam.
 */
namespace Lotus.Client.Tables;

/// <summary>
/// The switches with which the live service turns features on and off. The accessors that give a value treat an
/// inactive row as absent; <see cref="TRY_GET_CONTENT_DATA"/> leaves that to its caller.
/// </summary>
public static class VLContentDataTable
{
    private static readonly KeyedTable<VL_CONTENT_DATA> _ContentDataDic = new(
        nameof(VLContentDataTable),
        "content_active_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _ContentDataDic.Load();

    public static bool TRY_GET_CONTENT_DATA(int index, [NotNullWhen(true)] out VL_CONTENT_DATA? data) =>
        _ContentDataDic.TryGetValue(index, out data);

    /// <summary>
    /// The pattern fails on null too, so a missing row counts as switched off.
    /// </summary>
    public static bool IS_CONTENT_ACTIVE(int index) => Find(index) is { mActive: true };

    public static bool TRY_GET_DATA(int index, out string val) => TRY_GET_DATA(Find(index), out val);

    /// <summary>
    /// Never hands out null: a missing or inactive row gives the empty text and false.
    /// </summary>
    public static bool TRY_GET_DATA(VL_CONTENT_DATA? data, out string val)
    {
        val = data is { mActive: true } ? data.mData : "";
        return data is { mActive: true };
    }

    public static bool TRY_GET_INT_PARAM1(int dataIdx, int paramIdx, out int val) =>
        TRY_GET_INT_PARAM1(Find(dataIdx), paramIdx, out val);

    /// <summary>
    /// An inactive row is passed on as a null list, which TryGetParam refuses like a bad position.
    /// </summary>
    public static bool TRY_GET_INT_PARAM1(VL_CONTENT_DATA? data, int paramIdx, out int val) =>
        TryGetParam(data is { mActive: true } ? data.mIParams1 : null, paramIdx, out val);

    public static bool TRY_GET_INT_PARAM2(int dataIdx, int paramIdx, out int val) =>
        TRY_GET_INT_PARAM2(Find(dataIdx), paramIdx, out val);

    public static bool TRY_GET_INT_PARAM2(VL_CONTENT_DATA? data, int paramIdx, out int val) =>
        TryGetParam(data is { mActive: true } ? data.mIParams2 : null, paramIdx, out val);

    private static VL_CONTENT_DATA? Find(int index) => _ContentDataDic.GetValueOrDefault(index);

    /// <summary>
    /// Positions count from 0: with values 10 and 20, position 1 gives 20, while position 2 gives 0
    /// and false.
    /// </summary>
    private static bool TryGetParam(List<int>? values, int position, out int val)
    {
        val = 0;
        if (values == null || position < 0 || position >= values.Count)
            return false;

        val = values[position];
        return true;
    }
}
