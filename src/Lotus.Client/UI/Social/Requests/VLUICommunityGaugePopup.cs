using System.Collections;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>
/// A request of a friendship, a duel or a trade, over a bar that runs down in five seconds. The one who asked can
/// only withdraw; the one asked can also accept. Running out is no.
/// </summary>
public sealed class VLUICommunityGaugePopup : VLUIWindow
{
    [Wired]
    private Label _TitleLabel = null!;

    [Wired]
    private Label _ContentLabel = null!;

    [Wired]
    private Gauge _ProgressBar = null!;

    [Wired]
    private VLUIButton _YesBtn = null!;

    [Wired]
    private VLUIButton _NoBtn = null!;

    private Action<int>? OnClose;
    private Routine? _UpdateRoutine;

    public float Duration { get; private set; }

    public float RemainT { get; private set; }

    public void RequesterOpen(string title, string text, float duration, Action<int>? onClose)
    {
        Open(title, text, duration, onClose);
        _YesBtn.SetActiveEx(false);
    }

    public void AcceptorOpen(string title, string text, float duration, Action<int>? onClose) =>
        Open(title, text, duration, onClose);

    public void Open(string title, string? text, float duration, Action<int>? onClose)
    {
        Owner.SetActive(true);
        _TitleLabel.Text = title;
        _ContentLabel.Text = text ?? "";
        OnClose = onClose;
        Duration = RemainT = duration;
        _UpdateRoutine?.Stop();
        _UpdateRoutine = StartRoutine(CountDown());
    }

    /// <summary>Answers once, with 1 for yes and 0 for anything else.</summary>
    public void Close(int button)
    {
        var onClose = OnClose;
        OnClose = null;
        onClose?.Invoke(button);
    }

    /// <summary>Goes without an answer: the server has already settled the request.</summary>
    public void QuickDestory()
    {
        OnClose = null;
        Owner.Destroy();
    }

    public override bool OnABB()
    {
        Answer(VLUIMsgBox.BT_NO);
        return true;
    }

    protected override void OnCreate()
    {
        _YesBtn.onClick = () => Answer(VLUIMsgBox.BT_YES);
        _NoBtn.onClick = () => Answer(VLUIMsgBox.BT_NO);
    }

    private void Answer(int button)
    {
        Close(button);
        Owner.Destroy();
    }

    private IEnumerator CountDown()
    {
        _ProgressBar.Value = Duration > 0 ? RemainT / Duration : 0;
        yield return null;
        while (true)
        {
            if (RemainT <= 0)
            {
                Answer(VLUIMsgBox.BT_NO);
                yield break;
            }

            RemainT = Math.Max(0, RemainT - Clock.DeltaTime);
            _ProgressBar.Value = Duration > 0 ? RemainT / Duration : 0;
            yield return null;
        }
    }
}
