/*
 * Keeps one list of delegates for each message id, shared by messengers of all signatures.
 * Registrations arrive through RegisterListener; a broadcast calls Walk and loops over the result,
 * which reads the live list and not a copy. AddListener keeps each list to one delegate type
 * without duplicates.
 */
namespace Lotus.Client.Core;

/// <summary>The registry behind every messenger. Listeners are equal when their target and method are.</summary>
internal static class VLMessengerInternal
{
    public const VLMsnMode DEFAULT_MODE = VLMsnMode.DONT_REQUIRE_LISTENER;

    public static Dictionary<VLMsgID, List<Delegate>> EventDic { get; set; } = [];

    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, Delegate? listener)
    {
        if (val == VLMsnLRT.ADD_LISTENER)
            AddListener(msgID, listener);
        else if (val == VLMsnLRT.REMOVE_LISTENER)
            RemoveListener(msgID, listener);
    }

    public static void AddListener(VLMsgID msgID, Delegate? listener)
    {
        if (listener is null)
            return;

        if (!EventDic.TryGetValue(msgID, out var listeners))
        {
            EventDic[msgID] = [listener];
            return;
        }

        // The listener at the front fixes the delegate type for the id, and later ones must match
        // it.
        if (listeners is [var first, ..] && first.GetType() != listener.GetType())
        {
            throw new InvalidOperationException(
                $"Attempting to add listener with inconsistent signature for event type {msgID}."
                    + $"Current listeners have type {first.GetType().Name}"
                    + $" and listener being added has type {listener.GetType().Name}"
            );
        }

        // Adding a handler twice leaves one entry, so a single removal is enough.
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public static void RemoveListener(VLMsgID msgID, Delegate? listener)
    {
        if (listener is null || !EventDic.TryGetValue(msgID, out var listeners))
            return;

        listeners.Remove(listener);
        // Without an entry, the id can take another delegate type, and a REQUIRE_LISTENER
        // broadcast throws.
        if (listeners.Count == 0)
            EventDic.Remove(msgID);
    }

    /// <summary>
    /// The list is dropped but not emptied, so a walk already under way still calls its remaining
    /// listeners.
    /// </summary>
    public static void RemoveAllListener(VLMsgID msgID) => EventDic.Remove(msgID);

    public static ListenerWalk<TCallback> Walk<TCallback>(VLMsgID msgID, VLMsnMode mode)
        where TCallback : Delegate
    {
        // Otherwise a missing id leaves listeners null, and the walk ends before its first step.
        if (!EventDic.TryGetValue(msgID, out var listeners) && mode == VLMsnMode.REQUIRE_LISTENER)
            throw new InvalidOperationException($"Broadcasting message {msgID} but no listener found.");

        return new(msgID, listeners);
    }
}
