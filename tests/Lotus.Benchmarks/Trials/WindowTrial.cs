using Lotus.Client.Core;
using Lotus.Client.World;
using Lotus.Desktop.Hosting;
using Lotus.Engine.Hosting;
using Lotus.Engine.Input;
using Lotus.Engine.Rendering;
using Lotus.Screenshots;

namespace Lotus.Benchmarks.Trials;

/// <summary>The client in the real window, on a virtual screen of its own, drawn by whatever GL that screen offers.</summary>
internal static class WindowTrial
{
    public const int Width = 1280;
    public const int Height = 720;

    private const float SettlingSeconds = 3;
    private const float CrowdSettlingSeconds = 15;
    private const int TimedFrames = 360;
    private const float HuntingSeconds = 25;

    /// <summary>The most frames that a counted hunt may take, where frames are short: room for their times is made first.</summary>
    private const int MostHuntingFrames = 6000;
    private const int CrowdRounds = 12;
    private const int FramesPerRound = 20;

    /// <summary>
    /// The frames of each round whose own work is timed: more than of the others, since a frame's own work is long and
    /// work added to it a small share of it, so that its median must be steadier to show that share.
    /// </summary>
    private const int OwnFramesPerRound = 40;
    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>Under it no frame waits, and every frame is drawn; without any cap some would not be.</summary>
    private const int UnreachableCap = 10_000;

    public static (double, string)[] Measure(RemoteRealm realm)
    {
        Turns.AreTaken = true;
        VirtualScreen.Use(VirtualScreen.Start(Width, Height));
        using var window = new GameWindow(Width, Height, Environment.FailFast);
        NameRenderer();
        using var loudspeaker = new Loudspeaker();
        using var client = new ClientRun(realm, services => new WindowHost(window, loudspeaker, services));
        client.SignIn(WayIn.Veteran);

        client.EnterGame();
        client.Travel(Cue.HomeField);
        client.Driver.Wait(SettlingSeconds);
        GameLoop.FrameCap = UnreachableCap;
        var frames = new FrameTimer(realm, PictureWait.On(window));

        var field = TimeTurning(frames).Median();
        var powerSave = TimePowerSave(client, frames).Median();
        var allocated = AllocatedWhileHunting(client, frames);
        var (crowd, own, floor) = TimeCrowd(client, realm, window, frames);
        var memory = Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte;
        return
        [
            (field, "ms"),
            (powerSave, "ms"),
            (allocated, "bytes"),
            (crowd.Median(), "ms"),
            (own.Median(), "ms"),
            (floor.Median(), "ms"),
            (crowd.Median() / floor.Median(), "ratio"),
            (memory, "MB"),
        ];
    }

    /// <summary>
    /// Says what draws the window, by the driver's own name for it, which decides which limits the crowded window's
    /// figures are held to. A driver that names none leaves those figures short.
    /// </summary>
    private static void NameRenderer()
    {
        if (RaylibLog.Renderer is "")
            return;

        var drawing = RaylibLog.IsRenderingInSoftware ? Drawing.SoftwareGl : Drawing.GraphicsCard;
        Console.WriteLine(Scorecard.RendererLine(RaylibLog.Renderer, drawing));
    }

    /// <summary>The milliseconds of each frame, while a drag turns the camera so that no one view decides.</summary>
    private static double[] TimeTurning(FrameTimer frames)
    {
        var left = new Vector2(Width * 0.25f, Height * 0.6f);
        var right = left with { X = Width - 1 };
        frames.Driver.PressAt(left, MouseButton.Right);

        frames.Restart();
        for (var frame = 0; frame < TimedFrames; frame++)
            frames.Driver.MoveTo(Vector2.Lerp(left, right, (float)frame / TimedFrames));
        frames.Driver.Release(MouseButton.Right);
        return frames.Times;
    }

    /// <summary>The mean bytes of a frame of the hunt in the field; the frames' times are kept in room made beforehand.</summary>
    private static double AllocatedWhileHunting(ClientRun client, FrameTimer frames) =>
        HuntAllocations.PerFrame(
            client,
            new CameraTurn(frames.Driver, new Vector2(Width, Height)),
            SettlingSeconds,
            HuntingSeconds,
            MostHuntingFrames,
            frames.Restart
        );

    /// <summary>The milliseconds of each frame in power save, when only its panel is drawn.</summary>
    private static double[] TimePowerSave(ClientRun client, FrameTimer frames)
    {
        var game = VLGame.Instance!;
        game.EnterPowerSaveMode();
        client.Driver.Wait(SettlingSeconds);
        GameLoop.FrameCap = UnreachableCap;

        frames.Restart();
        for (var frame = 0; frame < TimedFrames; frame++)
            frames.RunFrame();
        game.ExitPowerSaveMode();
        GameLoop.FrameCap = UnreachableCap;
        return frames.Times;
    }

