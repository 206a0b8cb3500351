/*
 * Holds the jobs and resumes them in the order they were added. Stopping a job only marks it. Run
 * releases and drops the ended ones after its pass.
 */
namespace Lotus.Engine.Timing;

internal static class Scheduler
{
    private static readonly List<Job> Jobs = [];

    public static T Add<T>(T job)
        where T : Job
    {
        Jobs.Add(job);
        return job;
    }

    public static void Stop<T>(EngineObject owner)
        where T : Job
    {
        foreach (var job in Jobs)
        {
            if (job.Owner == owner && job is T)
                job.Stop();
        }
    }

    public static void Run()
    {
        // Goes by index because a running job may add others, which would break a foreach.
        for (var i = 0; i < Jobs.Count; i++)
        {
            if (!Jobs[i].IsDone)
                Jobs[i].Resume();
        }
        Jobs.RemoveAll(ReleaseIfDone);
    }

    public static void Clear() => Jobs.Clear();

    private static bool ReleaseIfDone(Job job)
    {
        if (job.IsDone)
            job.Release();
        return job.IsDone;
    }
}
