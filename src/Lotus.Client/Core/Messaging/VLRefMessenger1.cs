/*
 * Carries messages that listeners can answer: they share one reference to the final argument, so
 * each sees what the earlier ones wrote, and the caller reads the outcome once Broadcast returns.
 * Registration and lookup go through VLMessengerInternal, in the same table that VLMessenger uses.
 * An id with listeners here cannot take VLCallback listeners at the same time, because the
 * registry rejects a second delegate type.
 */
namespace Lotus.Client.Core;

/// <summary>The message bus, for events whose last argument is the broadcaster's own storage.</summary>
public static class VLRefMessenger1<T>
{
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLRefCallback1<T>? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    public static void RemoveAllListener(VLMsgID msgID) => VLMessengerInternal.RemoveAllListener(msgID);

    /// <summary>
    /// The caller must assign the variable first. With no listeners it comes back unchanged, so its
    /// starting value acts as the default answer.
    /// </summary>
    public static void Broadcast(VLMsgID msgID, ref T argument, VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE)
    {
        // If argument starts at 1 and two listeners each add 2, the second receives 3 and the
        // caller ends with 5.
        foreach (var listener in VLMessengerInternal.Walk<VLRefCallback1<T>>(msgID, mode))
            listener(ref argument);
    }
}

public static class VLRefMessenger1<T, U>
{
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLRefCallback1<T, U>? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    /// <summary>
    /// Only second carries an answer back. Each listener gets first by value, so assigning to it
    /// there is not seen by the next listener.
    /// </summary>
    public static void Broadcast(
        VLMsgID msgID,
        T first,
        ref U second,
        VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE
    )
    {
        foreach (var listener in VLMessengerInternal.Walk<VLRefCallback1<T, U>>(msgID, mode))
            listener(first, ref second);
    }
}

public static class VLRefMessenger1<T, U, V>
{
    /// <summary>
    /// Removing a handler that is not registered does nothing and raises no error.
    /// </summary>
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLRefCallback1<T, U, V>? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    public static void Broadcast(
        VLMsgID msgID,
        T first,
        U second,
        ref V third,
        VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE
    )
    {
        foreach (var listener in VLMessengerInternal.Walk<VLRefCallback1<T, U, V>>(msgID, mode))
            listener(first, second, ref third);
    }
}

public static class VLRefMessenger1<T, U, V, W>
{
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLRefCallback1<T, U, V, W>? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    public static void Broadcast(
        VLMsgID msgID,
        T first,
        U second,
        V third,
        ref W fourth,
        VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE
    )
    {
        foreach (var listener in VLMessengerInternal.Walk<VLRefCallback1<T, U, V, W>>(msgID, mode))
            listener(first, second, third, ref fourth);
    }
}

public static class VLRefMessenger1<T, U, V, W, X>
{
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLRefCallback1<T, U, V, W, X>? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    public static void Broadcast(
        VLMsgID msgID,
        T first,
        U second,
        V third,
        W fourth,
        ref X fifth,
        VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE
    )
    {
        // If a listener throws, fifth keeps what was written to it up to that point.
        foreach (var listener in VLMessengerInternal.Walk<VLRefCallback1<T, U, V, W, X>>(msgID, mode))
            listener(first, second, third, fourth, ref fifth);
    }
}
