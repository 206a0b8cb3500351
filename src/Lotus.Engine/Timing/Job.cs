namespace Lotus.Engine.Timing;

/// <summary>Work that the loop advances once a frame, from the frame after it began, until it ends or its owner dies.</summary>
public abstract class Job : IOperation
{
    private readonly int firstFrame = Clock.FrameCount;
    private bool hasEnded;

    private protected Job(EngineObject? owner) => Owner = owner;

    public bool IsDone => hasEnded || Owner is { IsDestroyed: true };

    internal EngineObject? Owner { get; }

    public void Stop() => hasEnded = true;

    internal void Resume()
    {
        if (Clock.FrameCount != firstFrame)
            AdvanceSafely();
    }

    /// <summary>Called once, when the loop lets go of the job.</summary>
    internal virtual void Release() { }

    private protected void AdvanceSafely()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            OnFault();
        }
    }

    private protected abstract void Advance();

    private protected virtual void OnFault() => Stop();
}
