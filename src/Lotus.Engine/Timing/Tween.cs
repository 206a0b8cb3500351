namespace Lotus.Engine.Timing;

/// <summary>Moves a value over game time. It dies with its target.</summary>
public sealed class Tween : Job
{
    public const int Forever = -1;

    private readonly Action<float> apply;
    private readonly float duration;
    private Ease ease = Ease.OutQuad;
    private Action? completed;
    private float elapsed;
    private int passes = 1;
    private bool swings;

    private Tween(EngineObject target, float duration, Action<float> apply)
        : base(target)
    {
        this.duration = duration;
        this.apply = apply;
    }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, from 0 to 1.</summary>
    public static Tween Run(EngineObject target, float seconds, Action<float> apply) =>
        Scheduler.Add(new Tween(target, seconds, apply));

    public static Tween Run(EngineObject target, float from, float to, float seconds, Action<float> apply) =>
        Run(target, seconds, progress => apply(float.Lerp(from, to, progress)));

    public static Tween Run(EngineObject target, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        Run(target, seconds, progress => apply(Vector3.Lerp(from, to, progress)));

    public static void StopAll(EngineObject target) => Scheduler.Stop<Tween>(target);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <param name="count">The number of passes, or <see cref="Forever"/>.</param>
    /// <param name="backAndForth">Whether every second pass runs backwards.</param>
    public Tween Repeated(int count, bool backAndForth = false)
    {
        passes = count;
        swings = backAndForth;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Jumps to the end, as if the time had passed.</summary>
    public void Complete()
    {
        if (IsDone)
            return;

        Stop();
        apply(swings && passes % 2 == 0 ? 0 : 1);
        completed?.Invoke();
    }

    private protected override void Advance()
    {
        elapsed += Clock.DeltaTime;
        if (elapsed < 0)
            return;

        if (duration <= 0 || (passes != Forever && elapsed >= duration * passes))
        {
            Complete();
            return;
        }

        var position = elapsed / duration;
        apply(ease.Apply(swings ? Scalar.PingPong(position, 1) : position % 1));
    }
}
