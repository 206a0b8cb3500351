/*
 * Treats a fixed array of actors as a table in which ValidState marks a slot as taken. Lookups by
 * identity go through SlotOf and then At, while FirstFree is the one search for a slot not in use.
 * Failure is None for a slot number and null for an actor. Entries are read without a null check,
 * so the array must be filled before use.
 */
using Lotus.Client.Actors;

namespace Lotus.Client.World;

/// <summary>Lookups in a table of actors. Each scans from the lowest slot, and sees only the slots in use.</summary>
internal static class ActorSlots
{
    public const int None = -1;

    /// <summary>
    /// Both numbers must match, so an actor with the same index but another unique number is not
    /// taken for this one.
    /// </summary>
    public static bool Is(this IWorldActor actor, int objectIndex, int uniqueNumber) =>
        actor.ObjectIndex == objectIndex && actor.UniqueNumber == uniqueNumber;

    /// <summary>
    /// Accepts a slot number out of range, None included, and answers null. Find relies on this
    /// when SlotOf has found nothing.
    /// </summary>
    public static T? At<T>(this T[] slots, int clientIndex)
        where T : class, IWorldActor =>
        clientIndex >= 0 && clientIndex < slots.Length && slots[clientIndex].ValidState ? slots[clientIndex] : null;

    public static T? Find<T>(this T[] slots, int objectIndex, int uniqueNumber)
        where T : class, IWorldActor => slots.At(slots.SlotOf(objectIndex, uniqueNumber));

    /// <summary>The key is handed to the test, so that the caller needs no closure.</summary>
    public static T? Find<T, TKey>(this T[] slots, TKey key, Func<T, TKey, bool> matches)
        where T : class, IWorldActor
    {
        foreach (var actor in slots)
        {
            if (actor.ValidState && matches(actor, key))
                return actor;
        }
        return null;
    }

    public static int SlotOf<T>(this T[] slots, int objectIndex, int uniqueNumber)
        where T : class, IWorldActor
    {
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot].ValidState && slots[slot].Is(objectIndex, uniqueNumber))
                return slot;
        }
        return None;
    }

    /// <summary>
    /// With slots 0 to 2 taken out of 5, the answer is 3. A start at or past the end gives None,
    /// but a negative one would throw.
    /// </summary>
    public static int FirstFree<T>(this T[] slots, int from = 0)
        where T : class, IWorldActor
    {
        for (var slot = from; slot < slots.Length; slot++)
        {
            if (!slots[slot].ValidState)
                return slot;
        }
        return None;
    }

    /// <summary>
    /// Evaluated lazily: ValidState is tested as the caller's loop reaches each slot, not when this
    /// is called.
    /// </summary>
    public static IEnumerable<T> InUse<T>(this T[] slots)
        where T : class, IWorldActor => slots.Where(actor => actor.ValidState);
}
