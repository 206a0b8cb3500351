using Lotus.Engine.Rendering;

namespace Lotus.Engine;

/// <summary>Runs the engine, one frame at a time, on one thread.</summary>
public static class GameLoop
{
    private static readonly List<Action>[] Systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private static readonly Action Frame = RunPhases;
    private static IHost? host;

    /// <summary>Raised once every object is gone. Engine systems drop their static state here.</summary>
    public static event Action? Stopped;

    public static IHost Host => host ?? throw new InvalidOperationException("The game loop has not been started.");

    public static bool IsRunning => host is not null;

    /// <summary>
    /// The most frames a second that the host may run. 0 or less lifts the cap, and not every frame is then shown.
    /// </summary>
    public static int FrameCap { get; set; }

    public static void Start(IHost newHost)
    {
        Stop();
        host = newHost;
        FrameCap = 60;
        Clock.Reset();
    }

    /// <summary>Adds an engine system for the life of the process; call it from a static constructor.</summary>
    public static void Add(FramePhase phase, Action system) => Systems[(int)phase].Add(system);

    public static void RunFrame() => Invoke(Frame);

    /// <summary>Calls game code from outside a frame, such that the tasks it starts resume on the loop.</summary>
    public static void Invoke(Action action)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(LoopContext.Instance);
        try
        {
            action();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    /// <summary>Destroys every object and lets go of the host.</summary>
    public static void Stop()
    {
        if (host is null)
            return;

        Invoke(Stage.Clear);
        FrameHooks.Clear();
        Scheduler.Clear();
        LoopContext.Renew();
        InputFeed.Reset();
        Stopped?.Invoke();
        host = null;
    }

    private static void RunPhases()
    {
        Host.BeginFrame();
        InputFeed.BeginFrame();
        Clock.Advance();
        Stage.ApplyPendingChanges();
        Run(FramePhase.Input);
        FrameHooks.RunFrame();
        LoopContext.Instance.RunPosted();
        Scheduler.Run();
        Run(FramePhase.Animation);
        FrameHooks.RunLateFrame();
        Destruction.Run();
        Run(FramePhase.Layout);
        Run(FramePhase.Draw);
        Graphics.FinishFrame();
        Host.EndFrame();
    }

    private static void Run(FramePhase phase)
    {
        var systems = Systems[(int)phase];
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i]();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, phase);
            }
        }
    }
}
