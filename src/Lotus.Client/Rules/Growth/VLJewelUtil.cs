namespace Lotus.Client.Rules;

/// <summary>The prices and chances of work on sockets; -1 while the table has none.</summary>
public static class VLJewelUtil
{
    public const int MAX_SOCKET_SIZE = Ints5.Capacity;

    private static VL_ITEM_SOCKET_DATA? Terms => VLItemSocketDataTable.ItemSocketDataDic.GetValueOrDefault(1);

    public static int GetSocketing_SilverPrice() => Price(0);

    public static int GetSocketReset_GoldPrice() => Price(1);

    public static int GetEquipJewel_SilverPrice() => Price(2);

    /// <summary>The jewel is lost.</summary>
    public static int GetRemoveJewel_SilverPrice() => Price(3);

    /// <summary>The jewel goes back into the bag.</summary>
    public static int GetUnEquipJewel_GoldPrice() => Price(4);

    /// <summary>The chance of piercing a socket, counted from 1, in the table's own unit.</summary>
    public static int GetSoketProb(int socket) =>
        Terms?.mSocketPiercing is { } chances && socket >= 1 && socket <= chances.GetLength(0)
            ? chances[socket - 1, 1]
            : -1;

    private static int Price(int position) => Terms?.mPrice[position] ?? -1;
}
