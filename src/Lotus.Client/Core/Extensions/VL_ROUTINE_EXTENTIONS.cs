namespace Lotus.Client.Core;

public static class VL_ROUTINE_EXTENTIONS
{
    /// <summary>Stops a routine and clears the reference, which stays as it was when the owner is gone.</summary>
    public static void SafeStopRoutine(this Component? owner, ref Routine? routine)
    {
        if (!owner.IsAlive())
            return;

        routine?.Stop();
        routine = null;
    }
}
