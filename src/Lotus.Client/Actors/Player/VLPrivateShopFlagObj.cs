using System.Collections;
using Lotus.Engine.Animation;

namespace Lotus.Client.Actors;

/// <summary>The flag beside a player who keeps a shop.</summary>
public sealed class VLPrivateShopFlagObj : VLPooledObject
{
    private const string RaiseClip = "a_001";
    private const string StrikeClip = "a_007";

    [Wired]
    private ClipPlayer _Anim = null!;

    private Routine? _StateRoutine;

    /// <summary>True also while it is being struck.</summary>
    public bool IsHidden { get; private set; } = true;

    public override void Spawned()
    {
        base.Spawned();
        IsHidden = true;
    }

    /// <param name="immediately">Whether it stands at once, instead of being raised.</param>
    public void ShowFlag(bool immediately)
    {
        Owner.SetActive(true);
        IsHidden = false;
        this.SafeStopRoutine(ref _StateRoutine);

        var clip = Restart(RaiseClip);
        if (immediately)
            clip?.Progress = 1;
        _Anim.Sample();
    }

    /// <summary>Strikes the flag, gives it back to its pool, and then calls back.</summary>
    public void HideFlag(Action? onFinish)
    {
        IsHidden = true;
        this.SafeStopRoutine(ref _StateRoutine);
        _StateRoutine = StartRoutine(Strike(onFinish));
    }

    public void DestroySelf()
    {
        IsHidden = true;
        VLObjectPool.DespawnObject(this);
    }

    private ClipSlot? Restart(string clip)
    {
        _Anim.Reset();
        return _Anim.Play(clip);
    }

    private IEnumerator Strike(Action? onFinish)
    {
        yield return Wait.Seconds(Restart(StrikeClip)?.Length ?? 0);
        DestroySelf();
        onFinish?.Invoke();
    }
}
