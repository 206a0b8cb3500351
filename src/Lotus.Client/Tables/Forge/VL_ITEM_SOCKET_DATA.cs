namespace Lotus.Client.Tables;

/// <summary>The prices of working on jewel sockets.</summary>
public sealed class VL_ITEM_SOCKET_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>Pierce (silver), reset (gold), set a jewel (silver), remove one (silver), unequip one (gold).</summary>
    public readonly int[] mPrice = row.Ints(1, 5);

    public readonly int[,] mSocketPiercing = row.Grid(2, 2, 5);
}
