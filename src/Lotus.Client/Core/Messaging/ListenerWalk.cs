namespace Lotus.Client.Core;

/// <summary>
/// One broadcast's walk over the listeners of an id. It goes by position over the live list, and windows depend on
/// the timing that follows: a listener added during the walk is still called, and the successor of one that removes
/// itself is passed over.
/// </summary>
internal struct ListenerWalk<TCallback>(VLMsgID msgID, List<Delegate>? listeners)
    where TCallback : Delegate
{
    private int position = -1;

    public readonly TCallback Current =>
        listeners?[position] as TCallback
        ?? throw new InvalidOperationException(
            $"Broadcasting message {msgID} but listeners have a different signature than the broadcaster."
        );

    public readonly ListenerWalk<TCallback> GetEnumerator() => this;

    public bool MoveNext() => ++position < listeners?.Count;
}
