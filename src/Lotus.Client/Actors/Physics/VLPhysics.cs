using Lotus.Engine.Physics;

namespace Lotus.Client.Actors;

/// <summary>
/// Tests movements against the scene's colliders. It moves nothing itself: it answers yes or no, and gives the height
/// of the ground at the new place.
/// </summary>
public static partial class VLPhysics
{
    private const float _GROUND_CHECK_DIST = 100;
    private const float _DEF_CHAR_RADIUS = 0.3f;

    private const float GroundRayLift = 2;
    private const float PickRayHeight = 10000;
    private const float HighestStep = 1;
    private const float DeepestDrop = 1.3f;
    private const float ShortestSweep = 0.1f;
    private const float PathStride = 2;

    /// <summary>From a character's feet to the centre of the sphere that is swept for it.</summary>
    private static readonly Vector3 Waist = Vector3.UnitY;

    /// <param name="outY">The point's own height if there is no ground.</param>
    /// <param name="offsetY">How far above the point the ground may lie.</param>
    public static bool TRY_GET_Y_COORD(Vector3 pos, out float outY, float offsetY)
    {
        var found = FindGround(pos, offsetY, out var ground);
        outY = found ? ground.Point.Y : pos.Y;
        return found;
    }

    /// <inheritdoc cref="TRY_GET_Y_COORD(Vector3, out float, float)"/>
    public static bool TRY_GET_Y_COORD(float x, float y, float z, out float outY, float offsetY) =>
        TRY_GET_Y_COORD(new Vector3(x, y, z), out outY, offsetY);

    /// <summary>The height of a point picked on the zone map. False where nobody can stand.</summary>
    public static bool TRY_GET_PICK_Y_COORD(float x, float z, out float outY)
    {
        var down = new Ray(new Vector3(x, PickRayHeight, z), -Vector3.UnitY);
        var found =
            Casts.Ray(down, float.PositiveInfinity, VLLayer.LM_CHECK_MINI_MAP_PICK, out var hit)
            && hit.Object.Layer is not (VLLayer.WATER or VLLayer.TREE or VLLayer.PICK_BLOCK);
        outY = found ? hit.Point.Y : 0;
        return found;
    }

    /// <summary>One step of a character, which no other actor can block.</summary>
    public static bool CHECK_MOVE_POSSIBLE_FOR_CHAR(Vector3 curPos, Vector3 nextPos, out float nextPosY) =>
        HasFooting(curPos, nextPos, out nextPosY)
        && IsClear(curPos + Waist, nextPos.WithY(nextPosY) - curPos, _DEF_CHAR_RADIUS, VLLayer.LM_CHECK_MOVE);

    /// <summary>Whether a character could walk in a straight line to within a radius of a point.</summary>
    public static bool CHECK_PATH_TEST(Vector3 pos1, Vector3 pos2, float radius)
    {
        if (radius <= 0)
            return CanWalk(pos1, pos2);
        if (Vector3.DistanceSquared(pos1, pos2) < radius * radius)
            return true;

        var goal = pos2 + Heading(pos2, pos1) * radius;
        return TRY_GET_Y_COORD(goal, out var goalY, GroundRayLift) && CanWalk(pos1, goal.WithY(goalY));
    }

    public static bool CHECK_MOVE_POSSIBLE_FOR_BULLET(Vector3 curPos, Vector3 nextPos, float radius) =>
        IsClear(curPos, nextPos - curPos, radius, VLLayer.LM_CHECK_BULLET);

    /// <summary>Nothing stops a monster, whose way the server chose; it only keeps to the ground.</summary>
    public static Vector3 GET_NEXT_POS_FOR_MONSTER(Vector3 curPos, Vector3 destPos, float moveDist, out bool isDestPos)
    {
        isDestPos = Vector2.DistanceSquared(curPos.XZ(), destPos.XZ()) <= moveDist * moveDist;
        var next = isDestPos ? destPos : curPos + Heading(curPos, destPos) * moveDist;
        if (!FindGround(next, GroundRayLift, out var ground))
            return next;
        if (ground.Object.Layer == VLLayer.TERRAIN)
            return next.WithY(ground.Point.Y);

        var climb = ground.Point.Y - curPos.Y;
        return climb > 0 ? next.WithY(curPos.Y + MathF.Min(moveDist, climb)) : next;
    }

    private static bool CanWalk(Vector3 from, Vector3 goal)
    {
        while (Vector2.DistanceSquared(from.XZ(), goal.XZ()) > PathStride * PathStride)
        {
            var next = from + Heading(from, goal) * PathStride;
            if (!CHECK_MOVE_POSSIBLE_FOR_CHAR(from, next, out var nextY))
                return false;

            from = next.WithY(nextY);
        }

        return CHECK_MOVE_POSSIBLE_FOR_CHAR(from, goal, out _);
    }

    /// <summary>Whether the step ends on dry ground that is neither too high nor too low.</summary>
    private static bool HasFooting(Vector3 curPos, Vector3 nextPos, out float nextPosY)
    {
        nextPosY = curPos.Y;
        if (!FindGround(nextPos.WithY(curPos.Y), GroundRayLift, out var ground) || ground.Object.Layer == VLLayer.WATER)
            return false;

        nextPosY = ground.Point.Y;
        var climb = nextPosY - curPos.Y;
        var ceiling = VL_GLOBAL_DATA.CUR_ZONE_MAX_Y;
        var passesCeiling = climb > 0 && ceiling > 0 && nextPosY > ceiling;
        return climb is >= -DeepestDrop and <= HighestStep && !passesCeiling;
    }

    private static bool FindGround(Vector3 pos, float lift, out Hit ground)
    {
        var down = new Ray(pos + Vector3.UnitY * lift, -Vector3.UnitY);
        return Casts.Ray(down, lift + _GROUND_CHECK_DIST, VLLayer.LM_CHECK_Y_COORD, out ground);
    }

    private static bool IsClear(Vector3 origin, Vector3 move, float radius, int layerMask) =>
        !Casts.Sphere(new Ray(origin, move), radius, MathF.Max(move.Length(), ShortestSweep), layerMask, out _);

    private static Vector3 Heading(Vector3 from, Vector3 to) => (to - from).WithY(0).Normalized();
}
