using Lotus.Engine;
using Lotus.Engine.Hosting;
using Lotus.Engine.Timing;

namespace Lotus.Testing;

/// <summary>A test on a fresh headless engine. Any logged error that the test does not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<LogEntry> errors = [];

    protected EngineTest()
    {
        GameLoop.Start(Host);
        Dice.Seed(1);
        Log.Written += Collect;
    }

    protected HeadlessHost Host { get; } = new();

    public virtual void Dispose()
    {
        GameLoop.Stop();
        Log.Written -= Collect;
        GC.SuppressFinalize(this);
        if (errors.Count > 0)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', errors)}");
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            GameLoop.RunFrame();
    }

    protected static void RunSeconds(float seconds)
    {
        var end = Clock.UnscaledTime + seconds;
        while (Clock.UnscaledTime < end)
            GameLoop.RunFrame();
    }

    /// <summary>The messages of the errors logged so far, which no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] messages = [.. errors.Select(error => error.Message)];
        errors.Clear();
        return messages;
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Add(entry);
    }
}
