using Lotus.Client.UI.Items;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>The world auction's dialog as its panels and rows see it.</summary>
public interface IVLUIAuctionWCommon
{
    void SetOnItemInfoPopup(int slotIndex, ITEM_FACTOR item, E_ITEM_INFO_FROM form);

    void SetOnCaculator(int itemDuplication, VLUICalculater.E_CALCULATER_FROM form, Action<int, int, int> callback);

    void R_MARKET_SEARCH_ITEM(VLUIDT.AUCTION_INFO info);

    void SetOffItemInfo();

    void SetOffCaculator();

    /// <summary>The listings as the open panel shows them; a panel may put a list of its own in their place.</summary>
    List<VLUIDT.AUCTION_INFO> AuctionInfoList { get; set; }

    ItemFilterW ItemFilter { get; }
}
