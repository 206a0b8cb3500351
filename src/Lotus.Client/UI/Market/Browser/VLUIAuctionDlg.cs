/*
 * Holds the dialog's shared lists and ties its life cycle to the server's messages. OnCreate wires
 * the buttons, OnOpen resets the filter, starts the sweep and prepares the scroller, and the
 * listeners are registered only between OnShown and OnHidden. Stock passes from _ObjectShopList
 * through SetItemList to _AuctionItemList, and from there through the filter to the scroller. A
 * failed purchase leads to a new request for that seller's stock.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// Every item on sale in the open shops in view. The server has no search over shops, so the browser asks for one
/// shop's stock after another, keeps all it has heard, and filters, orders and pages through their slots itself.
/// </summary>
public sealed partial class VLUIAuctionDlg : VLUIDlgBox
{
    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private TextField _SearchInputField = null!;

    [Wired]
    private VLUIButton _SearchBtn = null!;

    [Wired]
    private VLUIButton _ResetButton = null!;

    [Wired]
    private VLUIButton _ResetFiliterButton = null!;

    [Wired]
    private VLUIAuctionScroller _AuctionScroller = null!;

    /// <summary>
    /// Sellers still to be asked, in order; an entry is removed when its turn comes.
    /// </summary>
    private readonly List<VLPlayerActor> _SellPlayerActors = [];
    /// <summary>
    /// Sellers whose shops opened while the browser was listening, held back until the reset button
    /// is pressed.
    /// </summary>
    private readonly List<VLPlayerActor> _AdditionalPlayerActors = [];
    /// <summary>
    /// The last stock heard from each shop, and the source from which the rows are rebuilt.
    /// </summary>
    private readonly List<(VLDT.OBJECT_SHOP_INVEN_INFO Shop, string Seller)> _ObjectShopList = [];
    /// <summary>
    /// One row per filled slot, before filtering. Only SetItemList writes it.
    /// </summary>
    private readonly List<VLDT.AUCTION_INFO> _AuctionItemList = [];

    /// <summary>The seller of the last purchase sent from a row, whose stock is asked for again if it fails.</summary>
    public string BuyItemOwner { get; set; } = "";

    public override bool IsPage => true;

    public VLUIAuctionScroller Scroller => _AuctionScroller;

    public IReadOnlyList<VLDT.AUCTION_INFO> Rows => _AuctionItemList;

    protected override void OnCreate()
    {
        _CloseBtn.onClick = () => Close(0);
        CreateFilters();
    }

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    /// <summary>
    /// The filter is reset before the sweep starts, so the first stock to arrive is tested against
    /// cleared choices.
    /// </summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        OptionInit();
        LogicInit();
        ScrollerInit();
    }

    private void ScrollerInit() => _AuctionScroller.Init(this);

    /// <summary>
    /// Adding and removing go through the same list of handlers, so a handler entered here is also
    /// taken off when the dialog is hidden.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_BUY_SHOP_INVEN_ITEM_OK, R_BUY_SHOP_INVEN_ITEM_OK);
        VLMessenger<VLDT.OBJECT_SHOP_INVEN_INFO>.RegisterListener(
            mode,
            VLMsgID.R_OBJECT_SHOP_INVEN_INFO,
            R_OBJECT_SHOP_INVEN_INFO
        );
        VLMessenger.RegisterListener(mode, VLMsgID.R_GET_SHOP_INVEN_INFO_OK, R_GET_SHOP_INVEN_INFO_OK);
        VLMessenger.RegisterListener(mode, VLMsgID.UI_REFRESH_AUCTION_INFO, Refresh);
        VLRefMessenger1<VLDT.OBJECT_SHOP_STATE_INFO>.RegisterListener(
            mode,
            VLMsgID.R_OBJECT_SHOP_STATE_INFO,
            R_OBJECT_SHOP_STATE_INFO
        );
    }

    /// <summary>
    /// Results 1 to 4 tell the player why the purchase failed and go on to the request below; 0 and
    /// unknown results return before it.
    /// </summary>
    private void R_BUY_SHOP_INVEN_ITEM_OK(int result)
    {
        switch (result)
        {
            case 0:
                Tell.Toast(PrivateShopText.Bought);
                return;
            case 1:
                Tell.Toast(PrivateShopText.ShopClosed);
                break;
            case 2:
                Tell.Toast(PrivateShopText.PurchaseRefused);
                break;
            case 3 or 4:
                Tell.Toast(PrivateShopText.SoldOut);
                break;
            default:
                return;
        }

        // The seller's fresh stock replaces the old entry when it arrives, which corrects the
        // rows. An empty name means no purchase has been sent from a row.
        if (BuyItemOwner.Length > 0)
            VL_NETWORK_OBJECT.Instance.T_GET_SHOP_INVEN_INFO(BuyItemOwner);
    }

    /// <summary>
    /// Rebuilds the rows from the stock already held and keeps the page; it asks the server for
    /// nothing.
    /// </summary>
    private void Refresh()
    {
        SetItemList();
        RerollItemList();
    }
}
