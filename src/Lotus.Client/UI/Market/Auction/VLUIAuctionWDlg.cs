/*
 * Hosts two tabs, the search and the player's own sales, over one shared list of listings. OnOpen
 * sets the tabs up the first time and then starts with the search. While the dialog is shown it
 * listens to the server: the start of an answer empties the list and blocks touch, each row is
 * added or replaced, and the end lifts the block and has the open tab show the list. The tabs
 * reach the list, the filter and the popups through this dialog, and the search swaps the list for
 * a filtered one.
 */
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The world auction: a search of everyone's listings, and the player's own listings beside the goods that may be
/// put up for sale. The dialog gathers each answer of the server and hands it to the open tab; the screen takes no
/// touch while an answer is on its way.
/// </summary>
public sealed class VLUIAuctionWDlg : VLUIDlgBox, IVLUIAuctionWCommon
{
    [Wired]
    private VLUIEffectButton[] _MenuBtns = [];

    [Wired]
    private VLUIAuctionWSearch _AuctionSearch = null!;

    [Wired]
    private VLUIAuctionWConsignmentSale _AuctionSale = null!;

    [Wired]
    private VLUICalculater _Calculater = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    private readonly VLUIEffectButtonGroup _MenuButtonGroup = new();
    private bool _IsInit;
    private List<VLUIDT.AUCTION_INFO> _AuctionItemList = [];
    private ItemFilterW? _itemFilter;

    public override bool IsPage => true;

    /// <summary>
    /// The setter swaps the list itself. The search puts its filtered and ordered rows here, so a
    /// row's index holds only for the list set last.
    /// </summary>
    public List<VLUIDT.AUCTION_INFO> AuctionInfoList
    {
        get => _AuctionItemList;
        set => _AuctionItemList = value;
    }

    public ItemFilterW ItemFilter => _itemFilter ??= new ItemFilterW();

    public VLUIAuctionWSearch Search => _AuctionSearch;

    public VLUIAuctionWConsignmentSale Sale => _AuctionSale;

    public void Init()
    {
        _AuctionSearch.Init(this);
        _AuctionSale.Init(this);
        EnrollButton();
        _IsInit = true;
    }

    /// <summary>
    /// Pairs buttons and actions by position: the first opens the search, the second the sales.
    /// Buttons past the second get no action. The group starts on button 0, to match the tab that
    /// OnOpen shows.
    /// </summary>
    public void EnrollButton()
    {
        Action[] actions = [OnAuctionBtnClick, OnAuctionConsignmentSale];
        foreach (var (index, button) in _MenuBtns.Take(actions.Length).Index())
        {
            _MenuButtonGroup.RegisterButtonGroup(button);
            button.SetButton(_MenuButtonGroup, actions[index]);
        }
        _MenuButtonGroup.RefreshGroupUI(0);
    }

    /// <summary>
    /// Empties the shared list in place. The search holds its answer in a list of its own and puts
    /// it back when opened, so changing tabs does not cost a new request.
    /// </summary>
    public void CloseAll()
    {
        _AuctionSearch.Close();
        _AuctionSale.Close();
        _AuctionItemList.Clear();
    }

    public void OnAuctionBtnClick()
    {
        CloseAll();
        _AuctionSearch.Open();
    }

    public void OnAuctionConsignmentSale()
    {
        CloseAll();
        _AuctionSale.Open();
    }

    public void ShowItemList()
    {
        if (_AuctionSearch.IsOpen)
            _AuctionSearch.EnrollItemList();
        if (_AuctionSale.IsOpen)
            _AuctionSale.EnrollItemList();
    }

    /// <summary>
    /// Runs when a listing is found to have ended. The search filters its kept answer again without
    /// asking the server; the sales tab enrolls its list again.
    /// </summary>
    public void RerollItemList()
    {
        if (_AuctionSearch.IsOpen)
            _AuctionSearch.RerollItemList();
        if (_AuctionSale.IsOpen)
            _AuctionSale.EnrollItemList();
    }

    public void SetOnItemInfoPopup(int slotIndex, ITEM_FACTOR item, E_ITEM_INFO_FROM form)
    {
        _ItemInfoPopup.SetActiveEx(true);
        _ItemInfoPopup.SetInfo(slotIndex, item, form);
    }

    public void SetOnCaculator(
        int itemDuplication,
        VLUICalculater.E_CALCULATER_FROM form,
        Action<int, int, int> callback
    )
    {
        _Calculater.SetActiveEx(true);
        _Calculater.Initialize(itemDuplication, form, callback);
    }

    public void SetOffItemInfo() => _ItemInfoPopup.SetActiveEx(false);

    public void SetOffCaculator() => _Calculater.SetActiveEx(false);

    /// <summary>A row that repeats a listing's id takes its place.</summary>
    public void R_MARKET_SEARCH_ITEM(VLUIDT.AUCTION_INFO info)
    {
        // A repeat keeps its position: with A, B, C listed, a newer B gives A, newer B, C.
        var place = _AuctionItemList.IndexOf(info);
        if (place >= 0)
            _AuctionItemList[place] = info;
        else
            _AuctionItemList.Add(info);
    }

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    /// <summary>The base lowers the touch block that an unfinished answer left up.</summary>
    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    protected override void OnOpen()
    {
        SetOffItemInfo();
        SetOffCaculator();
        // Init has to come before a tab is opened, since the search ignores Open while it has no
        // owner.
        if (!_IsInit)
            Init();
        CloseAll();
        OnAuctionBtnClick();
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(AuctionText.Title));
    }

    private void RegisterMsgListeners(VLMsnLRT val)
    {
        VLMessenger.RegisterListener(val, VLMsgID.R_MARKET_SEARCH_START, R_MARKET_SEARCH_START);
        VLRefMessenger1<VLUIDT.AUCTION_INFO>.RegisterListener(val, VLMsgID.R_MARKET_SEARCH_ITEM, OnSearchItem);
        VLMessenger.RegisterListener(val, VLMsgID.R_MARKET_SEARCH_END, R_MARKET_SEARCH_END);
        VLMessenger<int, int>.RegisterListener(val, VLMsgID.R_MARKET_BUY_OK, R_MARKET_BUY_OK);
        VLMessenger.RegisterListener(val, VLMsgID.UI_AUCTION_TPERIOD_REFRESH, RerollItemList);
    }

    private void R_MARKET_SEARCH_START()
    {
        // Rows of the previous answer must go before the new ones arrive, or the end of the answer
        // would show both together.
        _AuctionItemList.Clear();
        BlockTouch(true);
    }

    private void OnSearchItem(ref VLUIDT.AUCTION_INFO info) => R_MARKET_SEARCH_ITEM(info);

    private void R_MARKET_SEARCH_END()
    {
        BlockTouch(false);
        ShowItemList();
    }

    /// <summary>The listing leaves the results even when the purchase failed: it is most likely gone.</summary>
    private void R_MARKET_BUY_OK(int tResult, int tMarketInfoIndex)
    {
        // Zero means the purchase went through; any other result is told to the player.
        if (tResult != 0)
            Tell.Toast(AuctionText.PurchaseFailed);
        _AuctionSearch.R_MARKET_BUY_OK(tResult, tMarketInfoIndex);
        // A popup may have been opened for a slot of the list that has just lost a row, so neither
        // stays up.
        SetOffItemInfo();
        SetOffCaculator();
    }
}
