using System.Collections;

namespace Lotus.Client.Core;

public static class VLRoutineUtils
{
    public static Routine StartThrowingRoutine(this Component host, IEnumerator routine, Action<Exception?> done) =>
        host.StartRoutine(RunThrowingIterator(routine, done));

    /// <summary>Runs a routine, then hands <paramref name="done"/> the exception that ended it, or null.</summary>
    public static IEnumerator RunThrowingIterator(IEnumerator routine, Action<Exception?> done)
    {
        Exception? failure;
        while (TryAdvance(routine, out failure))
            yield return routine.Current;

        done(failure);
    }

    /// <summary>
    /// Tests the predicate at once and then at every interval of game time, until it holds or time is up.
    /// </summary>
    public static IEnumerator WaitUntilSuccess(
        Func<bool> predicate,
        float timeout,
        float interval,
        Action<bool>? onComplete = null
    )
    {
        var start = Clock.Time;
        while (Clock.Time - start < timeout)
        {
            if (predicate())
            {
                onComplete?.Invoke(true);
                yield break;
            }

            yield return Wait.Seconds(interval);
        }

        onComplete?.Invoke(false);
    }

    private static bool TryAdvance(IEnumerator routine, out Exception? failure)
    {
        failure = null;
        try
        {
            return routine.MoveNext();
        }
        catch (Exception exception)
        {
            failure = exception;
            return false;
        }
    }
}
