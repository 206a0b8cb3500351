/*
 * On opening, takes the destination from DlgValue and counts the scrolls carried. OK then either
 * starts the warp and closes with 1, or toasts what is missing and closes with 0; Cancel and the
 * close button close with 0 as well, so the result tells the opener whether a warp was asked for.
 */
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>Asks whether to spend a Wanderer's Scroll on a warp to the destination that is its value.</summary>
public sealed class VLUIZIWarpDlg : VLUIDlgBox
{
    private const int Warped = 1;
    private const int NotWarped = 0;

    private VLUIZoneInfo? _DestZoneInfo;
    private int _ZoneMoveItemCount;

    [Wired]
    public Image IconImg { get; private set; } = null!;

    [Wired]
    public Label ItemAmountLbl { get; private set; } = null!;

    [Wired]
    public VLUIButton CloseBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton OKBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton CancelBtn { get; private set; } = null!;

    protected override void OnCreate()
    {
        OKBtn.onClick = OnOKBtnClick;
        CancelBtn.onClick = OnCancelBtnClick;
        CloseBtn.onClick = OnCloseBtnClick;
    }

    protected override void OnOpen()
    {
        // A value of another type, or none, becomes null here, and OK then answers with a toast.
        _DestZoneInfo = DlgValue as VLUIZoneInfo;
        ResetInfo();
    }

    private void ResetInfo()
    {
        // Counted once per opening; OK tests this stored number and does not look in the bag
        // again.
        _ZoneMoveItemCount = VLInvenUtil.GetItemTotalAmountInInven(VLUIZoneInfoDlg.WarpScroll);
        ItemAmountLbl.Text = $"({_ZoneMoveItemCount})";
        if (VLItemDataTable.TRY_GET_ITEM_DATA(VLUIZoneInfoDlg.WarpScroll, out var item))
            VLUIUtil.SetImageSprite(IconImg, item.mDataNumber2D);
    }

    private void OnOKBtnClick()
    {
        if (_DestZoneInfo is { } dest && _ZoneMoveItemCount > 0)
        {
            dest.AutoMove(moveImmediately: true);
            Close(Warped);
            return;
        }

        Tell.Toast(_DestZoneInfo is null ? ZoneMapText.NoWarpDestination : ZoneMapText.NoWarpScroll);
        Close(NotWarped);
    }

    private void OnCancelBtnClick() => Close(NotWarped);

    private void OnCloseBtnClick() => Close(NotWarped);
}
