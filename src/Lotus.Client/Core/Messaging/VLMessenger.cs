/*
 * Typed front for the registry in VLMessengerInternal, with one class for each argument count from
 * none to five. RegisterListener adds or removes a handler according to val, and Broadcast walks
 * the listeners of the id and calls them in turn. The classes hold no state of their own: they
 * share one table, keyed by id alone, with the by-reference messengers. An id must therefore be
 * used with the same delegate type by its listeners and its broadcasters.
 */
namespace Lotus.Client.Core;

/// <summary>The message bus, for events whose arguments are all passed by value.</summary>
public static class VLMessenger
{
    /// <summary>
    /// To remove a handler, pass the same method on the same target again. A null handler is
    /// ignored either way.
    /// </summary>
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLCallback? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    public static void Broadcast(VLMsgID msgID, VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE)
    {
        // Listeners run before Broadcast returns, in the order they were added. An exception from
        // one ends the loop, so those after it are not called.
        foreach (var listener in VLMessengerInternal.Walk<VLCallback>(msgID, mode))
            listener();
    }
}

public static class VLMessenger<T>
{
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLCallback<T>? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    /// <summary>
    /// T plays no part in the lookup, so this also drops listeners of the id that were registered
    /// with other type arguments.
    /// </summary>
    public static void RemoveAllListener(VLMsgID msgID) => VLMessengerInternal.RemoveAllListener(msgID);

    public static void Broadcast(VLMsgID msgID, T argument, VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE)
    {
        foreach (var listener in VLMessengerInternal.Walk<VLCallback<T>>(msgID, mode))
            listener(argument);
    }
}

public static class VLMessenger<T, U>
{
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLCallback<T, U>? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    /// <summary>
    /// The type arguments must match the registration exactly: listeners added as &lt;int, int&gt;
    /// and broadcast as &lt;int, long&gt; make the walk throw at the first of them.
    /// </summary>
    public static void Broadcast(VLMsgID msgID, T first, U second, VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE)
    {
        foreach (var listener in VLMessengerInternal.Walk<VLCallback<T, U>>(msgID, mode))
            listener(first, second);
    }
}

public static class VLMessenger<T, U, V>
{
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLCallback<T, U, V>? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    public static void Broadcast(
        VLMsgID msgID,
        T first,
        U second,
        V third,
        VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE
    )
    {
        foreach (var listener in VLMessengerInternal.Walk<VLCallback<T, U, V>>(msgID, mode))
            listener(first, second, third);
    }
}

public static class VLMessenger<T, U, V, W>
{
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLCallback<T, U, V, W>? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    public static void Broadcast(
        VLMsgID msgID,
        T first,
        U second,
        V third,
        W fourth,
        VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE
    )
    {
        foreach (var listener in VLMessengerInternal.Walk<VLCallback<T, U, V, W>>(msgID, mode))
            listener(first, second, third, fourth);
    }
}

public static class VLMessenger<T, U, V, W, X>
{
    public static void RegisterListener(VLMsnLRT val, VLMsgID msgID, VLCallback<T, U, V, W, X>? handler) =>
        VLMessengerInternal.RegisterListener(val, msgID, handler);

    public static void Broadcast(
        VLMsgID msgID,
        T first,
        U second,
        V third,
        W fourth,
        X fifth,
        VLMsnMode mode = VLMessengerInternal.DEFAULT_MODE
    )
    {
        foreach (var listener in VLMessengerInternal.Walk<VLCallback<T, U, V, W, X>>(msgID, mode))
            listener(first, second, third, fourth, fifth);
    }
}
