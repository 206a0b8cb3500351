/*
 * Gathers the stock of open shops and flattens it into rows. LogicInit queues the sellers in
 * _SellPlayerActors and SendNextRequest asks for the first; R_OBJECT_SHOP_INVEN_INFO stores the
 * stock that arrives, and R_GET_SHOP_INVEN_INFO_OK sends the next request until none is left.
 * Shops that open later wait in _AdditionalPlayerActors until RealResetWithNet queues them.
 * SetItemList rebuilds _AuctionItemList from _ObjectShopList, so it has to run after a stock
 * change and before the rows are filtered.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;

namespace Lotus.Client.UI.Market;

// The shops in view are asked for one at a time; each answer is drawn as it comes.
public sealed partial class VLUIAuctionDlg
{
    private const int ShopOpen = 1;

    public IReadOnlyList<VLPlayerActor> PendingSellers => _SellPlayerActors;

    /// <summary>
    /// Both numbers must match; the object index alone is not taken as the same player.
    /// </summary>
    private static bool IsSameActor(VLPlayerActor one, VLPlayerActor other) =>
        one.ObjectIndex == other.ObjectIndex && one.UniqueNumber == other.UniqueNumber;

    private static bool IsSameShop(VLDT.OBJECT_SHOP_INVEN_INFO one, VLDT.OBJECT_SHOP_INVEN_INFO other) =>
        one.mObjectIndex == other.mObjectIndex && one.mUniqueNumber == other.mUniqueNumber;

    /// <summary>
    /// Keeps one entry per player. A known player is replaced in place and so keeps its turn in the
    /// queue.
    /// </summary>
    private static void Put(List<VLPlayerActor> list, VLPlayerActor player)
    {
        var at = list.FindIndex(entry => IsSameActor(entry, player));
        if (at >= 0)
            list[at] = player;
        else
            list.Add(player);
    }

    private void LogicInit()
    {
        if (VLGame.Instance is not { } game)
            return;

        foreach (var player in game.Players.InUse())
        {
            if (player.IsValid() && player.AvatarInfo.mShopState == ShopOpen && !player.IsMyPlayer)
                Put(_SellPlayerActors, player);
        }
        if (_SellPlayerActors.Count > 0)
            SendNextRequest();
    }

    /// <summary>Passes over the sellers who have left or closed since they were listed, so that one cannot end the sweep.</summary>
    private bool SendNextRequest()
    {
        // The seller is taken off the list before the request goes out, so each pass shortens the
        // queue and the loop must end. True means a request was sent and its answer will carry the
        // sweep on.
        while (_SellPlayerActors.Count > 0)
        {
            var player = _SellPlayerActors[0];
            _SellPlayerActors.RemoveAt(0);
            if (player.IsAlive() && player.IsValid() && player.AvatarInfo.mShopState != 0)
                return VL_NETWORK_OBJECT.Instance.T_GET_SHOP_INVEN_INFO(player.AvatarInfo.mAvatarName);
        }
        return false;
    }

    /// <summary>A shop is drawn as soon as its stock arrives, so that a sweep that stops short leaves none unseen.</summary>
    private void R_OBJECT_SHOP_INVEN_INFO(VLDT.OBJECT_SHOP_INVEN_INFO? shop)
    {
        if (shop is null || VLGame.Instance?.FindPlayer(shop.mObjectIndex, shop.mUniqueNumber) is not { } seller)
            return;

        // A shop heard before has its stock replaced, not added to, so its items are not listed
        // twice. The seller's name stays the one stored first.
        var at = _ObjectShopList.FindIndex(entry => IsSameShop(entry.Shop, shop));
        if (at >= 0)
            _ObjectShopList[at] = (shop, _ObjectShopList[at].Seller);
        else
            _ObjectShopList.Add((shop, seller.AvatarInfo.mAvatarName));
        SetItemList();
        // Rows already on show keep their page while further shops come in; an empty list starts
        // at page 1.
        if (_AuctionScroller.EnrolledItem)
            RerollItemList();
        else
            EnrollItemList();
    }

    private void R_GET_SHOP_INVEN_INFO_OK()
    {
        // While sellers remain, the next answer does the redrawing. The code below runs once the
        // queue gives no further request.
        if (SendNextRequest())
            return;

        SetItemList();
        if (_AuctionScroller.EnrolledItem)
            RerollItemList();
        else
            EnrollItemList();
    }

    private void R_OBJECT_SHOP_STATE_INFO(ref VLDT.OBJECT_SHOP_STATE_INFO record)
    {
        if (VLGame.Instance?.FindPlayer(record.mObjectIndex, record.mUniqueNumber) is not { } player)
            return;

        // A newly opened shop is only noted here, so rows do not change under the player; its
        // stock is asked for at the next reset.
        if (record.mShopState == ShopOpen)
        {
            Put(_AdditionalPlayerActors, player);
            return;
        }
        if (record.mShopState != 0)
            return;

        var (index, unique) = (record.mObjectIndex, record.mUniqueNumber);
        // A closed shop's stock is dropped at once and the rows redrawn. If no stock was held, the
        // player is only taken off the waiting list.
        var removed = _ObjectShopList.RemoveAll(entry =>
            entry.Shop.mObjectIndex == index && entry.Shop.mUniqueNumber == unique
        );
        if (removed > 0)
            Refresh();
        else
            _AdditionalPlayerActors.RemoveAll(entry => IsSameActor(entry, player));
    }

    /// <summary>The reset button: the filter cleared, and the sweep resumed with the shops opened meanwhile.</summary>
    public void RealResetWithNet()
    {
        _SearchInputField.SetQuietly("");
        ResetFilterOption();
        foreach (var player in _AdditionalPlayerActors)
        {
            // Checked again because a seller may have left or closed since being noted.
            if (player.IsAlive() && player.IsValid() && player.AvatarInfo.mShopState != 0)
                Put(_SellPlayerActors, player);
        }
        _AdditionalPlayerActors.Clear();
        // When a request goes out, its answer redraws the rows; otherwise they are redrawn here to
        // show the cleared filter.
        if (SendNextRequest())
            return;

        SetItemList();
        EnrollItemList();
    }

    /// <summary>
    /// Builds new row objects each time, one for each filled slot, so rows must be compared by
    /// their values and not by reference.
    /// </summary>
    private void SetItemList()
    {
        _AuctionItemList.Clear();
        foreach (var (shop, seller) in _ObjectShopList)
        {
            for (var slot = 0; slot < shop.mShopInvenInfo.Length; slot++)
            {
                // Item index 0 marks an empty slot. Skipping it keeps mSlotIndex as the place in
                // the shop: with slots 0 and 2 filled, the rows carry 0 and 2.
                if (shop.mShopInvenInfo[slot].mIndex == 0)
                    continue;

                _AuctionItemList.Add(
                    new VLDT.AUCTION_INFO
                    {
                        mObjectIndex = shop.mObjectIndex,
                        mUniqueNumber = shop.mUniqueNumber,
                        mSlotIndex = slot,
                        mSellAvatarName = seller,
                        mShopItem = shop.mShopInvenInfo[slot],
                        mShopSilverPrice = shop.mShopInvenSilverMoneyInfo[slot],
                        mShopGoldPrice = shop.mShopInvenGoldMoneyInfo[slot],
                    }
                );
            }
        }
    }
}
