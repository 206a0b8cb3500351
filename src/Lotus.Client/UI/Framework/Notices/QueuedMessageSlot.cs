namespace Lotus.Client.UI.Framework;

/// <summary>
/// Shows its texts one after another. It keeps its own time rather than run a routine, since banners and system lines
/// come now and then while hunting, and a routine and its waits for each would be garbage.
/// </summary>
public abstract class QueuedMessageSlot : MessageSlot
{
    private const int QueueLimit = 100;

    // The text on the screen stays at the head until its time is up. It has room for all it may hold from the start,
    // so that the first text amid play grows nothing.
    private readonly Queue<string> _MsgQ = new(QueueLimit);

    // Stands for the routine that shows the queue: deactivation ends it, and the next text starts it again.
    private bool _IsShowing;
    private float _ShownAt;

    /// <summary>How long one text stays on the screen before it goes.</summary>
    protected abstract float ShowTime { get; }

    /// <summary>Whether a text fades out once its time is up, rather than go at once.</summary>
    protected virtual bool FadesOut => false;

    /// <summary>A text that finds the queue full is dropped.</summary>
    public void ShowMessage(string message)
    {
        Owner.SetActive(true);
        if (_MsgQ.Count < QueueLimit)
            _MsgQ.Enqueue(message);
        if (!_IsShowing && Owner.IsActiveInHierarchy)
            ShowHead();
    }

    protected override void OnFrame()
    {
        if (!_IsShowing || Clock.Time - _ShownAt < ShowTime || (FadesOut && FadeFrame()))
            return;

        _MsgQ.Dequeue();
        if (_MsgQ.Count > 0)
        {
            ShowHead();
            return;
        }
        _IsShowing = false;
        Owner.SetActive(false);
    }

    protected override void OnHidden() => _IsShowing = false;

    private void ShowHead()
    {
        MsgLbl.Text = _MsgQ.Peek();
        MsgBG.Opacity = 1;
        (_IsShowing, _ShownAt) = (true, Clock.Time);
    }
}
