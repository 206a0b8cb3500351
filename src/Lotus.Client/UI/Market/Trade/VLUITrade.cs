/*
 * Draws both offers of a trade and sends the player's commands to the server. InitializeOrReset
 * redraws items, names and silver from the game's trade record and from the partner's values that
 * RegistOtherItemNSilver has stored. The lock, approve and cancel buttons only send T_COMMUNITY
 * with the partner's index and unique number; they change nothing on screen. The visible state
 * moves through ChangeToApproveBtn, ChangeOtherToApprove and ChageToWaitApprove, which the user of
 * this component calls.
 */
using Lotus.Client.UI.Items;
using Lotus.Client.World;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// Both sides of a trade: the offers, the silver and the ready marks, and the three commands. My side is the game's
/// record of my trade; the partner's side lives only here.
/// </summary>
public sealed class VLUITrade : Component, IVLUIItemOwner
{
    public const int MAX_TRADE = 5;
    private const int Ready = 1;

    [Wired]
    private Label _MyNameTxt = null!;

    [Wired]
    private Label _OtherNameTxt = null!;

    [Wired]
    private VLUIInventoryItem[] _MyItems = [];

    [Wired]
    private VLUIInventoryItem[] _OtherItems = [];

    [Wired]
    private Label _MySilverTxt = null!;

    [Wired]
    private Label _OtherSilverTxt = null!;

    [Wired]
    private SceneObject _MyApprovePanel = null!;

    [Wired]
    private SceneObject _OtherApprovePanel = null!;

    [Wired]
    private Label _TradeStateTxt = null!;

    [Wired]
    private VLUIButton _TradeBtn = null!;

    [Wired]
    private VLUIButton _ApproveBtn = null!;

    [Wired]
    private VLUIButton _CancleBtn = null!;

    /// <summary>
    /// The partner's offers by slot; an mIndex of zero or less counts as an empty slot.
    /// </summary>
    private readonly ITEM_FACTOR[] _OtherItemFactors = new ITEM_FACTOR[MAX_TRADE];
    private VLUITradeDlg? _Owner;
    private int _OtherSilver;
    /// <summary>
    /// Recounted by each InitializeOrReset, and also used as the slot for the next item offered.
    /// </summary>
    private int _MyTradeItemCount;

    public int MyTradeItemCount => _MyTradeItemCount;

    private static int TargetIndex => VL_GLOBAL_DATA.CommunicationTargetIndex;

    private static int TargetNumber => VL_GLOBAL_DATA.CommunicationTargetUniqueNumber;

    private static G_OBJECT_FOR_AVATAR? Partner => VLGame.Instance?.FindPlayer(TargetIndex, TargetNumber)?.AvatarInfo;

    /// <summary>
    /// Entry 1 holds the trade mark: 0 lets the trade button send its lock, and Ready is needed to
    /// approve. It reads as 0 while there is no player.
    /// </summary>
    private static int MyTradeState => VLGame.Instance?.MyPlayer?.AvatarInfo.mCommunityObjectInfo[1] ?? 0;

    /// <summary>
    /// Redraws everything from the stored data and can be called after each change. Buttons and
    /// ready marks are left as they are.
    /// </summary>
    public void InitializeOrReset(VLUITradeDlg owner)
    {
        (_Owner, _MyTradeItemCount) = (owner, 0);
        var mine = VL_GLOBAL_DATA.CUR_AVATAR.mTradeInfo;
        for (var slot = 0; slot < MAX_TRADE; slot++)
        {
            // Every cell is hidden before its slot is examined, so an item taken back does not
            // stay visible.
            _MyItems[slot].SetActiveEx(false);
            if (mine[slot].mIndex > 0)
            {
                _MyTradeItemCount++;
                _MyItems[slot].SetActiveEx(true);
                _MyItems[slot].InitializeOrReset(this, slot, mine[slot], E_ITEM_INFO_FROM.TRADE, false);
            }

            _OtherItems[slot].SetActiveEx(false);
            if (_OtherItemFactors[slot].mIndex > 0)
            {
                // Partner cells are numbered on from MAX_TRADE, so slot 2 becomes 7 and the
                // numbers of the two sides never meet.
                _OtherItems[slot].SetActiveEx(true);
                _OtherItems[slot]
                    .InitializeOrReset(this, slot + MAX_TRADE, _OtherItemFactors[slot], E_ITEM_INFO_FROM.TRADE, false);
            }
        }

        _MyNameTxt.Text = RichText.Literal(VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName);
        _OtherNameTxt.Text = Partner is { } partner ? RichText.Literal(partner.mAvatarName) : "";
        _MySilverTxt.SetText($"{VL_GLOBAL_DATA.CUR_AVATAR.mTradeSilverMoney:N0}");
        _OtherSilverTxt.SetText($"{_OtherSilver:N0}");
    }

