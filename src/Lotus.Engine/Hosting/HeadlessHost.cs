namespace Lotus.Engine.Hosting;

/// <summary>A host without a window, on a clock that moves one step a frame however long the frame takes.</summary>
public sealed partial class HeadlessHost : IHost
{
    // Each reading moves the clock a hair, so that code which budgets its time within a frame still ends.
    private const double ReadingCost = 1e-6;

    private readonly SteppedCalendar calendar = new();
    private double frameStart;
    private double now;

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The seconds that pass with each frame.</summary>
    public double Step { get; set; } = 1.0 / 60;

    public double RealTime => now += ReadingCost;

    public TimeProvider Calendar => calendar;

    public void SetDate(DateTimeOffset date) => calendar.Now = date;

    /// <summary>The zone of the local clock, which is UTC unless a test sets another.</summary>
    public TimeZoneInfo LocalZone
    {
        get => calendar.Zone;
        set => calendar.Zone = value;
    }

    public void BeginFrame()
    {
        now = frameStart = Math.Max(now, frameStart + Step);
        calendar.Now += TimeSpan.FromSeconds(Step);
    }

    public void EndFrame() { }

    private sealed class SteppedCalendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

        public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

        public override TimeZoneInfo LocalTimeZone => Zone;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
