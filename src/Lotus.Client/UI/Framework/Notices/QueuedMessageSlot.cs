using System.Collections;

namespace Lotus.Client.UI.Framework;

/// <summary>Shows its texts one after another.</summary>
public abstract class QueuedMessageSlot : MessageSlot
{
    private const int QueueLimit = 100;

    // The text on the screen stays at the head until its time is up.
    private readonly Queue<string> _MsgQ = new();
    private Routine? _ShowRoutine;

    /// <summary>A text that finds the queue full is dropped.</summary>
    public void ShowMessage(string message)
    {
        Owner.SetActive(true);
        if (_MsgQ.Count < QueueLimit)
            _MsgQ.Enqueue(message);
        if (_ShowRoutine is not { IsDone: false })
            _ShowRoutine = StartRoutine(ShowAll());
    }

    /// <summary>Lasts as long as one text stays on the screen.</summary>
    protected abstract IEnumerator Linger();

    private IEnumerator ShowAll()
    {
        while (_MsgQ.TryPeek(out var message))
        {
            MsgLbl.Text = message;
            MsgBG.Opacity = 1;
            yield return Linger();
            _MsgQ.Dequeue();
        }
        Owner.SetActive(false);
    }
}