    /// <summary>
    /// A negative slot offers silver, with count as the sum. Otherwise the item goes to the slot
    /// after those already filled: with two items offered, it is sent to slot 2.
    /// </summary>
    public void RegistMyItemNSilver(int slotIndex, int count)
    {
        if (slotIndex < 0)
            VL_NETWORK_OBJECT.Instance.T_INVENTORY_TO_TRADE(-1, count, -1);
        else
            VL_NETWORK_OBJECT.Instance.T_INVENTORY_TO_TRADE(slotIndex, count, _MyTradeItemCount);
    }

    /// <summary>
    /// Slot -1 carries the partner's silver in mDuplication, slots 0 to 4 carry items, and others
    /// are ignored. The value is only stored here; the next InitializeOrReset shows it.
    /// </summary>
    public void RegistOtherItemNSilver(int slotIndex, ITEM_FACTOR itemFactor)
    {
        if (slotIndex == -1)
            _OtherSilver = itemFactor.mDuplication;
        else if (slotIndex is >= 0 and < MAX_TRADE)
            _OtherItemFactors[slotIndex] = itemFactor;
    }

    /// <summary>
    /// Swaps the trade button for the approve button and lights my ready mark.
    /// </summary>
    public void ChangeToApproveBtn()
    {
        _TradeBtn.SetActiveEx(false);
        _ApproveBtn.SetActiveEx(true);
        _MyApprovePanel.SetActive(true);
    }

    public void ChangeOtherToApprove() => _OtherApprovePanel.SetActive(true);

    /// <summary>
    /// Hides cancel together with approve, so neither command can be given from here while the
    /// partner is awaited.
    /// </summary>
    public void ChageToWaitApprove()
    {
        _ApproveBtn.SetActiveEx(false);
        _CancleBtn.SetActiveEx(false);
        _TradeStateTxt.Text = VLStringTable.Get(TradeText.WaitingForPartner);
    }

    public void ItemClickedBorderClear()
    {
        foreach (var cell in _MyItems.Concat(_OtherItems))
            cell.SetClickedBorder(false);
    }

    public void NotifyItemListener(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag)
    {
        // The window hears of the click first; the borders of both sides are cleared after it has
        // handled it.
        _Owner?.OnTradeItemClick(slotIndex, itemFactor);
        ItemClickedBorderClear();
    }

    public void OnTradeBtnClick()
    {
        // Sends the lock only from state 0, so pressing again once the mark is set does nothing.
        if (MyTradeState == 0)
            VL_NETWORK_OBJECT.Instance.T_COMMUNITY((int)CommunitySort.LockTrade, TargetIndex, TargetNumber);
    }

    public void OnApproveBtnClick()
    {
        // My mark must be exactly Ready, while the partner's may be any value but 0. Mine at 1 and
        // the partner's at 2 passes; mine at 2 is refused, as is a partner who can no longer be
        // found.
        if (MyTradeState != Ready || Partner is not { } partner || partner.mCommunityObjectInfo[1] == 0)
        {
            Tell.Error(TradeText.BothMustBeReady);
            return;
        }

        VL_NETWORK_OBJECT.Instance.T_COMMUNITY((int)CommunitySort.ApproveTrade, TargetIndex, TargetNumber);
    }

    public void OnCancleBtnClick() =>
        VL_NETWORK_OBJECT.Instance.T_COMMUNITY((int)CommunitySort.CancelTrade, TargetIndex, TargetNumber);

    protected override void OnCreate()
    {
        _TradeBtn.onClick = OnTradeBtnClick;
        _ApproveBtn.onClick = OnApproveBtnClick;
        _CancleBtn.onClick = OnCancleBtnClick;
        // Approving is offered only after ChangeToApproveBtn has shown this button.
        _ApproveBtn.SetActiveEx(false);
    }
}
