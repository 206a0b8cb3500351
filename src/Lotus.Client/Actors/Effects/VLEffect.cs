namespace Lotus.Client.Actors;

/// <summary>
/// The life of a visual effect: it plays for its duration, then loops or switches itself off. Even then it stays out
/// of its pool until whoever took it gives it back.
/// </summary>
public class VLEffect : VLPooledObject
{
    private const float FadeTime = 3;

    private EState _InnerState;
    private float _KillTime;

    private enum EState
    {
        NONE,
        PLAYING,
        DYING,
    }

    /// <summary>Whether it plays each time its object is shown.</summary>
    [Authored]
    public bool PlayOnAwake { get; set; }

    [Authored]
    public bool IsLoop { get; set; }

    public float PlayTime { get; private set; }

    public float Duration { get; protected set; }

    /// <summary>True also while it fades after a stop.</summary>
    public bool IsPlaying => _InnerState != EState.NONE;

    /// <summary>
    /// Counts the returns to the pool, by which a <see cref="HeldEffect"/> knows that its turn is over.
    /// </summary>
    internal int Loan { get; private set; }

    protected bool CanStop => _InnerState == EState.PLAYING;

    public override void Despawned()
    {
        Loan++;
        base.Despawned();
    }

    public virtual void Init() => _InnerState = EState.NONE;

    public virtual void Play()
    {
        // First, since an object that is shown for the first time runs Init.
        Owner.SetActive(true);
        PlayTime = 0;
        _InnerState = EState.PLAYING;
    }

    /// <summary>Gives the effect a few seconds to fade, and then kills it.</summary>
    public virtual void Stop()
    {
        if (!CanStop)
            return;

        _InnerState = EState.DYING;
        _KillTime = PlayTime + FadeTime;
    }

    public virtual void Kill()
    {
        _InnerState = EState.NONE;
        Owner.SetActive(false);
    }

    /// <summary>Goes back to its pool, or is destroyed if it has none.</summary>
    public virtual void DestroySelf() => VLObjectPool.DespawnObject(this);

    protected virtual void UpdateInner(float deltaTime)
    {
        if (!IsPlaying)
            return;

        PlayTime += deltaTime;
        if (PlayTime <= (_InnerState == EState.DYING ? _KillTime : Duration))
            return;

        if (_InnerState == EState.PLAYING && IsLoop && Duration > 0)
            Play();
        else
            Kill();
    }

    protected override void OnCreate() => Init();

    protected override void OnShown()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnFrame() => UpdateInner(Clock.DeltaTime);

    protected override void OnHidden() => _InnerState = EState.NONE;
}
