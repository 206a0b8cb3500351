using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>What an entry of the auction's menus stands for: a sort, a grade's place, or nothing.</summary>
public readonly record struct Auction_UI_Key(int key, E_ITEM_SORT itemSort)
{
    public static Auction_UI_Key Blank => new(-1, E_ITEM_SORT.NONE);
}
