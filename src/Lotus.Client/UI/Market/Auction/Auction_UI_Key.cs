using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>What an entry of the auction's menus stands for: a sort, a grade's place, or nothing.</summary>
public struct Auction_UI_Key(int key, E_ITEM_SORT itemSort)
{
    public int key = key;
    public E_ITEM_SORT itemSort = itemSort;

    public static Auction_UI_Key Blank => new(-1, E_ITEM_SORT.NONE);

    public void SetKey(int newKey, E_ITEM_SORT newSort) => (key, itemSort) = (newKey, newSort);

    public void Clear() => SetKey(-1, E_ITEM_SORT.NONE);

    public readonly bool IsVaildKey() => key >= 0 || itemSort != E_ITEM_SORT.NONE;
}
