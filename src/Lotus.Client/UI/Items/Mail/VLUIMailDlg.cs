/*
 * Requests the mailbox on opening, turns the answer into rows sorted newest first, and shows those
 * of the chosen tab through a recycling list. R_GET_MAILBOX_INFO_OK fills _TotalMail, then the two
 * counts, then CurTab, whose setter filters the rows into _CurTabMail and redraws. A receipt sends
 * T_MAILBOX_TO_INVENTORY; its answer asks for the mailbox again, and that answer redraws or, while
 * _IsRecevingAllMail is set, sends the next receipt. The message listeners and the refresh timer
 * are added in OnShown and dropped in OnHidden.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>
/// The mailbox, newest first, in a tab for the character and one for the account. Nothing in it changes here: after
/// every receipt the whole mailbox is asked for again, and a receipt of all goes on from each answer.
/// </summary>
public sealed class VLUIMailDlg : VLUIDlgBox, IListSource
{
    /// <summary>
    /// The tab numbers equal UI_MAIL_INFO.Receiver, by which rows are filtered, and are one more
    /// than the tab's place in the button group.
    /// </summary>
    public const int CHARACTER = 1;
    public const int ACCOUNT = 2;
    public const int MAIL_MAX_COUNT = 50;

    private const int Refused = 10557;
    private const int Failed = 92053;
    private const int NoSlot = 10388;
    private const int GoldText = 11151;
    private const float RefreshInterval = 10;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private Label _MailCountLabel = null!;

    [Wired]
    private VLUIMailButton _CharacterButton = null!;

    [Wired]
    private VLUIMailButton _AccountButton = null!;

    [Wired]
    private SceneObject _EmptyObj = null!;

    [Wired]
    private VLUIButton _RefreshBtn = null!;

    [Wired]
    private SceneObject _RefreshUnEnableEffect = null!;

    [Wired]
    private VLUIButton _AllReceiveBtn = null!;

    [Authored]
    private float _CellSize = 80;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUIMailCellView _CellViewTemplate = null!;

    private readonly VLUIEffectButtonGroup _MenuButtonGroup = new();
    private readonly List<UI_MAIL_INFO> _TotalMail = [];
    private readonly List<UI_MAIL_INFO> _CurTabMail = [];
    private TimedCall? _RefreshTimer;
    /// <summary>
    /// True while a receipt of all still has mail to send after the present one; it makes the next
    /// mailbox answer send again.
    /// </summary>
    private bool _IsRecevingAllMail;
    private int _CurTab = CHARACTER;

    public int CHARACTER_MAIL_COUNT { get; private set; }

    public int ACCOUNT_MAIL_COUNT { get; private set; }

    public IReadOnlyList<UI_MAIL_INFO> ShownMail => _CurTabMail;

    /// <summary>
    /// Setting the tab refilters and redraws even when the value is unchanged. The two counts must
    /// be up to date first, since DrawCount reads them and not the filtered list.
    /// </summary>
    public int CurTab
    {
        get => _CurTab;
        set
        {
            _CurTab = value;
            _CurTabMail.Clear();
            _CurTabMail.AddRange(_TotalMail.Where(mail => mail.Receiver == value));
            DrawCount();
            _Scroller.Reload();
        }
    }

    public int GetNumberOfCells(RecyclingList list) => _CurTabMail.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_CellViewTemplate);
        // Removing the handler before adding it keeps a reused cell at one subscription; with two,
        // a single press would send two receipts.
        cell.Received -= OnReceiveBtnClick;
        cell.Received += OnReceiveBtnClick;
        cell.SetItem(_CurTabMail[dataIndex]);
        return cell;
    }

    public void OnRefreshClick()
    {
        SetRefreshAvailable(false);
        if (!VL_NETWORK_OBJECT.Instance.T_GET_MAILBOX_INFO())
            Tell.Toast(Refused);
    }

    /// <summary>
    /// Sends a receipt for the newest mail only. The rest follow from the answers: with two mails
    /// the click sends the first, the next mailbox answer calls this again for the second, and the
    /// flag then goes off.
    /// </summary>
    public void OnReceiveAllItemsClick()
    {
        if (_TotalMail.Count == 0)
        {
            _IsRecevingAllMail = false;
            return;
        }

        _IsRecevingAllMail = true;
        var newest = _TotalMail[0];
        if (SlotFor(newest) is not { } slot)
        {
            Tell.Toast(NoSlot);
            StopReceivingAll();
            return;
        }
        if (!VL_NETWORK_OBJECT.Instance.T_MAILBOX_TO_INVENTORY(newest.Index, slot))
        {
            Tell.Toast(Refused);
            StopReceivingAll();
            return;
        }

        // The row goes once its request is out. When none is left the flag is cleared here, so the
        // mailbox answer draws the list and does not look for another mail to send.
        _TotalMail.RemoveAt(0);
        if (_TotalMail.Count == 0)
            _IsRecevingAllMail = false;
    }

    public void OnCharacterClick() => CurTab = CHARACTER;

    public void OnAccountClick() => CurTab = ACCOUNT;

    protected override void OnCreate()
    {
        _RefreshBtn.onClick = OnRefreshClick;
        _AllReceiveBtn.onClick = OnReceiveAllItemsClick;
        _CloseBtn.onClick = () => Close();
        _Scroller.Source = this;
        // The order of registration fixes the group's places: 0 for the character and 1 for the
        // account, as RefreshGroupUI(CurTab - 1) expects.
        _MenuButtonGroup.RegisterButtonGroup(_CharacterButton);
        _MenuButtonGroup.RegisterButtonGroup(_AccountButton);
        _CharacterButton.SetButton(_MenuButtonGroup, OnCharacterClick);
        _AccountButton.SetButton(_MenuButtonGroup, OnAccountClick);
        _MenuButtonGroup.RefreshGroupUI(0);
    }

    /// <summary>
    /// Runs on opening and again at a new mail signal, for which it is registered as a listener.
    /// Either way a receipt of all stops going on by itself.
    /// </summary>
    protected override void OnOpen()
    {
        _IsRecevingAllMail = false;
        if (VL_NETWORK_OBJECT.Instance.T_GET_MAILBOX_INFO())
        {
            _TotalMail.Clear();
            SetRefreshAvailable(true);
        }
        else
        {
            Tell.Toast(Refused);
            Close();
        }
    }

    /// <summary>
    /// Publishes how many mails are left, over both tabs, for use outside the dialog.
    /// </summary>
    protected override void OnClose(int param) => VL_GLOBAL_DATA.MailCount = _TotalMail.Count;

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
        // The timer frees the refresh button on its own beat, not counted from the click: a click
        // 7 seconds after one tick waits about 3 seconds for the next.
        _RefreshTimer = CallRepeatedly(() => SetRefreshAvailable(true), 0, RefreshInterval);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
        _RefreshTimer?.Stop();
        _RefreshTimer = null;
    }

    /// <summary>
    /// Finds where the attachment would go. Index 0 or 1 with a positive count takes no bag slot
    /// and gives -1, which is a valid answer to send; null alone means that there is no room.
    /// </summary>
    private static int? SlotFor(UI_MAIL_INFO mail)
    {
        var (index, count) = (mail.itemfactor.mIndex, mail.itemfactor.mDuplication);
        if (index is 0 or 1 && count > 0)
            return -1;

        var slot = VLInvenUtil.GetAvailableSlotIndexInInven(index, count);
        return slot >= 0 ? slot : null;
    }

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLRefMessenger1<int, MAILBOX_FACTOR[]>.RegisterListener(
            mode,
            VLMsgID.R_GET_MAILBOX_INFO_OK,
            R_GET_MAILBOX_INFO_OK
        );
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_MAILBOX_TO_INVENTORY_OK, R_MAILBOX_TO_INVENTORY_OK);
        VLMessenger.RegisterListener(mode, VLMsgID.R_NEW_MAIL_SIGNAL, OnOpen);
    }

    private void R_GET_MAILBOX_INFO_OK(int tResult, ref MAILBOX_FACTOR[] mailBox)
    {
        _TotalMail.Clear();
        if (tResult != 0)
        {
            Tell.Toast(Failed);
            Close();
            return;
        }

        // The index is the place in the server's array and must survive the filter and the sort,
        // because a receipt sends it back. If the first of three mails is dropped, the others keep
        // 1 and 2.
        for (var index = 0; index < mailBox.Length; index++)
        {
            if (RowOf(index, mailBox[index]) is { } row)
                _TotalMail.Add(row);
        }

        // A stable sort: mail sent at the same moment keeps the mailbox's order.
        var newestFirst = _TotalMail.OrderByDescending(mail => mail.SendTime).ToArray();
        _TotalMail.Clear();
        _TotalMail.AddRange(newestFirst);

        // While receipts go on, drawing is skipped. If the call ended the run, by sending the last
        // mail or by stopping early, control falls through and the list is drawn.
        if (_IsRecevingAllMail)
        {
            OnReceiveAllItemsClick();
            if (_IsRecevingAllMail)
                return;
        }

        ACCOUNT_MAIL_COUNT = _TotalMail.Count(mail => mail.Receiver == ACCOUNT);
        CHARACTER_MAIL_COUNT = _TotalMail.Count - ACCOUNT_MAIL_COUNT;
        // Opens the tab that holds more mail, and the character's on a tie: 2 against 5 opens the
        // account, 3 against 3 the character. This replaces the tab the player had chosen.
        CurTab = CHARACTER_MAIL_COUNT < ACCOUNT_MAIL_COUNT ? ACCOUNT : CHARACTER;
        _MenuButtonGroup.RefreshGroupUI(CurTab - 1);
    }

    /// <summary>
    /// Gives null for mail that must not be listed: expired, without a sender, with a count below
    /// 1, meant for another character, or carrying an item the table does not know.
    /// </summary>
    private static UI_MAIL_INFO? RowOf(int index, MAILBOX_FACTOR mail)
    {
        var remaining = (int)VLTimeUtil.GetRemainTime(mail.mSendTime + mail.mLimitTime).TotalSeconds;
        if (remaining < 1 || mail.mSender.Length == 0 || mail.mItemDuplication < 1)
            return null;

        int receiver;
        // An empty receiver means that the mail belongs to the whole account.
        if (mail.mReceiver.Length == 0)
            receiver = ACCOUNT;
        else if (mail.mReceiver == VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName)
            receiver = CHARACTER;
        else
            return null;

        string itemName;
        if (mail.mItemIndex == 0)
            itemName = VLStringTable.Get(GoldText);
        else if (VLItemDataTable.TRY_GET_ITEM_DATA(mail.mItemIndex, out var item))
            itemName = VLStringTable.Get(item.mNameID);
        else
            return null;

        var title = VLStringUtil.GetMailTitle(mail.mTitle, mail.mSender);
        return new UI_MAIL_INFO(
            index,
            title,
            remaining / 60,
            mail.mSender,
            0,
            receiver,
            mail.mSendTime,
            itemName,
            mail.Item
        );
    }

    /// <summary>
    /// The list is not touched here; a fresh mailbox is asked for, and its answer either redraws or
    /// sends the next receipt.
    /// </summary>
    private void R_MAILBOX_TO_INVENTORY_OK(int tResult)
    {
        if (tResult != 0)
        {
            Tell.Toast(Failed);
            Close();
            return;
        }
        if (!VL_NETWORK_OBJECT.Instance.T_GET_MAILBOX_INFO())
            Tell.Toast(Refused);
    }

    private void OnReceiveBtnClick(UI_MAIL_INFO mail)
    {
        if (SlotFor(mail) is not { } slot)
        {
            Tell.Toast(NoSlot);
            return;
        }
        VL_NETWORK_OBJECT.Instance.T_MAILBOX_TO_INVENTORY(mail.Index, slot);
    }

    /// <summary>A receipt of all that stops early leaves the list as the last answer drew it, less what was taken.</summary>
    private void StopReceivingAll()
    {
        _IsRecevingAllMail = false;
        ACCOUNT_MAIL_COUNT = _TotalMail.Count(mail => mail.Receiver == ACCOUNT);
        CHARACTER_MAIL_COUNT = _TotalMail.Count - ACCOUNT_MAIL_COUNT;
        // Assigning the tab to itself reruns the setter, which filters and draws the shortened
        // list without leaving the player's tab.
        CurTab = _CurTab;
    }

    private void DrawCount()
    {
        _EmptyObj.SetActive(false);
        var count = _CurTab switch
        {
            ACCOUNT => ACCOUNT_MAIL_COUNT,
            CHARACTER => CHARACTER_MAIL_COUNT,
            _ => -1,
        };
        if (count < 0)
            return;

        _MailCountLabel.Text = $"{count}/{MAIL_MAX_COUNT}";
        _EmptyObj.SetActive(count == 0);
    }

    private void SetRefreshAvailable(bool isAvailable)
    {
        _RefreshBtn.SetInteractable(isAvailable);
        _RefreshUnEnableEffect.SetActive(!isAvailable);
    }
}
