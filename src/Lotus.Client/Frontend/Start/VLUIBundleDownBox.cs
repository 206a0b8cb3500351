/*
 * Open shows the size and keeps the caller's callback; the OK button and OnABB both end in Close,
 * which destroys the box and then runs that callback.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Frontend;

/// <summary>Says how much is about to be downloaded. Backing out of it confirms too.</summary>
public sealed class VLUIBundleDownBox : VLUIWindow
{
    private const int DownloadSizeText = 110;
    private const float BytesPerMegabyte = 1024 * 1024;

    [Wired]
    private VLUIButton OKBtn = null!;

    [Wired]
    private Label DownLoadTxt = null!;

    private Action? _OnClose;

    public void Open(long downSize, Action? onClose)
    {
        _OnClose = onClose;
        Owner.SetActive(true);
        // The float divisor keeps the fraction: 1572864 bytes gives 1.5.
        DownLoadTxt.Text = VLStringTable.Format(DownloadSizeText, downSize / BytesPerMegabyte);
    }

    public void Close()
    {
        Owner.Destroy();
        // Cleared before the call, so a second Close, even one made from inside the callback,
        // finds null and can't run it twice.
        var onClose = _OnClose;
        _OnClose = null;
        onClose?.Invoke();
    }

    public override bool OnABB()
    {
        Close();
        return true;
    }

    protected override void OnCreate() => OKBtn.onClick = Close;
}
