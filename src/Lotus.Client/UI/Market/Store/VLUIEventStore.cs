/*
 * Polls the server for the event stock and sorts the answer onto three shelves. OnShown makes the
 * cancellation source, Open starts the request loop with its token, and OnHidden cancels it. Each
 * answer reaches UpdateStore, which rebuilds the shared list and shows the current shelf again.
 * OnShown has to run before Open, which takes the token without testing for null.
 */
using System.Diagnostics.CodeAnalysis;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// Event goods that run out, priced in gold, silver or kill points. While the tab is open it asks for its stock every
/// three seconds, so that what is left stays current.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "Its source is cancelled when the store hides, and holds no timer; the request may still read the token."
)]
public sealed class VLUIEventStore : VLUIStore
{
    private const float RefreshSeconds = 3;
    private const int AnyTribe = 1;

    private CancellationTokenSource? _source;

    /// <summary>
    /// The values are matched against the category the server sends and against _LastSelectMenuIdx,
    /// so renumbering them would put goods on the wrong shelf.
    /// </summary>
    private enum Shelf
    {
        Gold = 0,
        Silver = 1,
        KillPoints = 2,
    }

    public override void Open(VLUIStoreDlg owner)
    {
        base.Open(owner);
        _ShopType = E_SHOP_CLASS_TYPE.EVENT_SHOP;
        // The task runs up to its first wait before Open goes on, and its request reads _ShopType,
        // so the type has to be set above.
        DemandEventShopInfo(_source!.Token).Forget();
        owner.AddMenuIdx(StoreText.Gold, SET_EVENT_GOLD_ITEM);
        owner.AddMenuIdx(StoreText.Silver, SET_EVENT_SILVER_ITEM);
        owner.AddMenuIdx(StoreText.KillPoints, SET_EVENT_POINT_ITEM);
    }

    public override void OnShown()
    {
        base.OnShown();
        // Ends a loop left from an earlier showing, so that two never poll side by side.
        _source?.Cancel();
        _source = new CancellationTokenSource();
    }

    public override void OnHidden()
    {
        base.OnHidden();
        _source?.Cancel();
        _source = null;
    }

    public void R_SHOP_EVENT_INFO_OK(ref G_SHOP_EVENT_INFO stock) => UpdateStore(stock);

    public void UpdateStore(G_SHOP_EVENT_INFO stock)
    {
        // The list is rebuilt from nothing on every answer, so an article that has sold out simply
        // drops off.
        _ShopListInfo.Clear();
        _IsUpdated = true;
        var tribe = VL_GLOBAL_DATA.CUR_AVATAR.RealTribe;
        foreach (var entry in stock.mSHOP_EVENT_FACTOR)
        {
            VLShopEventDataTable.TRY_GET_SHOP_EVENT_DATA(entry.sIndex, out var row);
            // row is null when the table does not know the index. The row! further down relies on
            // IsOnSale turning such an entry away.
            if (!IsOnSale(entry.sIndex, row?.mServerInfo, entry.sItemIndex[0], out var item))
                continue;
            // An item's tribe number is one above the avatar's: an avatar of tribe 2 sees items
            // marked 3, and those marked 1, which are for everyone.
            if ((item.mEquipTribe != AnyTribe && item.mEquipTribe != tribe + 1) || entry.mRemainNum == 0)
                continue;

            _ShopListInfo.Add(
                new VLUIDT.SHOP_ITEM_INFO
                {
                    ShopIndex = entry.sIndex,
                    ShopCategory = entry.sCategory,
                    ItemIndex = entry.sItemIndex[0],
                    DataNumber2D = row!.mDataNumber2D,
                    ItemDuplication = entry.sItemIndex[1],
                    Price = entry.sPrice,
                    PurchaseLimitLv = entry.sPurchaseLimitLv,
                    RemainCount = entry.mRemainNum,
                    ItemName = VLItemUtil.GetItemName(item),
                    Description = DescribeItem(item),
                    ShopClassType = E_SHOP_CLASS_TYPE.EVENT_SHOP,
                    CostType = entry.sCategory switch
                    {
                        (int)Shelf.Gold => E_SHOP_ITEM_COST_TYPE.GOLD_ITEM,
                        (int)Shelf.KillPoints => E_SHOP_ITEM_COST_TYPE.POINT_ITEM,
                        _ => E_SHOP_ITEM_COST_TYPE.SILVER_ITEM,
                    },
                }
            );
        }

        // Shows the shelf the player was on, since an answer every three seconds would otherwise
        // keep throwing them back to gold.
        switch (_LastSelectMenuIdx)
        {
            case (int)Shelf.KillPoints:
                SET_EVENT_POINT_ITEM();
                break;
            case (int)Shelf.Silver:
                SET_EVENT_SILVER_ITEM();
                break;
            default:
                SET_EVENT_GOLD_ITEM();
                break;
        }
    }

    public void SET_EVENT_GOLD_ITEM() => ShowShelf(Shelf.Gold);

    public void SET_EVENT_SILVER_ITEM() => ShowShelf(Shelf.Silver);

    public void SET_EVENT_POINT_ITEM() => ShowShelf(Shelf.KillPoints);

    /// <summary>Asks at once and then every three seconds of game time, until the tab goes or a request is refused.</summary>
    public async Task DemandEventShopInfo(CancellationToken cancel)
    {
        try
        {
            while (!cancel.IsCancellationRequested)
            {
                // A refused request is not tried again: the player is told, the source is
                // cancelled and the whole store window closes.
                if (!VL_NETWORK_OBJECT.Instance.T_DEMAND_SHOP_INFO((int)_ShopType))
                {
                    Tell.Toast(StoreText.CatalogueFailed);
                    _source?.Cancel();
                    _Owner?.Close();
                    return;
                }
                // Cancelling breaks off the wait with an exception. The catch below takes it only
                // when this token was cancelled, so hiding the tab ends the loop quietly and other
                // failures still surface.
                await Frames.Delay(RefreshSeconds, cancel);
            }
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested) { }
    }

    protected override void RegisterOwnListeners(VLMsnLRT mode) =>
        VLRefMessenger1<G_SHOP_EVENT_INFO>.RegisterListener(mode, VLMsgID.R_SHOP_EVENT_INFO_OK, R_SHOP_EVENT_INFO_OK);

    private void ShowShelf(Shelf shelf) => Show((int)shelf, row => row.ShopCategory == (int)shelf, byIndex: false);
}
