/*
 * Works like VLRefMessenger1 but lets listeners write two answers, for messages of two to four
 * arguments. Broadcast passes the caller's last two variables to each listener in turn, and both
 * can be read when it returns. The listeners live in VLMessengerInternal's common table.
 */
namespace Lotus.Client.Core;

/// <summary>The message bus, for events whose last two arguments are the broadcaster's own storage.</summary>
public static class VLRefMessenger2<T, U>
{
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLRefCallback2<T, U>? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    public static void Broadcast(
        VLMsgID msgID,
        ref T first,
        ref U second,
        VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE
    )
    {
        // Where two listeners assign the same variable, the one registered later has the last
        // word.
        foreach (var listener in VLMessengerInternal.Walk<VLRefCallback2<T, U>>(msgID, mode))
            listener(ref first, ref second);
    }
}

public static class VLRefMessenger2<T, U, V>
{
    /// <summary>
    /// VLRefCallback1 with the same type arguments is a different delegate type, so an id
    /// registered here and broadcast through VLRefMessenger1 throws on the first listener.
    /// </summary>
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLRefCallback2<T, U, V>? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    public static void Broadcast(
        VLMsgID msgID,
        T first,
        ref U second,
        ref V third,
        VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE
    )
    {
        foreach (var listener in VLMessengerInternal.Walk<VLRefCallback2<T, U, V>>(msgID, mode))
            listener(first, ref second, ref third);
    }
}

public static class VLRefMessenger2<T, U, V, W>
{
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLRefCallback2<T, U, V, W>? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    public static void Broadcast(
        VLMsgID msgID,
        T first,
        U second,
        ref V third,
        ref W fourth,
        VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE
    )
    {
        foreach (var listener in VLMessengerInternal.Walk<VLRefCallback2<T, U, V, W>>(msgID, mode))
            listener(first, second, ref third, ref fourth);
    }
}
