namespace Lotus.Client.Actors;

/// <summary>A pet: it trails its owner, idles at their shoulder, and now and then shows a trick.</summary>
public sealed partial class VLPetActor : Companion
{
    /// <summary>The first clip. All that follow it are tricks.</summary>
    private const int EverydayAnim = 0;

    private const float SidewaysRadii = 1.5f;

    private static readonly Vector3 Nowhere = new(99999);

    private IVLPetOwner? _Owner;

    private IVLPetOwner? ValidOwner => _Owner?.IsValid() == true ? _Owner : null;

    private int AnimCount => Anim?.Slots.Count ?? 0;

    /// <summary>Where the pet wants to be, in its parent's space.</summary>
    private Vector3 FollowSpot
    {
        get
        {
            if (ValidOwner is not { } owner)
                return Nowhere;

            var body = owner.GetTransform();
            return body.LocalPosition
                + Vector3.UnitX.Rotated(body.LocalRotation) * (owner.GetObjectRadius() * SidewaysRadii)
                + Vector3.UnitY * owner.GetObjectHeight();
        }
    }

    public void On(IVLPetOwner owner)
    {
        Owner.SetActive(true);
        _Owner = owner;
        InitRenderersOption();
        (CurState, _NextState) = (E_STATE.NONE, E_STATE.IDLE);
    }

    public void Off()
    {
        Owner.SetActive(false);
        _Owner = null;
        CurState = _NextState = E_STATE.NONE;
    }

    public void ShowModel(bool val)
    {
        Owner.SetActive(val);
        if (val)
            WarpToTarget();
    }

    public void WarpToTarget()
    {
        Owner.LocalPosition = FollowSpot;
        Owner.LocalRotation = ValidOwner?.GetTransform().LocalRotation ?? Quaternion.Identity;
    }

    public bool IsOwnerValid() => ValidOwner is not null;

    public bool IsOwnerInIdle() => ValidOwner?.IsInIdleAction() == true;

    /// <returns>The clip's length, or 0 for a pet without clips.</returns>
    public float PLAY_ANIM(int animIdx)
    {
        if (Anim is not { Slots: { Count: > 0 } slots })
            return 0;

        return Anim.Play(slots[Math.Clamp(animIdx, 0, slots.Count - 1)].Name)?.Length ?? 0;
    }

    protected override void OnShown()
    {
        if (IsOwnerValid())
            _NextState = E_STATE.IDLE;
    }
}
