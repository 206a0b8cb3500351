using Lotus.Client.World;
using Lotus.Engine.Hosting;

namespace Lotus.Benchmarks.Trials;

/// <summary>
/// The mean bytes of a frame of auto-hunting, walking and fighting while a drag turns the camera, allocated by the whole
/// process on every thread, with the realm's messages arriving as in play. The first seconds are left out, while the
/// hunt builds what it keeps. The hunt counted is as long in the game's time on any machine, so that a slower one, whose
/// frames each take more of it, does not hunt further and meet things for the first time that a faster one never
/// reaches.
/// </summary>
internal static class HuntAllocations
{
    /// <param name="turn">Runs the trial's own frames, the camera turning.</param>
    /// <param name="mostFrames">Where the counted hunt ends, should the game's time stand still.</param>
    /// <param name="beforeCounting">What the trial readies just before the bytes are counted, so that none are its own.</param>
    public static double PerFrame(
        ClientRun client,
        CameraTurn turn,
        float settlingSeconds,
        float huntingSeconds,
        int mostFrames,
        Action? beforeCounting = null
    )
    {
        client.Driver.Click("AutoHunt");
        turn.Begin();
        var settled = Clock.UnscaledTime + settlingSeconds;
        while (Clock.UnscaledTime < settled)
            turn.Step();

        beforeCounting?.Invoke();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var end = Clock.UnscaledTime + huntingSeconds;
        var counted = 0;
        for (; counted < mostFrames && Clock.UnscaledTime < end; counted++)
            turn.Step();
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        turn.End();
        client.Driver.Click("AutoHunt");
        if (VLGame.Instance!.IsAutoHuntMode)
            throw new InvalidOperationException("Auto-hunting would not stop.");
        return (double)allocated / counted;
    }
}
