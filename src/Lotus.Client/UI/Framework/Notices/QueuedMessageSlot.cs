namespace Lotus.Client.UI.Framework;

/// <summary>
/// Shows its texts one after another. It keeps its own time rather than run a routine, since banners and system lines
/// come now and then while hunting, and a routine and its waits for each would be garbage.
/// </summary>
public abstract class QueuedMessageSlot : MessageSlot
{
    private const int QueueLimit = 100;

    // As many characters as the label keeps room for.
    private const int RowLength = 256;

    // The text on the screen stays at the head until its time is up. The queue keeps a copy of each text in room made
    // for all that it may hold, so that news that comes in a burst makes no garbage as it waits.
    private readonly TextQueue _MsgQ = new(QueueLimit, RowLength);

    // Stands for the routine that shows the queue: deactivation ends it, and the next text starts it again.
    private bool _IsShowing;
    private float _ShownAt;

    /// <summary>How long one text stays on the screen before it goes.</summary>
    protected abstract float ShowTime { get; }

    /// <summary>Whether a text fades out once its time is up, rather than go at once.</summary>
    protected virtual bool FadesOut => false;

    /// <summary>The colour that the label is set back to as each text shows, or none to leave it as it is.</summary>
    protected virtual Color? TextColor => null;

    /// <summary>
    /// A text that finds the queue full is dropped. The text is only lent for the call: what waits is a copy.
    /// </summary>
    public void ShowMessage(ReadOnlySpan<char> message)
    {
        Owner.SetActive(true);
        _MsgQ.Enqueue(message);
        if (!_IsShowing && Owner.IsActiveInHierarchy)
            ShowHead();
    }

    /// <summary>Also makes, as the zone loads, the room that the waiting texts are copied into.</summary>
    public override void Rehearse()
    {
        base.Rehearse();
        _MsgQ.MakeRoom();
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
        MsgLbl.SetText(_MsgQ.Peek());
        if (TextColor is { } color)
            MsgLbl.Color = color;
        MsgBG.Opacity = 1;
        (_IsShowing, _ShownAt) = (true, Clock.Time);
    }
}
