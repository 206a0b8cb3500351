using Lotus.Engine.Physics;

namespace Lotus.Client.Actors;

/// <summary>Answers whether a move is possible, and how high the ground is. It moves nothing itself.</summary>
public static partial class VLPhysics
{
    private const float _GROUND_CHECK_DIST = 100;
    private const float _DEF_CHAR_RADIUS = 0.3f;
    private const float GroundRayLift = 2;
    private const float HighestClimb = 1;
    private const float DeepestDrop = 1.3f;
    private const float ShortestSweep = 0.1f;
    private const float PathTestStride = 2;

    /// <summary>A character is swept as one sphere, this far above its feet.</summary>
    private static readonly Vector3 Waist = Vector3.UnitY;

    /// <summary>Looks down from <paramref name="offsetY"/> above the point. Without ground, gives its own height.</summary>
    public static bool TRY_GET_Y_COORD(Vector3 pos, out float outY, float offsetY)
    {
        var found = FindGround(pos, offsetY, out var ground);
        outY = found ? ground.Point.Y : pos.Y;
        return found;
    }

    /// <summary>One step, tested against the scenery alone.</summary>
    public static bool CHECK_MOVE_POSSIBLE_FOR_CHAR(Vector3 curPos, Vector3 nextPos, out float nextPosY)
    {
        if (!HasFooting(curPos, nextPos, out nextPosY))
            return false;

        var move = nextPos.WithY(nextPosY) - curPos;
        var sweep = new Ray(curPos + Waist, move.Normalized());
        var length = MathF.Max(move.Length(), ShortestSweep);
        return !Casts.Sphere(sweep, _DEF_CHAR_RADIUS, length, VLLayer.LM_CHECK_MOVE, out _);
    }

    /// <summary>Whether a character could walk straight to within <paramref name="radius"/> of a point.</summary>
    public static bool CHECK_PATH_TEST(Vector3 pos1, Vector3 pos2, float radius)
    {
        if (radius > 0)
        {
            if (Vector3.DistanceSquared(pos1, pos2) < radius * radius)
                return true;

            pos2 += (pos1 - pos2).WithY(0).Normalized() * radius;
            if (!TRY_GET_Y_COORD(pos2, out pos2.Y, GroundRayLift))
                return false;
        }

        while (Vector2.DistanceSquared(pos1.XZ(), pos2.XZ()) > PathTestStride * PathTestStride)
        {
            var next = pos1 + (pos2 - pos1).WithY(0).Normalized() * PathTestStride;
            if (!CHECK_MOVE_POSSIBLE_FOR_CHAR(pos1, next, out var ground))
                return false;
            pos1 = next.WithY(ground);
        }
        return CHECK_MOVE_POSSIBLE_FOR_CHAR(pos1, pos2, out _);
    }

    private static bool FindGround(Vector3 point, float lift, out Hit ground)
    {
        var down = new Ray(point + Vector3.UnitY * lift, -Vector3.UnitY);
        return Casts.Ray(down, lift + _GROUND_CHECK_DIST, VLLayer.LM_CHECK_Y_COORD, out ground);
    }

    /// <summary>Whether there is dry ground at the next point, neither too far below nor too far above.</summary>
    private static bool HasFooting(Vector3 curPos, Vector3 nextPos, out float nextPosY)
    {
        nextPosY = curPos.Y;
        if (!FindGround(nextPos.WithY(curPos.Y), GroundRayLift, out var ground) || ground.Object.Layer == VLLayer.WATER)
            return false;

        nextPosY = ground.Point.Y;
        var climb = nextPosY - curPos.Y;
        var ceiling = VL_GLOBAL_DATA.CUR_ZONE_MAX_Y;
        return climb is >= -DeepestDrop and <= HighestClimb && !(climb > 0 && ceiling > 0 && nextPosY > ceiling);
    }
}
