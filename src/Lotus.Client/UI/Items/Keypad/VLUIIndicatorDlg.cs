/*
 * Shows a wait whose close button stays hidden until a routine has run for ten seconds; a DlgValue
 * of 1 adds a message, which that routine then replaces.
 */
using System.Collections;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>A wait, with a spinner, a message if asked for, and a way out after ten seconds.</summary>
public sealed class VLUIIndicatorDlg : VLUIDlgBox
{
    private const int WaitText = 10028;
    private const int StillWaitingText = 95143;
    private const float PatienceSeconds = 10;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private Label _MsgTxt = null!;

    private bool HasMessage => DlgValue is 1;

    protected override void OnCreate() => _CloseBtn.onClick = () => Close(0);

    protected override void OnOpen()
    {
        // An earlier opening may have left both on.
        _CloseBtn.SetActiveEx(false);
        _MsgTxt.SetActiveEx(false);
        // Started before the return below, so that a wait without a message also gets its button.
        StartRoutine(OfferTheWayOut());
        if (!HasMessage)
            return;

        _MsgTxt.Text = VLStringTable.Get(WaitText);
        _MsgTxt.SetActiveEx(true);
    }

    private IEnumerator OfferTheWayOut()
    {
        yield return Wait.Seconds(PatienceSeconds);
        _CloseBtn.SetActiveEx(true);
        if (HasMessage)
            _MsgTxt.Text = VLStringTable.Get(StillWaitingText);
    }
}
