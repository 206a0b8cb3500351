/*
 * Follows the auction through two messages: one adds the lots to _AItemList, the other reports
 * each turn of the bidding and moves _AItemIndex along that list. Init and AuctionTimerStart
 * redraw the current lot, its least bid and its countdown, and the bid buttons send a sum to the
 * server without changing the panel themselves. Whether the body or the return button shows
 * depends on _IsBodyShown, the player's choice, and _IsAside, which OnLateFrame works out anew
 * each frame. The listeners live from OnShown to OnHidden.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>
/// A live auction that the server holds in a field: its lots one after another, each on a countdown that every new
/// highest bid restarts. It closes itself when the auction is over. It arrives folded away behind its button, and
/// steps aside, button and all, while a dialog, a message box, a talk with someone or the zone map is shown: the
/// auction goes on meanwhile, and the panel comes back as the player left it.
/// </summary>
public sealed class VLUIFieldAuction : VLUIWindow
{
    private const int CloseQuestion = 95636;
    private const int LotStarts = 95635;
    private const int LotPassed = 95631;
    private const int LotHeld = 95634;
    private const int LotWon = 95632;
    private const int AuctionOver = 95633;
    private const int TooLow = 95630;
    private const int TooPoor = 10527;
    private const int LeftText = 11627;
    private const int SecondsText = 10347;
    /// <summary>
    /// The least raise over the highest bid, in gold.
    /// </summary>
    private const int Step = 100;
    private const float SpinSeconds = 5;

    [Wired]
    private SceneObject _MainBg = null!;

    [Wired]
    private VLUIFieldAuctionItem _WaitItemObj = null!;

    [Wired]
    private VLUIItem _TargetItem = null!;

    [Wired]
    private Label _TargetItemName = null!;

    [Wired]
    private Label _TargetItemTribe = null!;

    [Wired]
    private Label _BidHighGold = null!;

    [Wired]
    private Label _BidHighName = null!;

    [Wired]
    private Label _LeftTime = null!;

    [Wired]
    private Image _FillImg = null!;

    [Wired]
    private Label _MinBidCost = null!;

    [Wired]
    private VLUIButton _ImmedBidBtn = null!;

    [Wired]
    private VLUIButton _CalcBtn = null!;

    [Wired]
    private VLUIButton _BidBtn = null!;

    [Wired]
    private Label _CalcCost = null!;

    [Wired]
    private Label _BidCost = null!;

    [Wired]
    private SceneObject _WaitPanel = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private Label _CurGold = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    [Wired]
    private VLUICalculater _Clac = null!;

    [Wired]
    private VLUIButton _HideBtn = null!;

    [Wired]
    private VLUIButton _RetrunBtn = null!;

    [Wired]
    private SceneObject _IngRotateImg = null!;

    private readonly List<VLUIFieldAuctionItem> _AItemList = [];
    private Tween? _CurTimerTween;
    private Tween? _CurFillTween;
    /// <summary>
    /// Does two jobs: while lots are being announced it numbers the next one, and once the
    /// announcing ends it is set to 0 and points at the lot under the hammer.
    /// </summary>
    private int _AItemIndex;
    /// <summary>
    /// The least bid that is accepted now, which the immediate button sends; _BidGoldCost is the
    /// sum typed in.
    /// </summary>
    private int _BidGoldCost_immed;
    private int _BidGoldCost;
    /// <summary>
    /// What the player chose with the hide and return buttons. Stepping aside does not touch it,
    /// which is how the panel can come back as it was.
    /// </summary>
    private bool _IsBodyShown;
    private bool _IsAside;

    public IReadOnlyList<VLUIFieldAuctionItem> Lots => _AItemList;

    public int MinimumBid => _BidGoldCost_immed;

    /// <summary>Whether the panel has stepped aside for a box that the player is using.</summary>
    public bool IsAside => _IsAside;

    public void OnOpen() => _WaitPanel.SetActive(true);

    /// <summary>Whether something that the player is using is shown, which the panel must not cover.</summary>
    public static bool IsAnyBoxShown()
    {
        var scene = VLUIScene.Current;
        if (scene is null)
            return false;
        if (scene.CurrentDlgBox.IsAlive() || HasShownChild(scene.MsgBoxParent))
            return true;
        // The zone dialog's parent is also checked in the hierarchy, because HasShownChild looks
        // at each child's own switch, which can be on under a parent that is off.
        return VLUIGame.Instance?.HUD is { } hud
            && (
                hud.QuestDialogBox.Owner.IsActiveInHierarchy
                || (hud.ZoneInfoDlgParent.IsActiveInHierarchy && HasShownChild(hud.ZoneInfoDlgParent))
            );
    }

    private static bool HasShownChild(SceneObject? parent)
    {
        if (parent is null)
            return false;
        foreach (var child in parent.Children)
            if (child.IsActiveSelf)
                return true;
        return false;
    }

    public void Init(int price, string avatarName)
    {
        // After the last lot the index equals the count, and nothing is redrawn.
        if (_AItemIndex < 0 || _AItemIndex >= _AItemList.Count)
            return;

        var lot = _AItemList[_AItemIndex].ItemFactor;
        _TargetItem.InitializeOrReset(lot);
        _TargetItemName.Text = lot.GetItemName();
        _TargetItemTribe.Text = VLItemUtil.GetItemTribeName(lot.mIndex);
        _BidHighGold.Text = $"{price:n0}";
        // An empty name means that nobody has bid yet.
        _BidHighName.Text = avatarName.Length > 0 ? avatarName : " -";
        // A price of 1,000 makes 1,100 the least bid.
        _BidGoldCost_immed = price + Step;
        _MinBidCost.Text = $"{_BidGoldCost_immed:n0}";
        _CurGold.Text = $"{VL_GLOBAL_DATA.CUR_AVATAR.mGoldMoney:n0}";
    }

    public void AuctionTimerStart(int time)
    {
        // Both old tweens must stop first, or they would go on writing their own time and fill
        // over the new countdown.
        _CurTimerTween?.Stop();
        _CurFillTween?.Stop();
        WriteTimeLeft(time);
        // Rounded up, so 4.2 seconds left reads 05 and 00 appears when the time is really over.
        _CurTimerTween = Tween.Run(Owner, time, 0, time, left => WriteTimeLeft((int)MathF.Ceiling(left)));
        _FillImg.Fill = 1;
        // The floor of 0.01 keeps the duration above zero when the time is 0.
        _CurFillTween = Tween.Run(Owner, 1, 0, Math.Max(time, 0.01f), fill => _FillImg.Fill = fill);
    }

    public void ItemInfoPopupOn(int index)
    {
        if (index < 0 || index >= _AItemList.Count)
            return;

        _ItemInfoPopup.SetActiveEx(true);
        _ItemInfoPopup.SetInfo(-1, _AItemList[index].ItemFactor, VLEnum.E_ITEM_INFO_FROM.FIELD_AUCTION);
    }

    public void OnCalcBtnClick()
    {
        _Clac.SetActiveEx(true);
        _Clac.Initialize(1, VLUICalculater.E_CALCULATER_FROM.FIELD_AUCTION, OnGoldEntered);
    }

    public void OnImmedBidBtnClick()
    {
        // The purse is checked here to spare a request that cannot be paid; the new price appears
        // when the auction message comes back.
        if (VLInvenUtil.HaveEnoughGoldMoney(_BidGoldCost_immed))
            VL_NETWORK_OBJECT.Instance.T_AUCTION(_BidGoldCost_immed);
        else
            Tell.Toast(TooPoor);
    }

    public void OnBidBtnClick()
    {
        // The least bid may have risen since the sum was typed, so it is compared at the click.
        // With a minimum of 1,100, a typed 1,000 is refused as too low before the purse is looked
        // at.
        if (_BidGoldCost < _BidGoldCost_immed)
            Tell.Toast(TooLow);
        else if (!VLInvenUtil.HaveEnoughGoldMoney(_BidGoldCost))
            Tell.Toast(TooPoor);
        else
            VL_NETWORK_OBJECT.Instance.T_AUCTION(_BidGoldCost);
    }

    protected override void OnCreate()
    {
        _CloseBtn.onClick = AskToClose;
        _ImmedBidBtn.onClick = OnImmedBidBtnClick;
        _CalcBtn.onClick = OnCalcBtnClick;
        _BidBtn.onClick = OnBidBtnClick;
        _HideBtn.onClick = () => ShowBody(false);
        _RetrunBtn.onClick = () => ShowBody(true);
        WriteTimeLeft(30);
        _FillImg.Fill = 1;
        _CalcCost.Text = _BidCost.Text = "0";
        // Starts folded: the body goes off and the return button comes on.
        ShowBody(false);
        _ItemInfoPopup.SetActiveEx(false);
        Tween
            .Run(_IngRotateImg, 0, 360, SpinSeconds, angle => _IngRotateImg.LocalAngles = new(0, 0, angle))
            .Repeated(Tween.Forever);
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnLateFrame()
    {
        var isAside = IsAnyBoxShown();
        // Goes on just when the state flips, so the objects are not switched every frame.
        if (isAside == _IsAside)
            return;

        _IsAside = isAside;
        // The body and the button are switched, not the Owner, so this check keeps running and the
        // auction messages are still heard while aside.
        _MainBg.SetActive(!isAside && _IsBodyShown);
        _RetrunBtn.SetActiveEx(!isAside && !_IsBodyShown);
        if (isAside)
        {
            // These two are closed for good and do not come back with the panel; the player has to
            // open them again.
            _ItemInfoPopup.SetActiveEx(false);
            _Clac.SetActiveEx(false);
        }
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(
            mode,
            VLMsgID.UI_FIELD_AUCTION_ITEM_INFO,
            UI_FIELD_AUCTION_ITEM_INFO
        );
        VLRefMessenger1<int, int, int, string, ITEM_FACTOR>.RegisterListener(
            mode,
            VLMsgID.UI_FIELD_AUCTION,
            UI_FIELD_AUCTION
        );
    }

    private void UI_FIELD_AUCTION_ITEM_INFO(int infoState, int auctionIndex, ref ITEM_FACTOR item)
    {
        // State 1 brings one lot. Any other state ends the announcing and moves the index back to
        // the first lot: after three lots it goes from 3 to 0.
        if (infoState != 1)
        {
            _AItemIndex = 0;
            return;
        }

        // The wired item serves as the pattern; a copy of it is filled and shown for each lot.
        var cell = _WaitItemObj.CopyBeside(1)[0];
        cell.Init(this, _AItemIndex, item);
        cell.SetActiveEx(true);
        _AItemList.Add(cell);
        _AItemIndex++;
    }

    private void UI_FIELD_AUCTION(int auctionState, int time, int price, string avatarName, ref ITEM_FACTOR item)
    {
        switch (auctionState)
        {
            // A lot opens. The lots before it are marked 2, the lot itself 1 and those to come 0,
            // so with index 1 of three lots the marks are 2, 1, 0.
            case 0:
                Init(price, avatarName);
                AuctionTimerStart(time);
                foreach (var (index, lot) in _AItemList.Index())
                    lot.SetProgress(
                        index < _AItemIndex ? 2
                        : index == _AItemIndex ? 1
                        : 0
                    );
                _WaitPanel.SetActive(false);
                // Init checks the range for itself, but the index is used directly here and needs
                // its own test.
                if (_AItemIndex < _AItemList.Count)
                    Toast(VLStringTable.Format(LotStarts, _AItemList[_AItemIndex].ItemFactor.GetItemName()));
                break;
            case 1:
                break;
            // A new highest bid: price, bidder and least bid are redrawn and the countdown starts
            // over.
            case 2:
                Init(price, avatarName);
                AuctionTimerStart(time);
                break;
            // The lot is done without a buyer. The index moves on now, but the next lot is drawn
            // when its own state 0 arrives.
            case 3:
                _AItemIndex++;
                Tell.Toast(LotPassed);
                break;
            // The index stays where it is, unlike in states 3 and 5.
            case 4:
                Tell.Toast(LotHeld);
                break;
            case 5:
                _AItemIndex++;
                // The name is taken from the message, as the index has already moved past the lot
                // that was won.
                Toast(VLStringTable.Format(LotWon, avatarName, item.GetItemName()));
                break;
            // Any state not listed above ends the auction and destroys the panel.
            default:
                Tell.Toast(AuctionOver);
                Owner.Destroy();
                break;
        }
    }

    /// <summary>
    /// For text that is already composed; Tell.Toast is given an id instead.
    /// </summary>
    private static void Toast(string text) => VLUIScene.Current?.ShowCommonMsg(text);

    /// <summary>
    /// Keeps the typed sum for OnBidBtnClick and shows it in both labels; nothing is sent yet.
    /// </summary>
    private void OnGoldEntered(int gold)
    {
        _BidGoldCost = gold;
        _CalcCost.Text = _BidCost.Text = $"{gold:n0}";
    }

    private void AskToClose() =>
        VLUIScene.Current?.OpenYesNoMsgBox(
            VLStringTable.Get(CloseQuestion),
            onClose: (_, button) =>
            {
                // Destroying the panel ends the player's view of the auction; any answer but 1
                // leaves it as it was.
                if (button == 1)
                    Owner.Destroy();
            }
        );

    private void ShowBody(bool isShown)
    {
        _IsBodyShown = isShown;
        // While aside both objects stay off, and the choice just stored takes effect when
        // OnLateFrame sees the box gone.
        _MainBg.SetActive(isShown && !_IsAside);
        _RetrunBtn.SetActiveEx(!isShown && !_IsAside);
    }

    /// <summary>
    /// Negative values are written as 00, and one digit is padded to two, so 7 reads 07.
    /// </summary>
    private void WriteTimeLeft(int seconds) =>
        _LeftTime.Text =
            $"{VLStringTable.Get(LeftText)} {VLStringTable.Format(SecondsText, $"{Math.Max(seconds, 0):D2}")}";
}
