namespace Lotus.Client.Tables;

/// <summary>A feature's switch and the values that tune it.</summary>
public sealed class VL_CONTENT_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly bool mActive = row.Flag(1);
    /// <summary>
    /// Row 76 holds a link in this column and is read with WebAddress; the other rows are read as
    /// plain text.
    /// </summary>
    public readonly string mData =
        index == VL_CONTENT_KEY.USE_GAME_BRIDGE_PURCHASE_URL ? row.WebAddress(2) : row.Text(2);
    public readonly List<int> mIParams1 = row.BarList(4);
    public readonly List<int> mIParams2 = row.BarList(6);
}
