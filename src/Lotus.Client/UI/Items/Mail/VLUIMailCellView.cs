/*
 * Draws one mail row and reports a press of its button. The list's owner calls SetItem with a row,
 * which the cell keeps, and Received hands that same row back when the button is pressed. The cell
 * sends nothing itself, so whoever fills it must also listen to Received.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>One mail: who sent it, what it carries, how long it keeps, and the button that takes it.</summary>
public sealed class VLUIMailCellView : ListCell
{
    private const int DaysText = 10344;
    private const int HoursText = 10351;
    private const int MinutesText = 10346;
    private const int KeepsText = 11627;
    private const int MinutesADay = 1440;

    [Wired(Optional = true)]
    private Label? _SenderDescLabel = null;

    [Wired(Optional = true)]
    private Label? _MailTitleLabel = null;

    [Wired(Optional = true)]
    private Label? _MailItemDescLabel = null;

    [Wired(Optional = true)]
    private Label? _RemainTImeDescLabel = null;

    [Wired]
    private VLUIButton _ReceiveBtn = null!;

    [Wired]
    private VLUIItem _Item = null!;

    [Wired(Optional = true)]
    private VLUIMailGoldItem? _GoldItem = null;

    private UI_MAIL_INFO _CurrMail;

    public event Action<UI_MAIL_INFO>? Received;

    public UI_MAIL_INFO Mail => _CurrMail;

    /// <summary>
    /// Both pictures are hidden first because a reused cell may still show the one its last mail
    /// needed.
    /// </summary>
    public void SetItem(UI_MAIL_INFO info)
    {
        _CurrMail = info;
        _Item.SetActiveEx(false);
        _GoldItem.SetActiveEx(false);
        _SenderDescLabel?.Text = info.SenderName;
        _MailTitleLabel?.Text = info.Title;
        _MailItemDescLabel?.Text = info.ItemName;

        var attachment = info.itemfactor;
        // Gold is an attachment with index 0 and a count of at least 1; anything else goes to the
        // item picture.
        if (attachment.mIndex != 0 || attachment.mDuplication < 1)
        {
            _Item.InitializeOrReset(attachment);
            _Item.SetActiveEx(true);
        }
        else
        {
            _GoldItem.SetActiveEx(true);
            _GoldItem?.SetCount(attachment.mDuplication);
        }

        _RemainTImeDescLabel?.Text = $"{VLStringTable.Get(KeepsText)}\n{RemainingText(info.RemainTime)}";
        Owner.SetActive(true);
    }

    public void OnReceiveBtnClick() => Received?.Invoke(_CurrMail);

    protected override void OnCreate() => _ReceiveBtn.onClick = OnReceiveBtnClick;

    /// <summary>
    /// From a day upwards only whole days are shown, so 1500 minutes gives 1 day. Below that come
    /// hours and minutes: 125 gives 2 and 5.
    /// </summary>
    private static string RemainingText(int minutes) =>
        minutes >= MinutesADay
            ? VLStringTable.Format(DaysText, minutes / MinutesADay)
            : VLStringTable.Format(HoursText, minutes % MinutesADay / 60)
                + VLStringTable.Format(MinutesText, minutes % 60);
}
