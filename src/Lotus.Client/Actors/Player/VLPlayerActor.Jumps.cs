/*
 * Moves a player through two kinds of jump, phase by phase. The long jump follows the course held
 * in _JumpEqa, which is only advanced and read here, so it must be set before L_JUMP_UP begins.
 * The plain jump works from a vertical speed: Rise brings it down to zero, Fall builds it up
 * again, and both test a step with TryFlyTo before taking it.
 */
namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    private const float _JUMP_VERT_ACC = 50;
    private const float TakeOffSpeed = 25;
    private const float SettlingStep = 0.01f;

    /// <summary>
    /// The height above the feet at which a jump is tested, and which is therefore always in the open.
    /// </summary>
    private const float WaistHeight = 1;

    private readonly VLJumpEqa _JumpEqa = new();
    /// <summary>
    /// A size without a sign: upwards in Rise, downwards in Fall, which negates it. Rise hands over
    /// only at zero, so a fall begins from rest.
    /// </summary>
    private float _JumpVertSpeed;

    private void Jump(float deltaTime)
    {
        switch (ActionInfo.mIndex)
        {
            case VLPCA.L_JUMP_START when IsMotionOver:
                CHANGE_ACTION(VLPCA.L_JUMP_UP);
                break;
            case VLPCA.L_JUMP_UP:
                FollowArc(deltaTime, _JumpEqa.CenterX, VLPCA.L_JUMP_PEAK);
                break;
            case VLPCA.L_JUMP_PEAK when IsMotionOver:
                CHANGE_ACTION(VLPCA.L_JUMP_DOWN);
                break;
            case VLPCA.L_JUMP_DOWN:
                // FollowArc must stand first in the condition, because it advances the arc and has
                // to run on each frame, auto-move or not.
                if (FollowArc(deltaTime, _JumpEqa.EndX, VLPCA.L_JUMP_END) && !IsAutoMoving)
                    ResetAutoHuntPos();
                break;
            case VLPCA.L_JUMP_END when IsMotionOver:
                // My player goes idle only once the request went out, while other figures change
                // without one.
                if (!IsMyPlayer || Request(InPlace(GET_IDLE_ACTION_INDEX())))
                    CHANGE_ACTION(GET_IDLE_ACTION_INDEX());
                break;
            case VLPCA.JUMP_START when IsMotionOver:
                _JumpVertSpeed = TakeOffSpeed;
                CHANGE_ACTION(VLPCA.JUMP_UP);
                break;
            case VLPCA.JUMP_UP:
                Rise(deltaTime);
                break;
            case VLPCA.JUMP_DOWN:
                Fall(deltaTime);
                break;
            case VLPCA.JUMP_END when IsMotionOver:
                ReportAndChange(GET_IDLE_ACTION_INDEX());
                break;
            // Reached only while the landing motion still plays, which the stick may cut short.
            case VLPCA.JUMP_END:
                PROCESS_INPUT_FOR_STOP();
                break;
        }
    }

    /// <summary>True once the long jump has come as far as <paramref name="until"/>, and has gone on.</summary>
    private bool FollowArc(float deltaTime, float until, int nextAction)
    {
        _JumpEqa.UpdateEx(deltaTime);
        Position = _JumpEqa.GetCurPos();
        if (_JumpEqa.CurX < until)
            return false;

        CHANGE_ACTION(nextAction);
        return true;
    }

    private void Rise(float deltaTime)
    {
        // The speed drops before the step is taken. From 25, frames of 0.1 give 20, 15, 10, 5 and
        // 0, a climb of 2 + 1.5 + 1 + 0.5 = 5.
        _JumpVertSpeed = MathF.Max(0, _JumpVertSpeed - _JUMP_VERT_ACC * deltaTime);
        // A blocked rise loses its forward speed too, and so becomes a straight fall.
        if (!TryFlyTo(NextInFlight(_JumpVertSpeed, deltaTime)))
            ActionInfo.mSpeed = _JumpVertSpeed = 0;
        if (_JumpVertSpeed == 0)
            CHANGE_ACTION(VLPCA.JUMP_DOWN);
    }

    private void Fall(float deltaTime)
    {
        _JumpVertSpeed += _JUMP_VERT_ACC * deltaTime;
        var next = NextInFlight(-_JumpVertSpeed, deltaTime);

        // The jump test alone would let the feet sink until the waist meets the ground.
        var touchesDown = VLPhysics.TRY_GET_Y_COORD(next.WithY(Position.Y), out var ground, WaistHeight);
        // Cuts the step off at the ground: from height 0.3 over ground at 0, a drop of 0.5 would
        // end at -0.2 and ends at 0 instead.
        touchesDown &= next.Y <= ground;
        if (touchesDown)
            next.Y = ground;

        // If the step is refused, the forward speed is given up first and the body stays put for
        // this frame. Only when a straight fall is refused as well does it settle and land.
        if (TryFlyTo(next))
        {
            if (touchesDown)
                Land();
        }
        else if (ActionInfo.mSpeed != 0)
            ActionInfo.mSpeed = 0;
        else
        {
            SettleTowards(next.Y);
            Land();
        }
    }

    /// <summary>Sinks until something holds the body up. Feet that are below the height come up to it.</summary>
    private void SettleTowards(float height)
    {
        // From 0.035 above, three steps of 0.01 are tried, and the assignment below covers the
        // last 0.005. A refused step returns early and leaves the body where it is held.
        for (var left = Position.Y - height; left > SettlingStep; left -= SettlingStep)
        {
            if (!TryFlyTo(Position.WithY(Position.Y - SettlingStep)))
                return;
        }
        Position = Position.WithY(height);
    }

    private void Land()
    {
        ActionInfo.mSpeed = 0;
        CHANGE_ACTION(VLPCA.JUMP_END);
        ResetAutoHuntPos();
    }

    private Vector3 NextInFlight(float upwardSpeed, float deltaTime) =>
        Position + (Heading * ActionInfo.mSpeed).WithY(upwardSpeed) * deltaTime;

    private bool TryFlyTo(Vector3 next)
    {
        var isPossible = VLPhysics.CHECK_JUMP_POSSIBLE_FOR_PC(this, AvatarInfo.RealTribe, Position, next);
        if (isPossible)
            Position = next;
        return isPossible;
    }
}
