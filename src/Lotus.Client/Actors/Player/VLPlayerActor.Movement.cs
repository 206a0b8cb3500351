using Lotus.Client.World;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    /// <summary>A longer frame moves in several steps, so that it cannot skip a wall or a drop.</summary>
    private const float SubStep = VLGameDef.POST_DELTA_TIME;

    private const float ArrivalDistanceSquared = 0.01f;
    private const float SmallestShownTurn = 1;

    private float _PrevFront;

    // Where the figure stood in the two frames before this one, in its parent's space: a figure on the screen may be
    // a frame or two behind where it stands now.
    private Vector3 _ShownBefore;
    private Vector3 _ShownBeforeThat;

    /// <summary>Which test a step must pass. A planned route has avoided the scenery already.</summary>
    private enum Footing
    {
        Free,
        OnRoute,
    }

    private Vector3 Heading
    {
        get
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(ActionInfo.mFront));
            return new Vector3(sin, 0, cos);
        }
    }

    private bool HasArrived => GroundDistanceSquaredTo(ActionInfo.mCoord_2) < ArrivalDistanceSquared;

    public virtual void UpdateTransform(float deltaTime)
    {
        (_ShownBeforeThat, _ShownBefore) = (_ShownBefore, Owner.LocalPosition);
        Owner.LocalPosition = Position;
        if (MathF.Abs(ActionInfo.mFront - _PrevFront) > SmallestShownTurn)
        {
            _PrevFront = ActionInfo.mFront;
            Owner.LocalRotation = Rotations.FromYaw(_PrevFront);
        }
    }

    /// <summary>
    /// The bearing of a point, 0 to 360; <paramref name="postFront"/> if it lies straight above or below.
    /// </summary>
    public float GetFrontAngle(float postFront, Vector3 destCoord)
    {
        if (destCoord.XZ() == Position.XZ())
            return postFront;

        var bearing = (destCoord - Position).Yaw();
        return bearing < 0 ? bearing + 360 : bearing;
    }

    /// <summary>Another player keeps to its last facing and speed until the server says otherwise.</summary>
    public void PROCESS_OTHER_AVATAR_MOVE(float deltaTime)
    {
        if (!IsMyPlayer)
            StepAhead(deltaTime);
    }

    /// <summary>Moves my running player by a frame, towards whatever it runs for.</summary>
    public void PROCESS_FOR_RUN(float deltaTime)
    {
        if (!IsMyPlayer)
            return;

        if (IsAutoMoving)
            FollowRoute(deltaTime);
        else if (_ReturnToAutoHuntPos)
            RunBackToPost(deltaTime);
        else if (!OwnTarget.IsNone)
            Chase(deltaTime);
        else if (ActionInfo.mSpeed > 0)
            StepAhead(deltaTime);
    }

    private void Move(float deltaTime)
    {
        if (!IsMyPlayer)
        {
            PROCESS_OTHER_AVATAR_MOVE(deltaTime);
            return;
        }

        if (ActionInfo.mIndex == VLPCA.SWIM_MOVE)
            StepAhead(deltaTime);
        else
        {
            CHECK_AUTO_MOVE_STOP();
            PROCESS_FOR_RUN(deltaTime);
        }
        PROCESS_INPUT_FOR_MOVE();
    }

    private void StepAhead(float deltaTime)
    {
        var velocity = Heading * ActionInfo.mSpeed;
        for (var left = deltaTime; left > 0; left -= SubStep)
        {
            if (!TryStep(Position + velocity * MathF.Min(left, SubStep), Footing.Free))
                return;
        }
    }

    /// <summary>Moves towards the action's end point and never past it. False if something is in the way.</summary>
    private bool StepToEnd(float deltaTime, Footing footing)
    {
        for (var left = deltaTime; left > 0; left -= SubStep)
        {
            var stride = ActionInfo.mSpeed * MathF.Min(left, SubStep);
            if (!TryStep(Position.MoveTowards(ActionInfo.mCoord_2.WithY(Position.Y), stride), footing))
                return false;
        }
        return true;
    }

    private bool TryStep(Vector3 next, Footing footing)
    {
        var isPossible =
            footing == Footing.OnRoute
                ? VLPhysics.CHECK_AUTO_MOVE_POSSIBLE_FOR_PC(this, AvatarInfo.RealTribe, Position, next, out var ground)
                : VLPhysics.CHECK_MOVE_POSSIBLE_FOR_PC(this, AvatarInfo.RealTribe, Position, next, out ground);
        if (isPossible)
            Position = next.WithY(ground);
        return isPossible;
    }

    private float GroundDistanceSquaredTo(Vector3 point) => Vector2.DistanceSquared(Position.XZ(), point.XZ());

    /// <summary>Within the distance, or exactly at it.</summary>
    private protected bool Reaches(Vector3 point, float distance) =>
        Vector3.DistanceSquared(Position, point) <= distance * distance;

    private bool IsCloserThan(Vector3 point, float distance) =>
        Vector3.DistanceSquared(Position, point) < distance * distance;

    private bool CanWalkTo(Vector3 point, float radius) => VLPhysics.CHECK_PATH_TEST(Position, point, radius);
}
