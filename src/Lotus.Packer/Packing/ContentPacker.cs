/*
 * Runs the pack in two stages: steps turn sources into files, then checks try those files in a
 * headless game. A stamp file per stage records the state on which it last succeeded, and an
 * unchanged state skips the stage. Faults from both stages gather in one thread-safe queue. Once
 * it holds anything, later stages are skipped and no stamp is written, so the next run tries
 * again.
 */
using System.Collections.Concurrent;
using Lotus.Client.Core;
using Lotus.Engine.Hosting;

namespace Lotus.Packer.Packing;

/// <summary>Packs content/ and checks the result, redoing only what has changed since the last run.</summary>
public sealed class ContentPacker(
    string repository,
    PackedContent output,
    IReadOnlyList<PackStep> steps,
    IReadOnlyList<PackCheck> checks
)
{
    /// <summary>
    /// Lies inside the output folder, so deleting the output discards the stamps and cached results
    /// with it.
    /// </summary>
    private readonly string cacheFolder = Path.Combine(output.Folder, "cache");
    private readonly ConcurrentQueue<string> faults = [];

    public static ContentPacker WithEveryStep(string repository, PackedContent output) =>
        new(repository, output, Every<PackStep>(), Every<PackCheck>());

    /// <summary>Returns the faults, each with its file and line; none if the pack is sound.</summary>
    public IReadOnlyList<string> Run()
    {
        var cache = new StepCache(repository, cacheFolder);
        var keys = steps.AsParallel().ToDictionary(step => step, cache.KeyOf);
        // Joined in the order of the steps, which WithEveryStep sorts by name, so equal inputs
        // give an equal string.
        var sources = string.Join(' ', steps.Select(step => keys[step]));

        // The checks run the game's code, so a new build of it is checked against the content again.
        Type[] code = [typeof(ContentPacker), typeof(VLAppDef), typeof(GameLoop)];
        var builds = string.Join(' ', code.Select(type => type.Module.ModuleVersionId));

        Unless("packed", sources, () => Pack(cache, keys));
        Unless("checked", $"{sources} {builds}", Check);
        return [.. faults.Distinct()];
    }

    private static T[] Every<T>() =>
        [
            .. typeof(ContentPacker)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];

    /// <summary>Does the work unless it last succeeded on the same state, or something has failed already.</summary>
    private void Unless(string stampName, string state, Action work)
    {
        var stamp = Path.Combine(Directory.CreateDirectory(cacheFolder).FullName, stampName);
        if (!faults.IsEmpty || (File.Exists(stamp) && File.ReadAllText(stamp) == state))
            return;

        // The old stamp goes before the work starts, so a run that is killed halfway does not pass
        // for a success.
        File.Delete(stamp);
        work();
        if (faults.IsEmpty)
            File.WriteAllText(stamp, state);
    }

    private void Pack(StepCache cache, Dictionary<PackStep, ContentHash> keys)
    {
        var results = new ConcurrentBag<BundleFile>();
        // Attempt catches inside the loop, so one failing step does not stop the others and a
        // single run reports the faults of them all.
        Parallel.ForEach(steps, step => Attempt(step, () => cache.ResultsOf(step, keys[step]).ForEach(results.Add)));

        // Case is ignored, so "a/X.png" and "a/x.png" clash here instead of overwriting one
        // another on a file system that ignores case.
        foreach (
            var twins in results.GroupBy(file => file.Name, StringComparer.OrdinalIgnoreCase).Where(g => g.Count() > 1)
        )
            faults.Enqueue(
                $"{twins.Key} is packed more than once. {string.Join(' ', twins.Select(file => file.Origin))}"
            );
        if (faults.IsEmpty)
            new OutputFolder(output).Write(results);
    }

    private void Check()
    {
        // Subscribed before the engine starts, so errors logged during its start and while bundles
        // open count as faults too.
        Log.Written += NoteError;
        GameLoop.Start(new HeadlessHost());
        output.MountResources();
        output.OpenBundles(OutputFolder.ManifestName);
        foreach (var check in checks.OrderBy(check => check.Order))
            Attempt(check, () => GameLoop.Invoke(() => check.Run(output)));
        GameLoop.Stop();
        Log.Written -= NoteError;
    }

    private void NoteError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            faults.Enqueue(entry.Message);
    }

    private void Attempt(object worker, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            // A step that uses Parallel.ForEach throws its failures wrapped together; unwrapped,
            // each becomes a fault of its own.
            var causes = exception is AggregateException many
                ? [.. many.Flatten().InnerExceptions]
                : new[] { exception };
            foreach (var cause in causes)
                faults.Enqueue(cause is ContentException ? cause.Message : $"{worker.GetType().Name} failed: {cause}");
        }
    }
}
