/*
 * Runs the pet's behaviour as a state machine, one step per late frame. Code that wants a change
 * writes only _NextState; OnLateFrame has ChangeState make it current, restart its clock and play
 * its clip, and then runs the update of the current state. A request made in an update thus waits
 * for the next frame, where WatchForJump may still replace it. On and OnShown set the machine
 * going by requesting IDLE.
 */
namespace Lotus.Client.Actors;

public sealed partial class VLPetActor
{
    private const float FOLLOW_DIST_TH = 2;
    private const float FOLLOW_DIST_SQ_TH = FOLLOW_DIST_TH * FOLLOW_DIST_TH;
    private const float ARRIVE_DIST_SQ_TH = 0.1f;
    /// <summary>
    /// Compared with squared distances, so the pet warps when it is more than 10 away.
    /// </summary>
    private const float WARP_DIST_SQ_TH = 100;

    /// <summary>A little beyond the trailing distance, so that a pet held at that distance may close in.</summary>
    private const float LeashDistSq = 4.1f;

    private const float FollowRate = 3;
    private const float JumpFollowRate = 10;
    private const float LongestJump = 10;
    private const int ShortestIdle = 3;
    private const int LongestIdle = 6;

    private E_STATE _NextState;
    private float _StateEnterTime;
    private float _StateDuration;

    public enum E_STATE
    {
        /// <summary>
        /// As _NextState it means that no change is requested; as CurState, that no update runs.
        /// </summary>
        NONE,
        IDLE,
        FOLLOW,

        /// <summary>Keeping close during the owner's long jump.</summary>
        FOLLOW2,

        /// <summary>Showing a trick.</summary>
        ACT,
    }

    public E_STATE CurState { get; private set; }

    private float TimeInState => Clock.Time - _StateEnterTime;

    private bool KnowsTricks => AnimCount > 1;

    protected override void OnLateFrame()
    {
        // This comes before the change of state, so that a jump overrides a request left from the
        // last frame.
        WatchForJump();
        if (_NextState != E_STATE.NONE)
            ChangeState();

        var spot = FollowSpot;
        var distSq = Vector3.DistanceSquared(Owner.LocalPosition, spot);
        switch (CurState)
        {
            case E_STATE.IDLE:
                UpdateIdle(distSq);
                break;
            case E_STATE.FOLLOW:
                UpdateFollow(spot, distSq);
                break;
            case E_STATE.FOLLOW2:
                UpdateJumpFollow(spot);
                break;
            case E_STATE.ACT:
                UpdateAct(distSq);
                break;
        }
    }

    private void WatchForJump()
    {
        if (ValidOwner is not { } owner)
            return;

        var isJumping = owner.GetActionIndex() is >= VLPCA.L_JUMP_START and <= VLPCA.L_JUMP_END;
        if (isJumping != (CurState == E_STATE.FOLLOW2))
            _NextState = isJumping ? E_STATE.FOLLOW2 : E_STATE.FOLLOW;
    }

    private void ChangeState()
    {
        (CurState, _NextState) = (_NextState, E_STATE.NONE);
        _StateEnterTime = Clock.Time;

        // A trick lasts as long as its clip, and an idle spell a random number of whole seconds.
        if (CurState == E_STATE.IDLE)
            _StateDuration = Dice.Range(ShortestIdle, LongestIdle + 1);

        if (CurState != E_STATE.ACT)
            PLAY_ANIM(EverydayAnim);
        else
            _StateDuration = PLAY_ANIM(Dice.Range(EverydayAnim + 1, AnimCount));
    }

    private void UpdateIdle(float distSq)
    {
        // Until it is rested the pet tolerates a distance of 2, and afterwards only about 0.32.
        // With the owner's shoulder 1 away, it waits out its idle time and then closes in. Without
        // a valid owner the spot is Nowhere, and the pet warps there.
        var isRested = TimeInState > _StateDuration;
        if (distSq > WARP_DIST_SQ_TH)
            WarpToTarget();
        else if (distSq > (isRested ? ARRIVE_DIST_SQ_TH : FOLLOW_DIST_SQ_TH))
            _NextState = E_STATE.FOLLOW;
        else if (isRested && KnowsTricks && IsOwnerInIdle())
            _NextState = E_STATE.ACT;
    }

    private void UpdateFollow(Vector3 spot, float distSq)
    {
        // Having arrived is not enough to idle: while the owner still moves, the pet stays in
        // FOLLOW.
        if (ValidOwner is not { } owner)
            _NextState = E_STATE.IDLE;
        else if (distSq > WARP_DIST_SQ_TH)
            WarpAndIdle();
        else if (distSq > ARRIVE_DIST_SQ_TH)
            Trail(spot, distSq);
        else if (owner.GetCurSpeed() <= 0)
            _NextState = E_STATE.IDLE;
    }

    private void UpdateJumpFollow(Vector3 spot)
    {
        if (ValidOwner is not { } owner)
        {
            _NextState = E_STATE.IDLE;
            return;
        }

        EaseTowards(spot, JumpFollowRate);
        Owner.LocalRotation = owner.GetTransform().LocalRotation;
        if (TimeInState > LongestJump)
            WarpAndIdle();
    }

    private void UpdateAct(float distSq)
    {
        if (distSq > WARP_DIST_SQ_TH)
            WarpAndIdle();
        else if (distSq > FOLLOW_DIST_SQ_TH)
            _NextState = E_STATE.FOLLOW;
        else if (TimeInState >= _StateDuration)
            _NextState = E_STATE.IDLE;
    }

    private void Trail(Vector3 spot, float distSq)
    {
        // Beyond the leash the pet is put at exactly 2 from the spot, as if towed: from 3 away it
        // moves 1 in a single frame. Nearer than that it eases in. The height is dropped from the
        // facing so that the pet does not tilt.
        var toSpot = spot - Owner.LocalPosition;
        Owner.LocalRotation = Rotations.Facing(toSpot.WithY(0));
        if (distSq > LeashDistSq)
            Owner.LocalPosition = spot - toSpot.Normalized() * FOLLOW_DIST_TH;
        else
            EaseTowards(spot, FollowRate);
    }

    /// <summary>
    /// The share covered is clamped to 1, so a slow frame cannot overshoot: rate 10 over 0.2 s
    /// gives 2, and the pet lands on the spot.
    /// </summary>
    private void EaseTowards(Vector3 spot, float rate) =>
        Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, spot, Scalar.Clamp01(rate * Clock.DeltaTime));

    private void WarpAndIdle()
    {
        WarpToTarget();
        _NextState = E_STATE.IDLE;
    }
}
