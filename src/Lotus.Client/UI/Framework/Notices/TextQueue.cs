namespace Lotus.Client.UI.Framework;

/// <summary>
/// Texts that wait their turn, each copied into a row of one block kept for as many as may wait, so that a text queued
/// amid play makes nothing, however many come at once. A text longer than a row waits as a string of its own.
/// </summary>
internal sealed class TextQueue(int limit, int rowLength)
{
    private readonly int[] lengths = new int[limit];
    private readonly string?[] longer = new string?[limit];
    private char[] rows = [];
    private int head;

    public int Count { get; private set; }

    public bool IsFull => Count == limit;

    /// <summary>Makes the block, as the zone loads, so that the first text queued amid play does not.</summary>
    public void MakeRoom()
    {
        if (rows.Length == 0)
            rows = new char[limit * rowLength];
    }

    /// <summary>Copies the text in at the tail; a full queue takes nothing.</summary>
    public void Enqueue(ReadOnlySpan<char> text)
    {
        if (IsFull)
            return;

        var row = (head + Count) % limit;
        if (text.Length <= rowLength)
        {
            MakeRoom();
            text.CopyTo(rows.AsSpan(row * rowLength));
            lengths[row] = text.Length;
        }
        else
            longer[row] = text.ToString();
        Count++;
    }

    /// <summary>The text at the head, valid until it is dequeued.</summary>
    public ReadOnlySpan<char> Peek()
    {
        if (Count == 0)
            throw new InvalidOperationException("The queue is empty.");
        return longer[head] is { } text ? text : rows.AsSpan(head * rowLength, lengths[head]);
    }

    public void Dequeue()
    {
        if (Count == 0)
            throw new InvalidOperationException("The queue is empty.");
        longer[head] = null;
        head = (head + 1) % limit;
        Count--;
    }
}
