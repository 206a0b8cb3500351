using System.Buffers;

namespace Lotus.Client.UI.Framework;

/// <summary>
/// Shows its texts one after another. It keeps its own time rather than run a routine, since banners and system lines
/// come now and then while hunting, and a routine and its waits for each would be garbage.
/// </summary>
public abstract class QueuedMessageSlot : MessageSlot
{
    private const int QueueLimit = 100;

    // Texts that wait together amid a hunt, a burst of news at most, and the characters of each.
    private const int RoomsAhead = 4;
    private const int RoomLength = 256;

    // The text on the screen stays at the head until its time is up. Each text is a copy in room of its own, which
    // goes back to the spare rooms once shown, so that a text shown again makes no string. The queue has room for
    // all it may hold from the start, so that the first text amid play grows nothing.
    private readonly Queue<ArrayBufferWriter<char>> _MsgQ = new(QueueLimit);
    private readonly Stack<ArrayBufferWriter<char>> _SpareRooms = new(QueueLimit);

    // Stands for the routine that shows the queue: deactivation ends it, and the next text starts it again.
    private bool _IsShowing;
    private float _ShownAt;

    /// <summary>How long one text stays on the screen before it goes.</summary>
    protected abstract float ShowTime { get; }

    /// <summary>Whether a text fades out once its time is up, rather than go at once.</summary>
    protected virtual bool FadesOut => false;

    /// <summary>
    /// A text that finds the queue full is dropped. The text is only lent for the call: what waits is a copy.
    /// </summary>
    public void ShowMessage(ReadOnlySpan<char> message)
    {
        Owner.SetActive(true);
        if (_MsgQ.Count < QueueLimit)
        {
            var room = _SpareRooms.TryPop(out var spare) ? spare : new ArrayBufferWriter<char>(RoomLength);
            room.ResetWrittenCount();
            room.Write(message);
            _MsgQ.Enqueue(room);
        }
        if (!_IsShowing && Owner.IsActiveInHierarchy)
            ShowHead();
    }

    /// <summary>Also makes, as the zone loads, the room that the texts of a burst of news are copied into.</summary>
    public override void Rehearse()
    {
        base.Rehearse();
        for (var count = _MsgQ.Count + _SpareRooms.Count; count < RoomsAhead; count++)
            _SpareRooms.Push(new ArrayBufferWriter<char>(RoomLength));
    }

    protected override void OnFrame()
    {
        if (!_IsShowing || Clock.Time - _ShownAt < ShowTime || (FadesOut && FadeFrame()))
            return;

        _SpareRooms.Push(_MsgQ.Dequeue());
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
        MsgLbl.SetText(_MsgQ.Peek().WrittenSpan);
        MsgBG.Opacity = 1;
        (_IsShowing, _ShownAt) = (true, Clock.Time);
    }
}
