/*
 * Draws one page of mission slots from the character's pass record and buys that page's premium
 * ticket through the shop request. OnCreate joins the buttons and slots; OnOpen and a tab click
 * lead to Init, which redraws from _CurPassPage and the record. While OnFrame runs, it compares
 * the record with the one Init kept and calls Init upon a difference. A purchase goes from the
 * popup to T_SHOP_TO_INVENTORY, and its answer arrives through the listener held between OnShown
 * and OnHidden.
 */
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Character;

/// <summary>
/// The two battle passes of the season, a page each: their missions step by step and the rewards of each step. It only
/// shows what the character's record says.
/// </summary>
public sealed class VLUIBattlePassDlg : VLUIDlgBox
{
    private const int FirstPassTicket = 90284;
    private const int SecondPassTicket = 90285;
    /// <summary>
    /// Compared with mBattlePassStatus. GoldStore has the same number but is the store argument of
    /// the purchase request.
    /// </summary>
    private const int PremiumHeld = 2;
    private const int GoldStore = 2;
    private const int PassHeldText = 98130;
    private const int TooLittleGoldText = 10527;
    private const int BoughtText = 10339;
    private const int FailedText = 10340;
    /// <summary>
    /// Both arrays are indexed by page: page 0 looks up rows 1 to 5, page 1 rows 101 to 110.
    /// </summary>
    private static readonly int[] SlotsOfPage = [5, 10];
    private static readonly int[] FirstRowOfPage = [1, 101];

    [Wired]
    private VLUIButton[] _PassMenuBtns = [];

    [Wired]
    private SceneObject[] _PassMenuBtnOnImgs = [];

    [Wired]
    private Label[] _PassMenuBtnTxts = [];

    [Wired]
    private Label _PremiumBuyPriceTxt = null!;

    [Wired]
    private Label _PassNameTxt = null!;

    [Wired]
    private Label _PassInfoTxt = null!;

    [Wired]
    private VLUIBattlePassSlot[] _BP_slots = [];

    [Wired]
    private SceneObject _PremiumBuyPopup = null!;

    [Wired]
    private Label _PremiumBuyPopupTitleTxt = null!;

    [Wired]
    private Label _PremiumBuyPopupInfoTxt = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    [Wired]
    private VLUIButton _PremiumBuyBtn = null!;

    [Wired]
    private Label _PremiumHeldTxt = null!;

    [Wired]
    private Label _PremiumBuyPopupPriceTxt = null!;

    [Wired]
    private VLUIButton _PremiumBuyOkBtn = null!;

    [Wired]
    private VLUIButton _PremiumBuyCloseBtn = null!;

    private int _CurPassPage;
    private int _CurPassType;
    private int _CurPassShopIndex;
    private int _CurPassPrice;

    // The record the page was drawn from: a kill or a level while the page is open draws it anew.
    private BATTLEPASS_INFO _Drawn;

    public IReadOnlyList<VLUIBattlePassSlot> Slots => _BP_slots;

    /// <summary>
    /// Any type but 1 and 2 counts as no active pass, which leaves the slots of both pages locked.
    /// </summary>
    public static E_BATTLE_PASS_ACTIVE_TYPE GetActiveBattlePassType() =>
        VL_GLOBAL_DATA.CUR_AVATAR.mBattlePassInfo_1[0].mBattlePassType switch
        {
            1 => E_BATTLE_PASS_ACTIVE_TYPE.GANGHO,
            2 => E_BATTLE_PASS_ACTIVE_TYPE.HYEOPGAEK,
            _ => E_BATTLE_PASS_ACTIVE_TYPE.NONE,
        };

    public void Init()
    {
        // OnFrame compares against this record, so it has to be renewed with each drawing; left
        // stale after a change, it would make OnFrame call Init on every frame.
        _Drawn = VL_GLOBAL_DATA.CUR_AVATAR.mBattlePassInfo_1[0];
        var period = EventPeriod.Text(EventPeriod.Find(row => row.mEventType == (int)E_EVENT_DATE_TYPE.BATTLE_PASS));
        _PassNameTxt.Text = VLStringTable.Get(
            _CurPassPage == 0 ? BattlePassText.FirstPassName : BattlePassText.SecondPassName
        );
        _PassInfoTxt.Text = VLStringTable.Format(BattlePassText.About, period);

        var ticket = _CurPassPage == 0 ? FirstPassTicket : SecondPassTicket;
        // Finds the shop row that sells this page's ticket. The purchase later sends the index and
        // the popup shows the price found here.
        foreach (var offer in VLShopGoldDataTable.ShopGoldDataDic.Values)
        {
            if (offer.mGetItem[0] == ticket)
                (_CurPassShopIndex, _CurPassPrice) = (offer.mIndex, offer.mPrice);
        }
        _PremiumBuyPriceTxt.Text = $"{_CurPassPrice:n0}";
        // Passes are numbered from 1 and pages from 0, so page 1 belongs to pass type 2.
        var isPagesPass = (int)GetActiveBattlePassType() == _CurPassPage + 1;
        var isHeld = isPagesPass && VL_GLOBAL_DATA.CUR_AVATAR.mBattlePassInfo_1[0].mBattlePassStatus == PremiumHeld;
        // A premium pass is offered for the active pass alone, while it is not yet held and a shop
        // row is known.
        _PremiumBuyBtn.Owner.SetActive(isPagesPass && !isHeld && _CurPassShopIndex != 0);
        _PremiumHeldTxt.Owner.SetActive(isHeld);

        var active = GetActiveBattlePassType();
        // Slots are hidden first because the loop below shows just those that get a row; after
        // page 1, page 0 would otherwise keep the further slots of the longer page.
        foreach (var slot in _BP_slots)
            slot.Owner.SetActive(false);
        for (
            var s = 0;
            s
                < Math.Min(
                    VLBattlePassDataTable.BattlePassDataCount,
                    Math.Min(SlotsOfPage[_CurPassPage], _BP_slots.Length)
                );
            s++
        )
        {
            // The row must exist and belong to this page's pass; otherwise the slot stays hidden.
            if (
                VLBattlePassDataTable.TRY_GET_BATTLE_PASS_DATA(s + FirstRowOfPage[_CurPassPage], out var row)
                && row.mPassType == _CurPassPage + 1
            )
            {
                _BP_slots[s].Owner.SetActive(true);
                _BP_slots[s].Init(s, _CurPassPage, row, active);
                _CurPassType = row.mPassType;
            }
        }
    }