    /// <summary>
    /// The milliseconds of each frame among a crowd that fills the slot tables, and of the game's own work in each, and
    /// those of a bare clear and swap in the same window, taken by turns so that a change in the machine's load reaches
    /// both alike.
    /// </summary>
    private static (double[] Crowd, double[] Own, double[] Floor) TimeCrowd(
        ClientRun client,
        RemoteRealm realm,
        GameWindow window,
        FrameTimer frames
    )
    {
        realm.Give(Cue.Crowd, 1);
        client.Driver.Wait(CrowdSettlingSeconds);
        CrowdTrial.CheckSlotsAreFull();

        var nothing = new DrawFrame();
        var size = new Vector2(Width, Height);
        List<double> floor = new(CrowdRounds * FramesPerRound);
        frames.Restart();
        for (var round = 0; round < CrowdRounds; round++)
        {
            for (var frame = 0; frame < FramesPerRound; frame++)
                frames.RunFrame();
            for (var frame = 0; frame < OwnFramesPerRound; frame++)
                frames.RunFrameAlone(window);
            for (var frame = 0; frame < FramesPerRound; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                window.Draw(nothing, size, 0);
                window.Present();
                floor.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
        return (frames.Times, frames.OwnTimes, [.. floor]);
    }

    /// <summary>
    /// Runs frames and times each, leaving out the realm's turn that follows it and what the frame's thread waited for a
    /// processor that the machine's other work held; and times the game's own work in frames run alone.
    /// </summary>
    private sealed class FrameTimer
    {
        private readonly RemoteRealm realm;
        private readonly PictureWait wait;
        private readonly List<double> times = new(MostHuntingFrames);
        private readonly List<double> ownTimes = new(MostHuntingFrames);

        public FrameTimer(RemoteRealm realm, PictureWait wait)
        {
            this.realm = realm;
            this.wait = wait;
            Driver = new Driver(RunFrame);
        }

        /// <summary>Feeds input as the client's own does, through frames that are timed.</summary>
        public Driver Driver { get; }

        public double[] Times => [.. times];

        public double[] OwnTimes => [.. ownTimes];

        public void Restart()
        {
            times.Clear();
            ownTimes.Clear();
        }

        public void RunFrame() => times.Add(TimeFrame().Whole);

        /// <summary>
        /// Runs a frame once the window has shown the picture of the one before, and times the game's own work in it,
        /// the update, posing, the draw lists and their submission. On software GL the driver's threads fill a picture
        /// while the next frame runs, and the frame's own work then shares the processors' cores and caches with them:
        /// so much so that a sleep of 3 ms before its update made the rest of it nearly as much faster, and a frame timed
        /// amid that filling shows little of work added to it. Alone, it shows all of it.
        /// </summary>
        public void RunFrameAlone(GameWindow window)
        {
            window.ShowOwedPicture();
            ownTimes.Add(TimeFrame().Own);
        }

        /// <returns>The frame's milliseconds, whole, and less its swap of a picture put off and its thread's wait for a
        /// processor.</returns>
        private (double Whole, double Own) TimeFrame()
        {
            var (shown, queued) = (wait.Milliseconds, ThreadClock.WaitedMilliseconds);
            var start = Stopwatch.GetTimestamp();
            GameLoop.RunFrame();
            var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            realm.Tick(Clock.UnscaledDeltaTime);

            // The first frame after a wait for the other build's turn makes up for the time that passed, untimed.
            if (Turns.Take())
            {
                GameLoop.RunFrame();
                realm.Tick(Clock.UnscaledDeltaTime);
            }
            return (elapsed, elapsed - (wait.Milliseconds - shown) - (ThreadClock.WaitedMilliseconds - queued));
        }
    }

    /// <summary>
    /// The time that the window spends showing a picture that it put off, as its painter asks for that before a frame
    /// first draws into the window: on software GL that swap waits for the driver's threads to fill the picture, and
    /// then copies it to the screen, none of which is the game's own work. On a graphics card the window swaps as it
    /// presents, which this leaves in the frame.
    /// </summary>
    private sealed class PictureWait
    {
        /// <summary>All that it waited, but what its thread waited for a processor meanwhile.</summary>
        public double Milliseconds { get; private set; }

        private double queued;
        private long start;

        /// <summary>Times each swap of a picture that the window put off.</summary>
        public static PictureWait On(GameWindow window)
        {
            var wait = new PictureWait();
            window.ShowingPicture += wait.Begin;
            window.PictureShown += wait.End;
            return wait;
        }

        private void Begin()
        {
            queued = ThreadClock.WaitedMilliseconds;
            start = Stopwatch.GetTimestamp();
        }

        private void End() =>
            Milliseconds +=
                Stopwatch.GetElapsedTime(start).TotalMilliseconds - (ThreadClock.WaitedMilliseconds - queued);
    }
}
