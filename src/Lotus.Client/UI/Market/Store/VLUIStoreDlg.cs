/*
 * Runs the store window: one tab is open at a time, and all tabs share the shelves, the list and
 * the buying pop-up. A tab button goes through Choose, which makes the tab on first use, and
 * ChangeShopOwner, which closes the old tab and opens the new one. The tab calls back with
 * AddMenuIdx for its shelves and EnrollItemList for its rows. Replies to purchases are heard only
 * while the window is shown.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The store: five tabs (gold for real money, silver, gold, kill points and the event's goods), the shelves and the
/// list that they share, and the pop-up that buys. It opens on the tab that sells gold.
/// </summary>
public sealed class VLUIStoreDlg : VLUIDlgBox
{
    private const int BoughtSound = 504;
    private const int WebStorePage = 76;

    [Wired]
    private VLUIFundamentalStoreUI _FundamentalStoreUI = null!;

    [Wired]
    private VLUIStoreBuyPopup _StoreBuyPopup = null!;

    [Wired]
    private Widget _TopMenuTrans = null!;

    [Wired(Optional = true)]
    private VLUIStoreEffectButton? _IAPStoreButton = null;

    [Wired(Optional = true)]
    private VLUIStoreEffectButton? _SilverStoreButton = null;

    [Wired(Optional = true)]
    private VLUIStoreEffectButton? _GoldStoreButton = null;

    [Wired(Optional = true)]
    private VLUIStoreEffectButton? _PointStoreButton = null;

    [Wired(Optional = true)]
    private VLUIStoreEffectButton? _EventStoreButton = null;

    [Wired]
    private VLUIButton _GameBridgeStoreButton = null!;

    /// <summary>
    /// Refilled at each change of tab: the opening tab adds its shelves here, and the list then
    /// goes to the shared shelf display.
    /// </summary>
    private readonly List<(int TextId, Action Action)> _MainMenuSetList = new(VLUIFundamentalStoreUI.MAX_MAIN_MENU);
    private VLUIEffectButtonGroup? _MenuConvertButtonGroup;
    private VLUISilverStore? _SilverStore;
    private VLUIGoldStore? _GoldStore;
    private VLUIEventStore? _EventStore;
    private VLUIKillPointStore? _PointStore;
    private VLUIIAPStore? _IAPStore;
    /// <summary>
    /// The open tab, or null before the first one and after the window closes.
    /// </summary>
    private VLUIStore? _Owner;

    /// <summary>
    /// Positions handed to RefreshGroupUI; EnrollButton lists the buttons in the same order.
    /// </summary>
    public enum E_WINDOW_BTN_ORDER
    {
        IAP = 0,
        Silver = 1,
        Gold = 2,
        Point = 3,
        Event = 4,
    }

    public VLUIStore? OpenStore => _Owner;

    public VLUIStoreBuyPopup BuyPopup => _StoreBuyPopup;

    public void OnIAPStoreClick() => Choose(ref _IAPStore, E_WINDOW_BTN_ORDER.IAP);

    public void OnSilverStoreClick() => Choose(ref _SilverStore, E_WINDOW_BTN_ORDER.Silver);

    public void OnGoldStoreClick() => Choose(ref _GoldStore, E_WINDOW_BTN_ORDER.Gold);

    public void OnPointStoreClick() => Choose(ref _PointStore, E_WINDOW_BTN_ORDER.Point);

    public void OnEventStoreClick() => Choose(ref _EventStore, E_WINDOW_BTN_ORDER.Event);

    /// <summary>The page is whatever the tables name; the web view accepts web addresses alone.</summary>
    public void OnGameBridgeStoreClick()
    {
        if (VLContentDataTable.TRY_GET_CONTENT_DATA(WebStorePage, out var row))
            VLUIScene.Current?.OpenWebView(row.mData);
    }

    public void ChangeShopOwner(VLUIStore store)
    {
        // Must be emptied before store.Open, which adds the new tab's shelves to it.
        _MainMenuSetList.Clear();
        // The old tab closes first, so its listeners are gone before the next registers its own.
        // Pressing the open tab's button closes and reopens it, which asks for its stock again.
        _Owner?.Close();
        _Owner = store;
        store.Open(this);
        // Opening the tab can close this window, when the request for stock is refused, so the
        // display is checked before it is used.
        if (_FundamentalStoreUI.IsAlive())
            _FundamentalStoreUI.Open(store, _MainMenuSetList);
    }

    public void AddMenuIdx(int textId, Action action) => _MainMenuSetList.Add((textId, action));

    public void EnrollItemList(List<VLUIDT.SHOP_ITEM_INFO> list)
    {
        // Rows without a living display cannot be shown, so the window closes; SetStoreUI merely
        // does nothing in that case.
        if (!_FundamentalStoreUI.IsAlive())
        {
            Close();
            return;
        }
        _FundamentalStoreUI.EnrollItemList(list);
    }

    public void SetStoreUI(bool on)
    {
        if (_FundamentalStoreUI.IsAlive())
            _FundamentalStoreUI.SetStoreUI(on);
    }

    public void GO_TO_IAP()
    {
        // The tab changes here without a press of its button, so the button group has to be told.
        _MenuConvertButtonGroup?.RefreshGroupUI((int)E_WINDOW_BTN_ORDER.IAP);
        if (_IAPStore is not null)
            ChangeShopOwner(_IAPStore);
    }

    public void OnPurchaseError(int code)
    {
        // This one code is passed over without a message.
        if (code == PurchaseError.ConfirmationFailed)
            return;

        // Known codes have consecutive texts, so code 3 reads FirstPurchaseError + 3. A negative
        // code, or one past the last known, gets the general text with the number in it.
        var text = code is >= 0 and <= StoreText.LastKnownPurchaseError
            ? VLStringTable.Get(StoreText.FirstPurchaseError + code)
            : VLStringTable.Format(StoreText.OtherPurchaseError, code);
        VLUIScene.Current?.OpenOKMsgBox(text);
    }

    public void R_SHOP_TO_INVENTORY_OK(int result, int itemIndex)
    {
        // Hidden whatever the result; the outcome is told by toast.
        _StoreBuyPopup.Hide();
        switch (result)
        {
            case 0:
                VLSoundManager.Instance.PLAY_EXTRA_SOUND(BoughtSound);
                Tell.Toast(StoreText.Bought);
                break;
            case 1 or 2:
                // The second toast takes the place of the first.
                Tell.Toast(StoreText.Refused);
                Tell.Toast(StoreText.Failed);
                break;
            default:
                Tell.Toast(StoreText.Failed);
                break;
        }
    }

    /// <summary>
    /// Ends the wait after a real-money purchase, whatever the result. The unused parameters are
    /// there to fit the four-value message.
    /// </summary>
    public void R_BUY_GOLD_MONEY_OK_2(int result, int sort, int value, string productId) => _StoreBuyPopup.Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        _StoreBuyPopup.Owner.SetActive(true);
        EnrollButton();
        _GameBridgeStoreButton.onClick = OnGameBridgeStoreClick;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // The pop-up needs its owner before an article can be bought: the move to the gold tab and
        // the handler for purchase errors go through it.
        _StoreBuyPopup.SetOwner(this);
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(StoreText.Title), parent: _TopMenuTrans);
        OnIAPStoreClick();
    }

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    /// <summary>The tab is closed but stays the open one; a tab button opens it again.</summary>
    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
        _Owner?.Close();
    }

    protected override void OnClose(int param)
    {
        base.OnClose(param);
        // May follow OnHidden, which has closed the tab already. Dropping _Owner afterwards keeps
        // the next ChangeShopOwner from closing that tab again, while the tab objects stay for
        // reuse.
        _Owner?.Close();
        _Owner = null;
    }

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int, int, int, string>.RegisterListener(mode, VLMsgID.R_BUY_GOLD_MONEY_OK_2, R_BUY_GOLD_MONEY_OK_2);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.R_SHOP_TO_INVENTORY_OK, R_SHOP_TO_INVENTORY_OK);
    }

    private void EnrollButton()
    {
        _MenuConvertButtonGroup ??= new VLUIEffectButtonGroup();
        (VLUIStoreEffectButton? Button, Action Click)[] tabs =
        [
            (_IAPStoreButton, OnIAPStoreClick),
            (_SilverStoreButton, OnSilverStoreClick),
            (_GoldStoreButton, OnGoldStoreClick),
            (_PointStoreButton, OnPointStoreClick),
            (_EventStoreButton, OnEventStoreClick),
        ];
        foreach (var (button, click) in tabs)
        {
            // Tab buttons are optional in the layout; a missing one is left out of the group.
            if (button is null)
                continue;
            _MenuConvertButtonGroup.RegisterButtonGroup(button);
            button.SetButton(_MenuConvertButtonGroup, click);
        }
    }

    private void Choose<T>(ref T? store, E_WINDOW_BTN_ORDER position)
        where T : VLUIStore, new()
    {
        if (store is null)
        {
            // The reference writes the new tab into the caller's field, so each tab is made once.
            // Its rows outlive a visit and can be shown at the next one until fresh stock replaces
            // them.
            store = new T();
            _MenuConvertButtonGroup?.RefreshGroupUI((int)position);
        }
        // The web store's button belongs to the real-money tab alone.
        _GameBridgeStoreButton.Owner.SetActive(position == E_WINDOW_BTN_ORDER.IAP);
        ChangeShopOwner(store);
    }
}
