using System.Collections;

namespace Lotus.Engine.Timing;

/// <summary>
/// An iterator that a component runs across frames. It may yield null (the next frame), an <see cref="IOperation"/>
/// such as a <see cref="Wait"/>, a <see cref="Task"/>, or another iterator, which runs in its place.
/// </summary>
public sealed class Routine : Job
{
    private readonly Stack<IEnumerator> calls = new();
    private object? awaited;

    internal Routine(Component owner, IEnumerator steps)
        : base(owner) => calls.Push(steps);

    private bool IsWaiting => awaited is IOperation { IsDone: false } or Task { IsCompleted: false };

    internal void Begin() => AdvanceSafely();

    /// <summary>Runs the finally blocks of a routine that was cut short. They must not start jobs of their own.</summary>
    internal override void Release()
    {
        while (calls.TryPop(out var steps))
            (steps as IDisposable)?.Dispose();
    }

    private protected override void Advance()
    {
        if (IsWaiting)
            return;

        while (!IsDone && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                calls.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                calls.Push(nested);
            }
            else
            {
                awaited = steps.Current;
                return;
            }
        }
        Stop();
    }
}
