/*
 * Checks what runs over time: routines, tasks, repeated calls, tweens and the clocks. Tests start
 * work on the shared runner, advance the loop with RunFrames or RunSeconds, and read what was
 * noted in steps or in locals. Routines end when their object goes inactive, timed calls and
 * tweens when it is destroyed, and tasks outlive it.
 */
using System.Collections;
using Lotus.Engine.Scenes;
using Lotus.Engine.Timing;

namespace Lotus.Engine.Tests.Timing;

public sealed class TimingTests : EngineTest
{
    private readonly Runner runner = new SceneObject("runner").Add<Runner>();
    private readonly List<string> steps = [];

    [Fact]
    public void RoutinesRunAtOnceNestAndEndWithTheirObjectsActivity()
    {
        runner.StartRoutine(Outer());
        // Starting runs straight through the nested routine to its one-second wait, before any
        // frame.
        Assert.Equal(["outer", "inner"], steps);
        RunSeconds(0.9f);
        Assert.Equal(2, steps.Count);
        RunSeconds(0.2f);
        Assert.Equal("after", steps[^1]);

        steps.Clear();
        runner.StartRoutine(Outer());
        runner.Owner.SetActive(false);
        // A routine started on an inactive object is done at once and adds no step. The one
        // stopped by the switch does not resume later either.
        Assert.True(runner.StartRoutine(Outer()).IsDone);
        runner.Owner.SetActive(true);
        RunSeconds(2);
        Assert.Equal(["outer", "inner"], steps);
    }

    [Fact]
    public void TasksOutliveTheirObjectAndResumeOnTheLoop()
    {
        var threads = new List<int>();
        var elsewhere = new TaskCompletionSource();
        GameLoop.Invoke(() => Work().Forget());
        runner.Owner.Destroy();
        RunSeconds(0.6f);
        // Completes the task from a foreign thread. The rest of Work must still run on the loop's
        // thread, which is this one.
        var finisher = new Thread(elsewhere.SetResult);
        finisher.Start();
        finisher.Join();
        RunFrames(2);

        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], threads);
        Assert.Equal(["boom"], TakeErrors());

        async Task Work()
        {
            await Frames.Delay(0.5f);
            threads.Add(Environment.CurrentManagedThreadId);
            await elsewhere.Task;
            threads.Add(Environment.CurrentManagedThreadId);
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void TimedCallsIgnoreActivityAndTweensDieWithTheirTarget()
    {
        var (calls, value) = (0, 0f);
        runner.CallRepeatedly(() => calls++, 1, 0.5f);
        Tween.Run(runner, 0, 100, 10, v => value = v).Eased(Ease.Linear).Then(() => steps.Add("done"));
        runner.Owner.SetActive(false);
        runner.Owner.Destroy(2.2f);
        RunSeconds(11);

        // Calls fall at 1, 1.5 and 2 seconds, before the destruction at 2.2. By then the tween has
        // covered 22 of 100, and its ending is not reported.
        Assert.Equal(3, calls);
        Assert.Equal(22, value, 0.5f);
        Assert.Empty(steps);
    }

    [Fact]
    public void OnlyGameTimeObeysTheScale()
    {
        Clock.TimeScale = 0.5f;
        RunFrames(60);
        Assert.Equal(0.5f, Clock.Time, 0.001f);
        Assert.Equal(1, Clock.UnscaledTime, 0.001f);
        // Two reads in a row must differ: real time moves on within a frame.
        Assert.True(Clock.RealTime < Clock.RealTime);
    }

    private IEnumerator Outer()
    {
        steps.Add("outer");
        yield return Inner();
        steps.Add("after");
    }

    private IEnumerator Inner()
    {
        steps.Add("inner");
        yield return Wait.Seconds(1);
    }

    private sealed class Runner : Component;

    /// <summary>
    /// The curve is 1 - 2^(-10t), so a tenth of the time gives 1 - 1/2.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutExpo, 0f, 0f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.OutExpo, 1f, 1f)]
    public void AnExponentialEaseOutCoversHalfItsWayInATenth(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Apply(t), 0.001f);
}
