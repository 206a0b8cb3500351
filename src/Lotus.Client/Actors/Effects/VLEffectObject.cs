namespace Lotus.Client.Actors;

/// <summary>
/// One of the game's slots for effects. It gives its effect back to the pool when it is freed or reused.
/// </summary>
public sealed class VLEffectObject : Component
{
    private HeldEffect _Effect;

    public bool ValidState { get; private set; }

    public float CreateTime { get; private set; }

    public int Priority { get; private set; }

    public bool IsLoop => _Effect.Effect is { IsLoop: true };

    public void Initialize()
    {
        ValidState = false;
        Owner.SetActive(false);
    }

    /// <summary>Plays the effect at a point of the world.</summary>
    public void Set(VLEffect? eff, Vector3 pos, int priority) => Set(eff, null, pos, priority);

    /// <summary>Plays the effect on an object, which it follows.</summary>
    public void Set(VLEffect? eff, SceneObject? parent, int priority) => Set(eff, parent, Vector3.Zero, priority);

    /// <inheritdoc cref="Set(VLEffect?, SceneObject?, int)"/>
    public void Set(VLEffect? eff, SceneObject? parent, Vector3 offset, int priority)
    {
        if (!SetInner(eff, parent, priority))
            return;

        eff.Owner.LocalPosition = offset;
        eff.Play();
    }

    /// <summary>Plays the effect at a point of the world, from where it follows an object.</summary>
    public void SetW(VLEffect? eff, SceneObject? parent, Vector3 wPos, int priority)
    {
        if (!SetInner(eff, parent, priority))
            return;

        eff.Owner.Position = wPos;
        eff.Play();
    }

    /// <summary>Becomes invalid once the effect has ended or is gone; the caller then frees it.</summary>
    public void Logic()
    {
        if (_Effect.Effect is not { IsPlaying: true })
            ValidState = false;
    }

    public void Off()
    {
        (CreateTime, Priority) = (0, 0);
        _Effect.Effect?.DestroySelf();
        _Effect = default;
        Initialize();
    }

    private bool SetInner([NotNullWhen(true)] VLEffect? eff, SceneObject? parent, int priority)
    {
        if (!eff.IsAlive())
            return false;

        Off();
        Owner.SetActive(true);
        _Effect = new HeldEffect(eff);
        (ValidState, CreateTime, Priority) = (true, Clock.Time, priority);
        eff.Owner.SetParent(parent.IsAlive() ? parent : Owner);
        return true;
    }
}
