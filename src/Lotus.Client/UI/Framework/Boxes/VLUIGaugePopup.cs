/*
 * Runs a countdown beside two buttons, and whichever comes first answers through Close. Open
 * stores the callback and starts the CountDown routine; the buttons, the back key and the
 * routine's end all meet in Close, which destroys the box and reports the answer.
 */
using System.Collections;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>A yes/no question over a bar that runs down. When the time is up, the answer is no.</summary>
public sealed class VLUIGaugePopup : VLUIWindow
{
    [Wired]
    private Label TitleLabel = null!;

    [Wired]
    private Label ContentLabel = null!;

    [Wired]
    private Gauge ProgressBar = null!;

    [Wired]
    private VLUIButton YesBtn = null!;

    [Wired]
    private VLUIButton NoBtn = null!;

    private Action<int>? _OnClose;
    private Routine? _UpdateRoutine;

    /// <param name="onClose">Receives <see cref="VLUIMsgBox.BT_YES"/> or <see cref="VLUIMsgBox.BT_NO"/>.</param>
    public void Open(string title, string contents, string subscript, float duration, Action<int>? onClose = null)
    {
        Owner.SetActive(true);
        TitleLabel.Text = title;
        ContentLabel.Text = subscript.Length == 0 ? contents : $"{contents}\n\n{subscript}";
        _OnClose = onClose;
        // Opening again before an answer restarts the bar and replaces the earlier callback, which
        // is then not called.
        _UpdateRoutine?.Stop();
        _UpdateRoutine = StartRoutine(CountDown(duration));
    }

    public void Close(int btnID)
    {
        Owner.Destroy();

        // Cleared before the call, so that a second Close, even from within the callback, reports
        // nothing.
        var onClose = _OnClose;
        _OnClose = null;
        onClose?.Invoke(btnID);
    }

    public override bool OnABB()
    {
        Close(VLUIMsgBox.BT_NO);
        return true;
    }

    protected override void OnCreate()
    {
        YesBtn.onClick = () => Close(VLUIMsgBox.BT_YES);
        NoBtn.onClick = () => Close(VLUIMsgBox.BT_NO);
    }

    /// <summary>
    /// The bar shows the share of time left: 2 seconds into a duration of 5 it stands at 0.6. A
    /// duration of 0 skips the loop, and with it the division.
    /// </summary>
    private IEnumerator CountDown(float duration)
    {
        for (var remaining = duration; remaining > 0; remaining -= Clock.DeltaTime)
        {
            ProgressBar.Value = remaining / duration;
            yield return null;
        }

        ProgressBar.Value = 0;
        // Leaves the bar empty for a frame before the box goes.
        yield return null;
        Close(VLUIMsgBox.BT_NO);
    }
}