    public void OnMenuBtnClick(int index)
    {
        _CurPassPage = index;
        EventPage.MarkTab(_PassMenuBtnOnImgs, _PassMenuBtnTxts, index);
        Init();
    }

    /// <summary>The premium pass of the page's pass, for gold, as the gold store sells it.</summary>
    public void OnPremiumBuyBtnClick()
    {
        // Fills and opens the popup with the price Init found. Nothing is sent until
        // OnPremiumBuyOkBtnClick.
        var passName = VLStringTable.Get(
            _CurPassPage == 0 ? BattlePassText.FirstPassName : BattlePassText.SecondPassName
        );
        _PremiumBuyPopupTitleTxt.Text = VLStringTable.Get(BattlePassText.Premium);
        _PremiumBuyPopupInfoTxt.Text = VLStringTable.Format(BattlePassText.BuyPremium, passName);
        _PremiumBuyPopupPriceTxt.Text = $"{_CurPassPrice:n0}";
        _PremiumBuyPopup.SetActive(true);
    }

    public void OnPremiumBuyOkBtnClick()
    {
        // Checked again because the record can change while the popup is open: OnFrame redraws the
        // page then, but Init does not close the popup.
        if (VL_GLOBAL_DATA.CUR_AVATAR.mBattlePassInfo_1[0].mBattlePassStatus == PremiumHeld)
        {
            Tell.Error(PassHeldText);
            return;
        }
        if (!VLInvenUtil.HaveEnoughGoldMoney(_CurPassPrice))
        {
            Tell.Toast(TooLittleGoldText);
            return;
        }

        var ticket = _CurPassPage == 0 ? FirstPassTicket : SecondPassTicket;
        var slot = VLInvenUtil.GetAvailableSlotIndexInInven(ticket, 1);
        // The popup closes once the call returns true, before the answer has come. On false it
        // stays open, so the player can press again.
        if (VL_NETWORK_OBJECT.Instance.T_SHOP_TO_INVENTORY(GoldStore, _CurPassShopIndex, 1, slot))
            _PremiumBuyPopup.SetActive(false);
    }

    public void OnItemClick(List<ITEM_FACTOR> list, int index) =>
        EventPage.ShowReward(_ItemInfoPopup, list, index, E_ITEM_INFO_FROM.BATTLE_PASS);

    protected override void OnCreate()
    {
        for (var page = 0; page < _PassMenuBtns.Length; page++)
        {
            // Each button needs its own copy. Capturing page itself would give all of them the
            // loop's final value, which is no page.
            var index = page;
            _PassMenuBtns[page].onClick = () => OnMenuBtnClick(index);
        }
        foreach (var slot in _BP_slots)
            slot.OnItemClickEvent += OnItemClick;
        _PremiumBuyBtn.onClick = OnPremiumBuyBtnClick;
        _PremiumBuyOkBtn.onClick = OnPremiumBuyOkBtnClick;
        _PremiumBuyCloseBtn.onClick = () => _PremiumBuyPopup.SetActive(false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        // The same handler is added here and removed in OnHidden; the two calls must stay a pair
        // with equal arguments.
        VLMessenger<int, int>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.R_SHOP_TO_INVENTORY_OK,
            R_SHOP_TO_INVENTORY_OK
        );
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        VLMessenger<int, int>.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.R_SHOP_TO_INVENTORY_OK,
            R_SHOP_TO_INVENTORY_OK
        );
    }

    /// <summary>The pass's record has come before the answer, so the page is drawn anew with the pass held.</summary>
    private void R_SHOP_TO_INVENTORY_OK(int result, int itemIndex)
    {
        // The message carries the item bought, and purchases of anything but the two tickets are
        // not for this dialog.
        if (itemIndex is not (FirstPassTicket or SecondPassTicket))
            return;

        Tell.Toast(result == 0 ? BoughtText : FailedText);
        Init();
    }

    protected override void OnFrame()
    {
        // Polls the four fields that the drawing depends on, so progress made while the page is
        // open appears without a message.
        var pass = VL_GLOBAL_DATA.CUR_AVATAR.mBattlePassInfo_1[0];
        if (
            pass.mBattlePassType != _Drawn.mBattlePassType
            || pass.mBattlePassOrder != _Drawn.mBattlePassOrder
            || pass.mBattlePassValue != _Drawn.mBattlePassValue
            || pass.mBattlePassStatus != _Drawn.mBattlePassStatus
        )
            Init();
    }

    protected override void OnOpen()
    {
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(BattlePassText.Title));
        _PremiumBuyPopup.SetActive(false);
        // _CurPassPage is not reset here, so this dialog opens on the page chosen last.
        Init();
    }
}
